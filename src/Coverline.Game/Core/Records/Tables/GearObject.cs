namespace Coverline.Game;

/// <summary>What the definition of any model has, whatever its family.</summary>
public abstract class GearObject
{
    /// <summary>Its icon in each quality tier.</summary>
    public List<Sprite> head = [];
    public LevelLimit levelLimit = new();

    /// <summary>The text key of its name in each quality tier.</summary>
    [TextKey]
    public List<string> qualityName = [];

    public abstract int LevelCount { get; }

    /// <summary>What it costs to reach that level from the one below.</summary>
    public abstract MoneyConfig PayAt(int level);

    public int TierAt(int level) => levelLimit.TierAt(level);

    public Sprite IconAt(int level) => head[TierAt(level)];

    public string NameKeyAt(int level) => qualityName[TierAt(level)];
}

/// <summary>The levels at which the second to fifth quality tiers begin.</summary>
public sealed class LevelLimit
{
    public const int Tiers = 5;

    public int Q1Up;
    public int Q2Up;
    public int Q3Up;
    public int Q4Up;

    public int TierAt(int level) =>
        level < Q1Up ? 0
        : level < Q2Up ? 1
        : level < Q3Up ? 2
        : level < Q4Up ? 3
        : 4;
}
