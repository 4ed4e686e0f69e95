namespace Coverline.Game;

/// <summary>A number on the HUD for life that the soldier gained or lost. It goes back when its animation ends.</summary>
public sealed class addBlood : Pooled
{
    public const int Heal = 0;
    public const int RouteDamage = 1;
    public const int ZombieDamage = 2;

    public Label addNum;

    /// <summary>The decoration, which the caller may shift and turn.</summary>
    public Node Eff;
    public aniState ani;

    protected override void OnCreate() => ani.AniCall = () => Battle.bulletPool.Release_AddBlood(this);
}
