using System.Text.Json.Nodes;

namespace Coverline.Playtest;

/// <summary>Spoils documents as disks, hosts and hand edits do: a value changed, a field lost, a file cut short.</summary>
sealed class Damage(Random random)
{
    /// <summary>What a value may become. Each is a JSON text.</summary>
    public static readonly string[] Replacements =
    [
        "null",
        "0",
        "-1",
        "-1000",
        "1",
        "0.5",
        "1e9",
        "2147483647",
        "-2147483648",
        "\"\"",
        "\"Gun_Nothing-3\"",
        "true",
        "[]",
        "{}",
        "[null]",
    ];

    /// <summary>Counts at the top of what they can hold, which the game must never carry one further.</summary>
    public static readonly string[] Top = ["2147483647", "2147483646", "2147483600"];

    /// <summary>Stores that are sound JSON and hold no state, as a tool that rewrites the file may leave them.</summary>
    public static readonly string[] Stateless = ["{}", """{"GameData":""}""", """{"LastTime":5}"""];

    /// <summary>The remote document with the energy's maximum near the top of an int, and its interval odd.</summary>
    public (string Text, string What) AtTheLimits(string document)
    {
        var root = JsonNode.Parse(document)!.AsObject();
        var (most, interval) = (Top[random.Next(Top.Length)], random.Next(2) == 0 ? "1" : Top[random.Next(Top.Length)]);
        (root["powerMax"], root["powerAddTime"]) = (JsonNode.Parse(most), JsonNode.Parse(interval));
        return (root.ToJsonString(), $"powerMax = {most}, powerAddTime = {interval}");
    }

    /// <summary>The document with a few of its values changed or removed; "what" says which.</summary>
    /// <param name="replacements">What a value may become; left out, <see cref="Replacements"/>.</param>
    public (string Text, string What) Spoil(string json, int changes, string[]? replacements = null)
    {
        var root = JsonNode.Parse(json)!;
        List<string> what = [];
        for (var i = 0; i < changes; i++)
        {
            var places = Places(root).ToList();
            if (places.Count == 0)
                break;
            what.Add(Change(places[random.Next(places.Count)], replacements ?? Replacements));
        }
        return (root.ToJsonString(), string.Join("; ", what));
    }

    /// <summary>The file cut off at some point, as by a write that never ended.</summary>
    public string CutShort(string text) => text[..random.Next(text.Length)];

    /// <summary>A document that overrides all it can, so that its spoiling reaches every part of the game.</summary>
    public static string FullRemoteDocument(GameSet set)
    {
        var matter = set.matter;
        var perks = set.allChooseConfigData;
        var cloud = new CloudData
        {
            v = 2,
            allCloudChoose =
            [
                .. perks.allChooseConfig.Select(perk => new CloudChooseItem { id = perk.id, addValue = perk.addValue }),
            ],
            defaultPool = perks.defalutPool,
            plusPool = perks.plusPool,
            sPlusPool = perks.SplusPool,
            easyEnemyData = [.. matter.mapConfigs.Select(map => Strength(map.easyData))],
            HardEnemyData = [.. matter.mapConfigs.Select(map => Strength(map.hardData))],
            zombieEnemyData = [.. matter.mapConfigsZombie.Select(map => Strength(map.easyData))],
            enemyHards =
            [
                .. set.allEnemyConfig.Values.Select(kind => new CloudEnemyHard
                {
                    id = kind.id,
                    enemyHardData = kind.enemyHardData,
                }),
            ],
            enemyHardsPowerful =
            [
                .. set.allEnemyPowerfulConfig.Values.Select(kind => new CloudEnemyHard
                {
                    id = kind.id,
                    enemyHardData = kind.enemyHardData,
                }),
            ],
            hardAndChoose = matter.allHardData,
            rentGunConfig = matter.rentGunConfig,
            takeCardConfig = matter.takeCardConfig,
        };
        return RecordJson.Write(cloud);

        static CloudEnemyHardItem Strength(HardData level) =>
            new() { lifeNum = level.lifeNum, powerNum = level.powerNum };
    }

    string Change((JsonNode? Node, JsonNode Parent, string Path) place, string[] replacements)
    {
        var (_, parent, path) = place;
        if (random.Next(5) == 0)
        {
            Remove(parent, path);
            return $"{path} removed";
        }
        var replacement = replacements[random.Next(replacements.Length)];
        Replace(parent, path, JsonNode.Parse(replacement));
        return $"{path} = {replacement}";
    }

    static void Remove(JsonNode parent, string path)
    {
        if (parent is JsonObject record)
            record.Remove(LastName(path));
        else
            ((JsonArray)parent).RemoveAt(LastIndex(path));
    }

    static void Replace(JsonNode parent, string path, JsonNode? value)
    {
        if (parent is JsonObject record)
            record[LastName(path)] = value;
        else
            ((JsonArray)parent)[LastIndex(path)] = value;
    }

    static string LastName(string path) => path[(path.LastIndexOf('.') + 1)..];

    static int LastIndex(string path) => int.Parse(path[(path.LastIndexOf('[') + 1)..^1]);

    /// <summary>Every value under the root, with what holds it and where it is.</summary>
    static IEnumerable<(JsonNode? Node, JsonNode Parent, string Path)> Places(JsonNode root, string path = "")
    {
        switch (root)
        {
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                {
                    var here = $"{path}.{name}";
                    yield return (value, record, here);
                    if (value is not null)
                        foreach (var inner in Places(value, here))
                            yield return inner;
                }
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                {
                    var here = $"{path}[{i}]";
                    yield return (list[i], list, here);
                    if (list[i] is { } value)
                        foreach (var inner in Places(value, here))
                            yield return inner;
                }
                break;
        }
    }
}
