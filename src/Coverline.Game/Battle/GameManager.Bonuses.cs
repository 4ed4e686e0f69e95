namespace Coverline.Game;

// What the soldier brings into a battle, and what one cleared point is worth.
public sealed partial class GameManager
{
    public const float MostReloadBonus = 0.5f;

    /// <summary>The level's loot; once the map has counted its points, one point's share of it.</summary>
    public List<Price> MapPrice = [];

    /// <summary>The coins that a cleared wave pays.</summary>
    public int coinAdd;

    public void SetPrice()
    {
        foreach (var price in MapPrice)
        {
            price.num = GameSet.RoundByDraw(price.num / (float)Math.Max(Mode.levelNum, 1));
            if (price.kind == AllObject.Coin)
                coinAdd = price.num;
        }
    }

    public static float TalentBonus(Talent talent) =>
        Set.matter.talentConfig[talent].BonusAt(Set.userData.talentData.Level(talent));

    static void DealData()
    {
        var totals = Set.chooseData;
        foreach (var armour in Set.WornArmour())
            totals.Add(armour);

        totals.addPower += TalentBonus(Talent.Power);
        totals.HPowerPr += TalentBonus(Talent.CriticalChance);
        totals.HPowerAdd += TalentBonus(Talent.CriticalDamage);
        totals.MissPr += TalentBonus(Talent.Dodge);
        totals.addBlood += TalentBonus(Talent.LifeSteal);
        totals.addReloadSpeed = Math.Min(totals.addReloadSpeed, MostReloadBonus);
    }
}
