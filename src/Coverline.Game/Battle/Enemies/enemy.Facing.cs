namespace Coverline.Game;

// Facing the soldier. Only the heading turns, so that one on a roof stays upright.
public abstract partial class enemy
{
    const float TurnRate = 20;

    protected Quaternion TowardSoldier => Quaternion.Facing((Soldier.Node.Position - Node.Position).Flat);

    protected void TurnToSoldier() =>
        Node.Rotation = Quaternion.Slerp(Node.Rotation, TowardSoldier, Math.Min(Time.Delta * TurnRate, 1));
}
