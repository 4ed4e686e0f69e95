using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

/// <summary>
/// A shape that moves and scales with its node, and has that node's layer and tag. Alone it is scenery that nothing
/// can push; beside a <see cref="RigidBody"/> it is that body's shape.
/// </summary>
public abstract class Collider : Component
{
    int placedVersion = -1;

    /// <summary>The shape's middle, in its node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>How the shape is turned in its node's space.</summary>
    public Quaternion Turn { get; init; } = Quaternion.Identity;

    /// <summary>Found by rays and overlaps, but bodies and projectiles pass through it.</summary>
    public bool IsSensor { get; init; }

    /// <summary>Off, only bodies pass through it: rays, overlaps and projectiles still find it.</summary>
    public bool StopsBodies { get; init; } = true;

    /// <summary>The rigid body on the same node.</summary>
    public RigidBody? Body { get; internal set; }

    internal Vector3 WorldCenter { get; private set; }
    internal Quaternion WorldTurn { get; private set; }

    /// <summary>The radius of a sphere round the middle that holds all of it.</summary>
    float reach;

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable() => World.Current.Physics.Remove(this);

    internal bool IsIn(int mask) => (mask & 1 << Node.Layer) != 0;

    /// <summary>Catches up with the node. Done on demand, so a collider that nobody asks about costs nothing.</summary>
    internal void Place()
    {
        if (placedVersion == Node.PoseVersion)
            return;

        placedVersion = Node.PoseVersion;
        ref readonly var matrix = ref Node.WorldMatrix;
        WorldCenter = Vector3.Transform(Center, matrix);
        WorldTurn = Node.Rotation * Turn;
        reach = Resize(new(Stretch(Vector3.Right), Stretch(Vector3.Up), Stretch(Vector3.Forward)));

        float Stretch(Vector3 axis) => Vector3.TransformNormal(Turn * axis, Node.WorldMatrix).Length();
    }

    /// <summary>How far a sphere gets along a unit direction before it touches this, if less than the limit.</summary>
    internal bool Sweep(Vector3 origin, Vector3 direction, float radius, ref float distance, ref Vector3 normal)
    {
        Place();
        var toCenter = WorldCenter - origin;
        var nearest = direction * Math.Clamp(Vector3.Dot(toCenter, direction), 0, distance);
        if (Vector3.DistanceSquared(nearest, toCenter) > (reach + radius) * (reach + radius))
            return false;

        var toLocal = Quaternion.Conjugate(WorldTurn);
        var entry = Enter(toLocal * -toCenter, toLocal * direction, radius, out var localNormal);
        if (entry < 0 || entry >= distance)
            return false;

        (distance, normal) = (entry, WorldTurn * localNormal);
        return true;
    }

    /// <summary>From a point to the nearest of the shape; 0 inside it.</summary>
    internal float DistanceTo(Vector3 point)
    {
        Place();
        return Gap(Quaternion.Conjugate(WorldTurn) * (point - WorldCenter));
    }

    /// <summary>Takes the world's scale along the shape's own axes, and answers the new reach.</summary>
    private protected abstract float Resize(Vector3 scale);

    /// <summary>In the shape's own frame: where a ray enters it, grown by the margin. Negative for a miss.</summary>
    private protected abstract float Enter(Vector3 origin, Vector3 direction, float margin, out Vector3 normal);

    private protected abstract float Gap(Vector3 localPoint);

    internal abstract RigidBodyShape CreateShape();
}
