/*
 * Turns a Price into what a screen draws for it: a frame, an icon with its scale, a name, and a
 * level or a count. Of is the way in and tries three routes in order: gear by id and level, then
 * the fixed looks by kind in OfKind, then the kinds that need an id. Pictures and texts come from
 * GameSet.instance, which must be set first, and names are looked up once, as the record is made.
 */
namespace Coverline.Game;

/// <summary>How a reward is drawn. A hidden prize has no icon: its frame is the whole picture.</summary>
public sealed record PriceLook(Sprite Frame, Sprite? Icon, float IconScale, string Name)
{
    const float ChipScale = 0.7f;

    /// <summary>Empty for all but gear.</summary>
    public string Level { get; init; } = "";

    /// <summary>Empty for gear.</summary>
    public string Count { get; init; } = "";

    static GameSet Game => GameSet.instance;
    static matter Art => Game.matter;

    public static PriceLook Of(Price price)
    {
        if (price.IsGear)
            return OfGear(price.id!, price.level);
        // These kinds show their number even at 0, as "x0".
        if (OfKind(price.kind) is { } look)
            return look with { Count = $"x{price.num}" };

        // What OfKind has no look for ends here: a gun's own chips, or else a hidden prize, whose
        // id serves as the text key of its name.
        look =
            price.kind == AllObject.ChipByGun ? OfOwnChips(price.id!) : new(Art.unKnow, null, 1, Game.Text(price.id!));
        // Here a number of 0 or less leaves Count empty.
        return price.num > 0 ? look with { Count = $"x{price.num}" } : look;
    }

    /// <summary>Null for the kinds whose look depends on an id.</summary>
    public static PriceLook? OfKind(AllObject kind) =>
        kind switch
        {
            AllObject.Coin => Plain(Art.coin, Art.coinHead, 0.5f, "matter3"),
            AllObject.GunChip => Plain(Art.chip, Art.gunChip, ChipScale, "matter4"),
            AllObject.GunChipPlus => Plain(Art.chipPlus, Art.gunChipPlus, ChipScale, "matter5"),
            AllObject.HeadChip => Plain(Art.chip, Art.headChip, ChipScale, "matter6"),
            AllObject.HeadChipPlus => Plain(Art.chipPlus, Art.headChipPlus, ChipScale, "matter7"),
            AllObject.BodyChip => Plain(Art.chip, Art.bodyChip, ChipScale, "matter8"),
            AllObject.BodyChipPlus => Plain(Art.chipPlus, Art.bodyChipPlus, ChipScale, "matter9"),
            AllObject.HandChip => Plain(Art.chip, Art.handChip, ChipScale, "matter10"),
            AllObject.HandChipPlus => Plain(Art.chipPlus, Art.handChipPlus, ChipScale, "matter11"),
            AllObject.KneeChip => Plain(Art.chip, Art.kneeChip, ChipScale, "matter12"),
            AllObject.KneeChipPlus => Plain(Art.chipPlus, Art.kneeChipPlus, ChipScale, "matter13"),
            AllObject.Rock => Plain(Art.rock, Art.rockHead, 0.5f, "matter14"),
            AllObject.Exp => Plain(Art.exp, Art.expHead, 1, "matter15"),
            AllObject.Ticket => Plain(Art.ticket, Art.ticketHead, 1, "matter16"),
            AllObject.upChip => Plain(Art.upChip, Art.upChipHead, 0.75f, "matter17"),
            _ => null,
        };

    static PriceLook Plain(Sprite frame, Sprite icon, float scale, string nameKey) =>
        new(frame, icon, scale, Game.Text(nameKey));

    static PriceLook OfGear(string id, int level)
    {
        var model = Game.gameConfig.Definition(id);
        // A gun keeps one picture at every level, while other gear may change its icon with the
        // level.
        var icon = model is GunObject gun ? gun.headInGame : model.IconAt(level);
        // The level's tier is the index of the frame. Levels are stored from 0 and shown from 1,
        // so level 0 reads "1".
        return Plain(Art.allQuality[model.TierAt(level)], icon, 1, model.NameKeyAt(level)) with
        {
            Level = $"{level + 1}",
        };
    }

    static PriceLook OfOwnChips(string gunId)
    {
        var gun = Game.BackGunData(gunId);
        // Takes the first of the gun's heads and quality names whatever level the player's gun
        // has, and joins that name to the "matter23" text.
        return new(Game.BackGunChipBg(gunId), gun.head[0], 1, Game.Text(gun.qualityName[0]) + Game.Text("matter23"));
    }
}
