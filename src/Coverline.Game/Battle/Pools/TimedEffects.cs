namespace Coverline.Game;

/// <summary>A pooled effect that goes back by itself a while after it was shown.</summary>
public abstract class TimedEffect : Pooled
{
    public float despawnTimer = 1;

    protected override void OnEnable() => After(despawnTimer, PutBack);

    protected abstract void PutBack();
}

/// <summary>What a bullet leaves where it strikes.</summary>
public sealed class ImpactScript : TimedEffect
{
    protected override void PutBack() => Battle.bulletPool.Release_Eff(this);
}

public sealed class zombieDieEff : TimedEffect
{
    protected override void PutBack() => Battle.bulletPool.Release_ZombieDie(this);
}
