namespace Coverline.Game;

/// <summary>One kind of enemy. A spawn id is a kind's id, a hyphen and the id of one of its models.</summary>
public sealed class EnemyConfig
{
    public string id;
    public List<EnemyPrefab> enemyPrefabs = [];
    public EnemyHardData enemyHardData = new();
}

/// <summary>How the kind of that id behaves once it is strengthened.</summary>
public sealed class EnemyPowerfulConfig
{
    public string id;
    public EnemyHardData enemyHardData = new();
}

/// <summary>One model of a kind.</summary>
public sealed class EnemyPrefab
{
    public string id;
    public Template prefabUrl;
}

/// <summary>A kind's rhythm of attack, and its factors on the level's life and attack.</summary>
public sealed class EnemyHardData
{
    public float minShootTime;
    public float maxShootTime;
    public int shootOnPr;
    public int shootMax;
    public int shootMin;
    public float lifeMul;
    public float powerMul;
    public float waitTimeMax;
    public float waitTimeMin;
    public float shootCD;
}
