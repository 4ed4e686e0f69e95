using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>
/// Walks its node to a destination, round obstacles and other agents, and stops exactly there. Disabling it stops it
/// and drops the destination. Where there is no map or no path, it goes straight.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Agents step aside from this far beyond touching.</summary>
    const float Foresight = 0.8f;

    /// <summary>The fastest sidestep as a share of the speed. Being well under 1, it can't undo the progress.</summary>
    const float Sidestep = 0.7f;

    readonly List<Vector3> corners = [];
    Crowd crowd = null!;
    int next;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to face its way; 0 leaves the node's rotation alone.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>How much room it takes. With 0 it neither gives way nor is given way to.</summary>
    public float Radius { get; set; } = 0.4f;

    public bool IsWalking => next < corners.Count;

    /// <summary>The corners still to reach, the last being the destination; none once stopped.</summary>
    public ReadOnlySpan<Vector3> WayAhead => CollectionsMarshal.AsSpan(corners)[Math.Min(next, corners.Count)..];

    /// <summary>Enables the agent and sets off.</summary>
    public void GoTo(Vector3 destination)
    {
        Enabled = true;
        next = 0;
        if (crowd.Map?.FindPath(Node.Position, destination, corners) == true)
            return;

        corners.Clear();
        corners.Add(crowd.Map?.Grounded(destination) ?? destination);
    }

    public void Stop() => corners.Clear();

    protected override void OnCreate()
    {
        crowd = World.Current.Get<Crowd>();
        crowd.Agents.Add(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => crowd.Agents.Remove(this);

    protected override void PhysicsStep()
    {
        if (!IsWalking)
            return;

        var stride = Speed * Time.Delta;
        var position = Advance(Node.Position, stride);
        if (IsWalking)
        {
            var heading = (corners[next] - position).Flat.Normalized;
            position = GiveWay(position, heading, stride);
            Face(heading);
        }
        Node.Position = position;
    }

    Vector3 Advance(Vector3 position, float stride)
    {
        for (; IsWalking; next++)
        {
            var distance = Vector3.Distance(position, corners[next]);
            if (distance > stride)
                return Vector3.Lerp(position, corners[next], stride / distance);
            (position, stride) = (corners[next], stride - distance);
        }
        return position;
    }

    /// <summary>Steps sideways from those beside and ahead, less and less as the next corner nears.</summary>
    Vector3 GiveWay(Vector3 position, Vector3 heading, float stride)
    {
        if (Radius == 0)
            return position;

        var right = Vector3.Cross(Vector3.Up, heading);
        var urge = 0f;
        foreach (var other in crowd.Agents)
        {
            var toOther = other.Node.Position - position;
            var closeness = 1 - (toOther.Length() - Radius - other.Radius) / Foresight;
            if (other == this || other.Radius == 0 || closeness <= 0 || Vector3.Dot(toOther, heading) < -Radius)
                continue;

            // Head on, both keep right.
            var offset = Vector3.Dot(toOther, right);
            var side = MathF.Abs(offset) > 0.01f ? -MathF.Sign(offset) : 1;
            urge += side * MathF.Min(closeness, 1) * MathF.Max(1 - MathF.Abs(offset) / (Radius + other.Radius), 0);
        }
        if (urge == 0)
            return position;

        var room = MathF.Min(Vector3.Distance(position, corners[next]), 1);
        var aside = position + right * (Math.Clamp(urge * 3, -1, 1) * Sidestep * room * stride);
        return crowd.Map?.IsStraightWalk(aside, corners[next]) == false ? position : aside;
    }

    void Face(Vector3 heading)
    {
        if (TurnSpeed != 0)
            Node.Rotation = TurnedToward(Node.Rotation, heading, TurnSpeed * Time.Delta);
    }

    /// <summary>A level rotation turned by at most <paramref name="most"/> degrees toward a way along the ground.</summary>
    public static Quaternion TurnedToward(Quaternion rotation, Vector3 heading, float most)
    {
        if (heading.Flat.LengthSquared() < 1e-6f)
            return rotation;

        var yaw = rotation.EulerAngles.Y;
        var wanted = Space.SignedAngle(Quaternion.Facing(heading.Flat).EulerAngles.Y - yaw);
        return Quaternion.Euler(0, yaw + Math.Clamp(wanted, -most, most), 0);
    }
}
