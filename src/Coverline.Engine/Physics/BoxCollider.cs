/*
 * Answers sweeps and distances for a box centred in its own frame, and gives the solver the same
 * box. Place runs Resize before Enter or Gap, so both read a current half.
 */
using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

/// <summary>A box of the given width, height and depth.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    /// <summary>
    /// An axis that is flat or scaled to nothing still gets this width, a half extent of 0.001.
    /// </summary>
    const float Thinnest = 0.002f;

    Vector3 half;

    public BoxCollider(float width, float height, float depth)
        : this(new Vector3(width, height, depth)) { }

    private protected override float Resize(Vector3 scale)
    {
        half = Vector3.Max(size * scale, new(Thinnest)) / 2;
        return half.Length();
    }

    private protected override float Enter(Vector3 origin, Vector3 direction, float margin, out Vector3 normal)
    {
        normal = default;
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var extent = half[axis] + margin;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > extent)
                    return -1;
                continue;
            }

            // The near face looks against the ray: with extent 1, origin -5 and direction 1, side
            // is -1, near 4 and exit 6.
            var side = -MathF.Sign(direction[axis]);
            var near = (side * extent - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * extent - origin[axis]) / direction[axis]);
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, side));
        }
        // Entering the last slab after leaving the first is a miss. A start inside gives a
        // negative entry, which Sweep rejects too.
        return entry <= exit ? entry : -1;
    }

    private protected override float Gap(Vector3 localPoint) =>
        Vector3.Max(Vector3.Abs(localPoint) - half, Vector3.Zero).Length();

    internal override RigidBodyShape CreateShape() => new BoxShape(half * 2);
}
