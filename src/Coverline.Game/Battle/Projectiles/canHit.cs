namespace Coverline.Game;

/// <summary>A prop that stands still until a bullet knocks it away from the soldier.</summary>
public sealed class canHit : BattleComponent
{
    static readonly Vector3 ImpulsePerMetre = new(2, 6, 2);

    public RigidBody? rg;

    public void HitMe()
    {
        rg ??= Node.Add(new RigidBody());
        rg.IsKinematic = false;
        rg.AddImpulse((Node.Position - Soldier.Node.Position) * ImpulsePerMetre);
    }
}
