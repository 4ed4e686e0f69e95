using System.Globalization;

namespace Coverline.Game;

/// <summary>
/// What the item screen and the gun information say of a model at one level: its stars, its stats and its extras.
/// Each line is a text key with its value in the place of the "*".
/// </summary>
public static class GearSheet
{
    const int Stars = 5;
    const string NoExtras = "desc9";

    static GameSet Set => GameSet.instance;

    /// <summary>One lit star for each tier reached, then unlit ones.</summary>
    public static void ShowStars(Node row, Template lit, Template unlit, int tier)
    {
        row.DestroyChildren();
        for (var star = 0; star < Stars; star++)
            (star <= tier ? lit : unlit).Create(row);
    }

    /// <summary>Damage, reload time, magazine and shots a second: always all four.</summary>
    public static IEnumerable<string> GunStats(GunObject model, GunConfig level) =>
        GunValues(model, level).Select((value, row) => Set.Text(GunStatKeys[row], value));

    /// <summary>The text keys of the four gun stats, in the order <see cref="GunValues"/> gives them.</summary>
    public static readonly string[] GunStatKeys = ["desc21", "desc22", "desc23", "desc24"];

    /// <summary>The four gun stats as a player reads them: damage, reload time, magazine, shots a second.</summary>
    public static string[] GunValues(GunObject model, GunConfig level) =>
        [
            Readable(level.power),
            Readable(model.defalutReloadTime / (level.reloadSpeed + 1)),
            $"{level.ammoMax}",
            $"{ShotsASecond(level)}",
        ];

    /// <summary>A whole number where the value is whole, else one decimal: "34", "1.6".</summary>
    public static string Readable(float value) =>
        // Adding zero turns a rounded -0 into 0, so a tiny negative never reads "-0".
        (MathF.Round(value, 1) + 0f).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>The bonuses that armour adds to the soldier; only those it has.</summary>
    public static IEnumerable<string> ArmourStats(ArmourConfig level) =>
        Lines(
            ("desc25", level.addPower, General),
            ("desc26", level.addShootSpeed, Percent),
            ("desc27", level.addBloodMax, General),
            ("desc28", level.MissPr, Percent),
            ("desc29", level.HPowerPr, Percent),
            ("desc30", level.HPowerAdd, Percent)
        );

    /// <summary>The rarer bonuses, or one line that says there are none.</summary>
    public static IEnumerable<string> Extras(GearObject model, int level)
    {
        var lines = model switch
        {
            GunObject gun => GunExtras(gun.config[level]),
            BodyObject body => ArmourExtras(body.config[level], healKey: "desc13"),
            ArmourObject armour => ArmourExtras(armour.config[level], healKey: "desc17"),
            _ => [],
        };
        return lines.DefaultIfEmpty(Set.Text(NoExtras));
    }

    /// <summary>Fills a list with one row for each line, in place of the rows it had.</summary>
    public static void ShowLines<T>(Node list, Template row, IEnumerable<string> lines, Func<T, Label> text)
        where T : Component
    {
        list.DestroyChildren();
        foreach (var line in lines)
            text(row.Create<T>(list)).Text = line;
    }

    /// <summary>Whole shots a second, rounded up, as the shop and the offers show them too.</summary>
    public static int ShotsASecond(GunConfig level) => (int)MathF.Ceiling(1 / level.shootSpeed);

    static IEnumerable<string> GunExtras(GunConfig level) =>
        Lines(
            ("desc10", level.HPowerPr, Percent),
            ("desc11", level.HPowerAdd, Percent),
            ("desc12", level.addBlood, Percent),
            ("desc13", level.headShootAddBlood, General),
            ("desc14", level.headShootAddPower, Percent)
        );

    static IEnumerable<string> ArmourExtras(ArmourConfig level, string healKey) =>
        Lines(
            ("desc12", level.addBlood, Percent),
            (healKey, level.headShootAddBlood, General),
            ("desc14", level.headShootAddPower, Percent),
            ("desc15", level.addAmmoMax, Percent),
            ("desc16", level.addReloadSpeed, Percent)
        );

    static IEnumerable<string> Lines(params (string Key, float Value, Func<float, string> Shown)[] lines) =>
        lines.Where(line => line.Value != 0).Select(line => Set.Text(line.Key, line.Shown(line.Value)));

    static string Percent(float share) => Readable(share * 100);

    static string General(float value) => Readable(value);
}
