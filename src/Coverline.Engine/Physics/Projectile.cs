namespace Coverline.Engine;

/// <summary>
/// Flies its node in a straight line. Each step is swept, so it can't jump a thin wall however fast it is. It has no
/// collider: projectiles pass through each other. If a listener leaves it running after a contact, it flies on.
/// </summary>
public sealed class Projectile : Component
{
    Collider? passingThrough;

    public Vector3 Velocity { get; set; }
    public float Radius { get; init; }

    protected override void OnDisable() => passingThrough = null;

    protected override void PhysicsStep()
    {
        var physics = World.Current.Physics;
        var direction = Velocity.Normalized;
        var remaining = Velocity.Length() * Time.Delta;
        var mask = physics.Matrix.MaskOf(Node.Layer);
        var ignored = passingThrough;
        if (!physics.Sweep(Node.Position, direction, remaining, Radius, mask, ignored, out var contact, solid: true))
        {
            Node.Position += direction * remaining;
            return;
        }

        Node.Position = contact.Point + contact.Normal * Radius;
        passingThrough = contact.Collider;
        contact.DeliverTo(Node);
    }
}
