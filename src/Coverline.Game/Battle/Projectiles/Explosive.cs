namespace Coverline.Game;

/// <summary>A fuel drum or a gas bottle. Once set off it bursts, throws what lies near and sets off its neighbours.</summary>
public sealed class Explosive : BattleComponent
{
    /// <summary>So that a row of them goes up one after another, not all in the same frame.</summary>
    const float ChainFuse = 0.15f;

    public Template explosionPrefab;
    public float radius = 5;
    public float power = 300;
    public bool isHit;

    public void SetOff(float fuse)
    {
        if (isHit)
            return;
        isHit = true;
        After(fuse, Burst);
    }

    void Burst()
    {
        var center = Node.Position;
        explosionPrefab.Create(center, Quaternion.Identity);
        foreach (var collider in Physics.OverlapSphere(center, radius))
            collider.Node.Find<Explosive>()?.SetOff(ChainFuse);
        Blast.Shove(center, radius, power);
        Node.Destroy();
    }
}
