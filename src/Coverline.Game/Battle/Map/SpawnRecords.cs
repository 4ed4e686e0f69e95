namespace Coverline.Game;

/// <summary>Where one enemy appears, and the places it may go to.</summary>
public sealed class EnemyBornConfig
{
    public Node BornPos;
    public List<BornSet> AllEndPos = [];
}

/// <summary>A destination of an enemy.</summary>
public sealed class BornSet
{
    public Node EndPos;
    public bool needCover;
}

/// <summary>A new enemy, not yet placed or configured, with the strength drawn for it.</summary>
public sealed record BornEnemyData(string id, enemy enemy, EnemyDealData enemyDealData, EnemyHardData enemyHardData);

public sealed record EnemyDealData(float life, float power);

/// <summary>One band of the random factor on an enemy's strength.</summary>
public readonly record struct MulData(float MinMul, float MaxMul);

/// <summary>One wave of zombie mode.</summary>
public sealed class StandLevelData
{
    public int zombieNum;
}
