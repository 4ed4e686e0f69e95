using System.Text.Json;

namespace Coverline.Game;

/// <summary>Fetches the remote configuration and lays it over the tables.</summary>
public static class RemoteConfig
{
    public const string LocalPath = "json/localConfig";

    /// <summary>The host's answer when it has no document.</summary>
    const string NoDocument = "data";
    const int CardsDealt = 3;

    /// <summary>The most energy that the status bar has room to show, as in 9999/9999.</summary>
    const int MostEnergy = 9999;

    /// <summary>
    /// The most life or damage that an enemy may reach with every factor at its highest: a hit is shown as a whole
    /// number, which a larger one would wrap round to a negative.
    /// </summary>
    const float MostStrength = 1_000_000_000;

    /// <summary>The host's document; the local one when there is none, or when it would break the game.</summary>
    public static CloudData Fetch(IHost host)
    {
        var answer = host.FireData();
        return (answer == NoDocument ? null : TryRead(answer))
            ?? RecordJson.Read<CloudData>(Resources.ReadText(LocalPath));
    }

    /// <summary>Why the game could not be played under this document, if there is a reason.</summary>
    public static string? FindFault(this CloudData cloud)
    {
        var levels = Tables.Load<matter>();
        var points = levels.allHardData.Count;
        cloud.ApplyTo(levels);
        var kinds = Tables.Load<AllEnemyConfigData>();
        cloud.ApplyTo(kinds);
        var perks = Tables.Load<AllChooseConfigData>();
        cloud.ApplyTo(perks);
        return cloud switch
        {
            { powerMax: < 1 } => "powerMax is below 1.",
            { powerMax: > MostEnergy } => $"powerMax is above {MostEnergy}.",
            { powerAddTime: < 1 } => "powerAddTime is below 1.",
            { UpLevel: < 1 } => "UpLevel is below 1.",
            { takeCardConfig.level: < 1 } => "takeCardConfig.level is below 1.",
            { hardAndChoose.Count: > 0 and var count } when count < points => $"hardAndChoose needs {points} entries.",
            _ when StrengthFault(levels, kinds) is { } fault => fault,
            _ when !CanDealFrom(perks) => "The pools' weights can't give three different perks.",
            _ => null,
        };
    }

    public static void ApplyTo(this CloudData cloud, matter table)
    {
        table.powerMax = cloud.powerMax;
        table.powerAddTime = cloud.powerAddTime;
        table.rentGunConfig = cloud.rentGunConfig;
        table.takeCardConfig = cloud.takeCardConfig;
        table.doubleChoosePr = cloud.doubleChoosePr;
        table.minChangeGun = cloud.minChangeGun;
        table.maxChangeGun = cloud.maxChangeGun;
        table.UpLevel = cloud.UpLevel;
        if (cloud.hardAndChoose.Count > 0)
            table.allHardData = cloud.hardAndChoose;

        SetStrength(table.mapConfigs.Select(map => map.easyData), cloud.easyEnemyData);
        SetStrength(table.mapConfigs.Select(map => map.hardData), cloud.HardEnemyData);
        SetStrength(table.mapConfigsZombie.Select(map => map.easyData), cloud.zombieEnemyData);
        SetStrength(table.mapConfigsZombie.Select(map => map.hardData), cloud.zombieEnemyData);
    }

    public static void ApplyTo(this CloudData cloud, AllChooseConfigData table)
    {
        foreach (var perk in table.allChooseConfig)
            perk.addValue = cloud.allCloudChoose.FindLast(entry => entry.id == perk.id)?.addValue ?? perk.addValue;
        SetWeights(table.defalutPool, cloud.defaultPool);
        SetWeights(table.plusPool, cloud.plusPool);
        SetWeights(table.SplusPool, cloud.sPlusPool);
    }

    public static void ApplyTo(this CloudData cloud, AllEnemyConfigData table)
    {
        foreach (var kind in table.allEnemyConfig)
            kind.enemyHardData = Behaviour(cloud.enemyHards, kind.id) ?? kind.enemyHardData;
        foreach (var kind in table.allEnemyPowerfulConfig)
            kind.enemyHardData = Behaviour(cloud.enemyHardsPowerful, kind.id) ?? kind.enemyHardData;
    }

    static CloudData? TryRead(string document)
    {
        try
        {
            var cloud = RecordJson.Read<CloudData>(document);
            Log.Info($"Remote configuration, version {cloud.v}");
            return cloud.FindFault() is { } fault ? throw new InvalidDataException(fault) : cloud;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Info($"The remote configuration can't be used, so the local one is: {exception.Message}");
            return null;
        }
    }

    /// <summary>A hand is three basic perks, or two and one from a better pool, and never holds a perk twice.</summary>
    static bool CanDealFrom(AllChooseConfigData table)
    {
        static List<string> Drawable(List<ChoosePool> pool) =>
            pool.All(entry => entry.PR >= 0) && float.IsFinite(pool.Sum(entry => entry.PR))
                ? [.. pool.Where(entry => entry.PR > 0).Select(entry => entry.ID)]
                : [];

        var basic = Drawable(table.defalutPool);
        bool GivesThirdCard(List<string> better) => better.Count >= CardsDealt || better.Except(basic).Any();

        return basic.Count >= CardsDealt
            && GivesThirdCard(Drawable(table.plusPool))
            && GivesThirdCard(Drawable(table.SplusPool));
    }

    /// <summary>
    /// What is wrong with the enemies' strength, if anything. The most life or damage that an enemy can be dealt is
    /// the product of the largest of its factors.
    /// </summary>
    static string? StrengthFault(matter levels, AllEnemyConfigData kinds)
    {
        HardData[] strengths =
        [
            .. levels
                .mapConfigs.Concat(levels.mapConfigsZombie)
                .SelectMany(map => new[] { map.easyData, map.hardData }),
        ];
        EnemyHardData[] tunings =
        [
            .. kinds.allEnemyConfig.Select(kind => kind.enemyHardData),
            .. kinds.allEnemyPowerfulConfig.Select(kind => kind.enemyHardData),
        ];
        float[] points = [.. levels.allHardData.Select(stop => stop.mul), 1];
        if (
            points.Any(mul => mul < 0)
            || strengths.Any(level => level.lifeNum < 0 || level.powerNum < 0)
            || tunings.Any(tuning => tuning.lifeMul < 0 || tuning.powerMul < 0)
        )
            return "An enemy's life or damage is below 0.";

        var shared = GameSet.MostStrengthVariation * points.Max();
        var life = shared * strengths.Max(level => level.lifeNum) * tunings.Max(tuning => tuning.lifeMul);
        var power = shared * strengths.Max(level => level.powerNum) * tunings.Max(tuning => tuning.powerMul);
        return life > MostStrength || power > MostStrength ? "An enemy's life or damage can pass a billion." : null;
    }

    static void SetStrength(IEnumerable<HardData> levels, List<CloudEnemyHardItem> entries)
    {
        foreach (var (level, entry) in levels.Zip(entries))
            (level.lifeNum, level.powerNum) = (entry.lifeNum, entry.powerNum);
    }

    static void SetWeights(List<ChoosePool> pool, List<ChoosePool> entries)
    {
        foreach (var perk in pool)
            perk.PR = entries.FindLast(entry => entry.ID == perk.ID)?.PR ?? perk.PR;
    }

    static EnemyHardData? Behaviour(List<CloudEnemyHard> entries, string id) =>
        entries.FindLast(entry => entry.id == id)?.enemyHardData;
}
