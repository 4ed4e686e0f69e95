namespace Coverline.Game;

// Perks: what taking one does to the running battle, and how cards are dealt from the pools.
public sealed partial class GameSet
{
    /// <summary>The perk screen that is open, so that the tutorial can take a card.</summary>
    public chooseUI? teachNeedChooseUI;

    /// <summary>Applies the perks in order, for the rest of the battle. Nothing of it is saved.</summary>
    public void ToDoChooseConfig(List<ChooseConfig> config, int rate)
    {
        var battle = gameManager!;
        battle.ChooseUIAni(config);
        foreach (var perk in config)
        {
            battle.userChooseConfigs.Add(new UserChooseConfig(perk, isDouble: rate == 2));
            Apply(battle, perk.type, perk.addValue * rate);
        }
    }

    /// <summary>The same perk one level up, if the table has it.</summary>
    public ChooseConfig? NextPerk(ChooseConfig perk)
    {
        var parts = perk.id.Split('_');
        if (!int.TryParse(parts[^1], System.Globalization.CultureInfo.InvariantCulture, out var level))
            return null;
        parts[^1] = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return allChooseConfig.GetValueOrDefault(string.Join('_', parts));
    }

    /// <summary>
    /// Deals <paramref name="basic"/> different perks from the basic pool and then, if a stronger pool is given, one
    /// more from it. A pool that has no new perk left gives way to the basic one, so the deal always ends; it may
    /// then hold fewer cards.
    /// </summary>
    public List<ChooseConfig> DealPerks(int basic, Dictionary<string, float>? stronger = null)
    {
        List<string> dealt = [];
        while (dealt.Count < basic && DrawNew(defalutPool, dealt) is { } id)
            dealt.Add(id);
        if (stronger is not null && (DrawNew(stronger, dealt) ?? DrawNew(defalutPool, dealt)) is { } third)
            dealt.Add(third);
        List<ChooseConfig> cards = [];
        foreach (var id in dealt)
            cards.Add(allChooseConfig[id]);
        return cards;
    }

    /// <summary>A weighted draw among the ids that are not dealt yet: as likely as drawing again until one is new.</summary>
    static string? DrawNew(Dictionary<string, float> pool, List<string> dealt)
    {
        var left = new Dictionary<string, float>();
        foreach (var (id, weight) in pool)
        {
            if (weight > 0 && !dealt.Contains(id))
                left.Add(id, weight);
        }
        return left.Count == 0 ? null : GetRandomValue(ref left);
    }

    static void Apply(GameManager battle, AllChooseType type, float value)
    {
        var totals = GameSet.instance.chooseData;
        switch (type)
        {
            case AllChooseType.addPower:
                totals.addPower += value;
                break;
            case AllChooseType.addShootSpeed:
                totals.addShootSpeed += value;
                break;
            case AllChooseType.addAmmoMax:
                totals.addAmmoMax += value;
                battle.ResetAmmoMax();
                break;
            case AllChooseType.addReloadSpeed:
                totals.addReloadSpeed = Math.Min(totals.addReloadSpeed + value, GameManager.MostReloadBonus);
                battle.ResetReloadSpeed();
                break;
            case AllChooseType.HPowerPr:
                totals.HPowerPr += value;
                break;
            case AllChooseType.HPowerAdd:
                totals.HPowerAdd += value;
                break;
            case AllChooseType.addBlood:
                totals.addBlood += value;
                break;
            case AllChooseType.headShootAddBlood:
                totals.headShootAddBlood += value;
                break;
            case AllChooseType.headShootAddPower:
                totals.headShootAddPower += value;
                break;
            case AllChooseType.addPlayerBlood when battle.player is { } soldier:
                battle.AddPlayerBlood(soldier.maxLife * value);
                battle.ResetPlayerBlood();
                break;
            case AllChooseType.addPlayerBloodMax when battle.player is { } soldier:
                soldier.maxLife += soldier.maxLife * value;
                battle.ResetPlayerBlood();
                break;
            case AllChooseType.missPr:
                totals.MissPr += value;
                break;
        }
    }
}
