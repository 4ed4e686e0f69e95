namespace Coverline.Game;

/// <summary>A prop that stands still until a bullet or a blast knocks it away.</summary>
public sealed class canHit : BattleComponent
{
    static readonly Vector3 ImpulsePerMetre = new(2, 6, 2);

    public RigidBody? rg;

    public void HitMe() => Loosen().AddImpulse((Node.Position - Soldier.Node.Position) * ImpulsePerMetre);

    /// <summary>From now on it falls and tumbles like any loose thing.</summary>
    public RigidBody Loosen()
    {
        rg ??= Node.Add(new RigidBody());
        rg.IsKinematic = false;
        return rg;
    }
}
