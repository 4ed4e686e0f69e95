/*
 * Handles a capsule as a segment along its own Y axis, halfLength either way from the middle, with
 * a radius round it. The constructor turns that axis onto the given line, Resize sets the world
 * sizes, and Enter and Gap measure against them. A ball is the case where halfLength is 0.
 */
using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

/// <summary>Everything within a radius of the line between two points of its node's space.</summary>
public class CapsuleCollider : Collider
{
    readonly float radius;
    readonly float length;
    float worldRadius;
    float halfLength;

    public CapsuleCollider(Vector3 from, Vector3 to, float radius)
    {
        (this.radius, length) = (radius, Vector3.Distance(from, to));
        Center = (from + to) / 2;
        // Equal ends give no direction to face, so Turn then stays as it is.
        if (length > 0)
            Turn = Quaternion.Facing(to - from) * Quaternion.Euler(90, 0, 0);
    }

    private protected override float Resize(Vector3 scale)
    {
        // The cross-section stays round, so the larger sideways scale wins.
        worldRadius = radius * MathF.Max(scale.X, scale.Z);
        halfLength = length * scale.Y / 2;
        return worldRadius + halfLength;
    }

    private protected override float Enter(Vector3 origin, Vector3 direction, float margin, out Vector3 normal)
    {
        normal = default;
        var grown = worldRadius + margin;
        // Without this, a ray starting in the shaft could hit the near side of an end ball ahead
        // of it.
        if (FromAxis(origin).Length() < grown)
            return -1;

        var entry = EnterRound(origin.Flat, direction.Flat, grown);
        // The round side counts only between the segment's ends; beyond them the ray can only meet
        // an end ball.
        if (entry < 0 || MathF.Abs(origin.Y + direction.Y * entry) > halfLength)
        {
            var top = EnterRound(origin - Vector3.Up * halfLength, direction, grown);
            var bottom = EnterRound(origin + Vector3.Up * halfLength, direction, grown);
            // A missed ball is negative, so the larger value picks the one that was hit; of two
            // hits the earlier wins.
            entry = top < 0 || bottom < 0 ? MathF.Max(top, bottom) : MathF.Min(top, bottom);
        }
        normal = FromAxis(origin + direction * entry).Normalized;
        return entry;
    }

    private protected override float Gap(Vector3 localPoint) =>
        MathF.Max(FromAxis(localPoint).Length() - worldRadius, 0);

    internal override RigidBodyShape CreateShape() =>
        halfLength > 0 ? new CapsuleShape(worldRadius, halfLength * 2) : new SphereShape(worldRadius);

    /// <summary>
    /// With halfLength 2, a Y of 3 becomes 1, and any Y from -2 to 2 becomes 0.
    /// </summary>
    Vector3 FromAxis(Vector3 point) => point with { Y = point.Y - Math.Clamp(point.Y, -halfLength, halfLength) };

    /// <summary>Where a ray first comes within a radius of the origin; with flat vectors, of the upright axis.</summary>
    static float EnterRound(Vector3 origin, Vector3 direction, float radius)
    {
        // Takes the smaller root of a quadratic: 5 away, heading straight in, radius 1, b is -5,
        // the discriminant 1 and the answer 4. A flat direction of zero runs along the axis and
        // never meets the side.
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        return a == 0 || discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }
}

/// <summary>A ball: a capsule of no length.</summary>
public sealed class SphereCollider(float radius) : CapsuleCollider(Vector3.Zero, Vector3.Zero, radius);
