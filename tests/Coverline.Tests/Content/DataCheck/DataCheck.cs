using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Coverline.Tests;

/// <summary>
/// Walks every table and template, following each reference. What the rules demand of particular fields is in the file
/// beside this one. Unknown fields never get this far: they stop the tables from loading.
/// </summary>
sealed partial class DataCheck(GameSet set, Catalog catalog, string rulesFolder)
{
    /// <summary>The enemy table as it lies in its file, for the game keeps only its rows by id.</summary>
    public AllEnemyConfigData Enemies { get; init; } = Tables.Load<AllEnemyConfigData>();

    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly List<string> faults = [];
    readonly List<Price> prizes = [];
    string file = "";

    public List<string> Run()
    {
        Table<matter>(set.matter, CheckLevels, CheckProgression, CheckPools);
        Table<AllGunConfigData>(set.gameConfig.allGunConfig, () => CheckGear(AllEquip.Gun));
        Table<AllHeadConfigData>(set.gameConfig.allHeadConfig, () => CheckGear(AllEquip.Head));
        Table<AllBodyConfigData>(set.gameConfig.allBodyConfig, () => CheckGear(AllEquip.Body));
        Table<AllHandConfigData>(set.gameConfig.allHandConfig, () => CheckGear(AllEquip.Hand));
        Table<AllKneeConfigData>(set.gameConfig.allKneeConfig, () => CheckGear(AllEquip.Knee));
        Table<AllExpConfigData>(set.expConfig, CheckExperience);
        Table<AllSiginPriceConfigData>(set.allSiginPrice, CheckSignIn);
        Table<AllChooseConfigData>(set.allChooseConfigData, CheckPerks);
        Table<AllEnemyConfigData>(Enemies, CheckEnemies);
        Table<AllLevelPriceConfigData>(
            new AllLevelPriceConfigData
            {
                levelConfigs = set.levelConfigs,
                levelConfigsHard = set.levelConfigsHard,
                levelConfigsZombie = set.levelConfigsZombie,
            },
            CheckLevelRewards,
            CheckEveryPieceHasASource
        );

        CheckTextTable();
        CheckKeysInCode();
        CheckTextColors();
        file = RemoteConfig.LocalPath;
        Require(set.cloudData?.FindFault() is null, "", $"{set.cloudData?.FindFault()}");
        foreach (var path in catalog.TemplatePaths)
            CheckTemplate(path);
        return faults;
    }

    /// <summary>A colour that the rules name in a tag and the look doesn't give shows as the tag itself.</summary>
    void CheckTextColors()
    {
        file = "the kit's theme";
        foreach (var name in TextColor.All)
            Require(catalog.TryColor(name, out _), name, "is a text colour that has no colour");
    }

    /// <summary>A text can't hold an equals sign: the table drops what follows it, so no colour tags either.</summary>
    void CheckTextTable()
    {
        file = $"language/{set.lang}";
        foreach (var (index, line) in Resources.ReadText(file).TrimEnd('\n').Split('\n').Index())
            Require(line.Count(letter => letter == '=') == 1, $"line {index + 1}", "needs exactly one equals sign");
    }

    /// <summary>
    /// The keys that the rules write out: those handed straight to a text lookup, and any word that ends in the number
    /// of a numbered family of the table ("toast3", "matter17"). Keys that code puts together are not seen here.
    /// </summary>
    void CheckKeysInCode()
    {
        var keys = Resources.ReadText($"language/{set.lang}").Split('\n').Select(line => line.Split('=')[0]);
        var families = keys.Select(key => NumberedFamily().Match(key))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value)
            .ToHashSet();

        foreach (var source in Directory.EnumerateFiles(rulesFolder, "*.cs", SearchOption.AllDirectories))
        {
            file = Path.GetRelativePath(rulesFolder, source);
            var code = File.ReadAllText(source);
            var handedToLookups = Lookup()
                .Matches(code)
                .SelectMany(call => KeyLiteral().Matches(call.Groups["arguments"].Value))
                .Select(literal => literal.Groups["key"].Value);
            var numbered = KeyLiteral()
                .Matches(code)
                .Select(literal => literal.Groups["key"].Value)
                .Where(word =>
                    NumberedFamily().Match(word) is { Success: true } match && families.Contains(match.Groups[1].Value)
                );
            foreach (var key in handedToLookups.Union(numbered))
                RequireMade(set.GetLangValue(key) is not null, $"\"{key}\"", "text", key);
        }
    }

    [GeneratedRegex(@"^([A-Za-z]+)\d+$")]
    private static partial Regex NumberedFamily();

    /// <summary>A call that looks up a text, with its arguments up to the first bracket.</summary>
    [GeneratedRegex(@"\b(?:Text|GetLangValue|Show|Say)\((?<arguments>[^()\n]*)")]
    private static partial Regex Lookup();

    /// <summary>A plain string literal that could be a key.</summary>
    [GeneratedRegex(@"(?<![$@\w""])""(?<key>[A-Za-z][\w.]*)""")]
    private static partial Regex KeyLiteral();

    void Table<TRoot>(object table, params Action[] demands)
    {
        file = Tables.PathOf<TRoot>();
        VisitFields(table, "");
        foreach (var demand in demands)
            demand();
    }

    void CheckTemplate(string path)
    {
        file = path;
        visited.Clear();
        try
        {
            foreach (var component in catalog.Build(path).All<Component>().Where(IsOfTheGame))
                VisitFields(component, $"{component.GetType().Name}.");
        }
        catch (Exception exception)
        {
            Require(false, "", $"can't be built: {exception}");
        }
    }

    void VisitFields(object owner, string prefix)
    {
        // The gun table keeps its rows by id rather than in fields.
        if (owner is IDictionary rows)
        {
            foreach (DictionaryEntry row in rows)
                VisitFields(row.Value!, $"{prefix}{row.Key}.");
            return;
        }
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(owner) is { } value)
                Visit(value, prefix + field.Name, field);
            else
                Require(
                    nullability.Create(field).ReadState != NullabilityState.NotNull,
                    prefix + field.Name,
                    "is not set"
                );
        }
    }

    void Visit(object? value, string path, FieldInfo field)
    {
        switch (value)
        {
            case null:
                Require(false, path, "is null");
                break;
            case Resource resource:
                RequireMade(resource.IsIn(catalog), path, resource.GetType().Name, resource.Path);
                break;
            case string key when field.IsDefined(typeof(TextKeyAttribute)):
                RequireMade(set.GetLangValue(key) is not null, path, "text", key);
                break;
            case string id when field.IsDefined(typeof(GunIdAttribute)):
                Require(IsModelOf(AllEquip.Gun, id), path, $"'{id}' is no gun");
                break;
            case Price price:
                CheckPrice(price, path);
                break;
            case IList list:
                for (var i = 0; i < list.Count; i++)
                    Visit(list[i], $"{path}[{i}]", field);
                break;
            // A component is visited with the node that carries it.
            case not Component when IsOfTheGame(value) && visited.Add(value):
                VisitFields(value, path + ".");
                break;
        }
    }

    void CheckPrice(Price price, string path)
    {
        prizes.Add(price);
        Require(price.num > 0, path, "gives nothing");
        if (
            price.IsGear
            && Require(IsModelOf(price.kind.GearFamily, price.id), path, $"'{price.id}' is no {price.kind}")
        )
            Require(price.level is >= 0 and < GearLevels, path, "has no such level");

        // An online reward's gun is drawn when it is claimed.
        if (
            price.kind == AllObject.ChipByGun
            && !path.StartsWith(nameof(matter.onLineTimeConfigs), StringComparison.Ordinal)
        )
            Require(IsChipGun(price.id), path, $"'{price.id}' is not made from chips");
    }

    bool IsModelOf(AllEquip? family, string? id) =>
        family is not null && set.gameConfig.Table(family.Value).Ids.Contains(id);

    bool IsChipGun(string? id) => IsModelOf(AllEquip.Gun, id) && set.BackGunData(id!).chipNum > 0;

    static bool IsOfTheGame(object value) =>
        value.GetType() is { IsEnum: false } type && type.Assembly == typeof(GameSet).Assembly;

    /// <summary>The game keeps the first row of an id that is written twice and never sees the second.</summary>
    void RequireUnique<T>(List<T> rows, Func<T, string> id, string path)
    {
        var seen = new HashSet<string>();
        foreach (var (index, row) in rows.Index())
            Require(seen.Add(id(row)), $"{path}[{index}]", $"repeats the id '{id(row)}'");
    }

    void RequireMade(bool exists, string path, string kind, string name) =>
        Require(exists, path, $"there is no {kind} '{name}'");

    void RequireAtLeast(int count, int needed, string path) =>
        Require(count >= needed, path, $"has {count} of the {needed} entries it needs");

    bool Require(bool holds, string path, string fault)
    {
        if (!holds)
            faults.Add($"{file}: {path}: {fault}");
        return holds;
    }
}
