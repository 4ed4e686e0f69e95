namespace Coverline.Engine;

/// <summary>Questions to the current world's colliders. A mask has one bit for each layer.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Which layers touch. Until it is set, all do.</summary>
    public static CollisionMatrix Matrix
    {
        get => World.Current.Physics.Matrix;
        set => World.Current.Physics.Matrix = value;
    }

    /// <summary>Finds the first collider along a ray. One that the ray starts inside doesn't count.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out Contact hit, float length, int mask = AllLayers)
    {
        return World.Current.Physics.Sweep(origin, direction.Normalized, length, radius: 0, mask, null, out hit);
    }

    /// <summary>Finds the first collider that a ball of that radius touches along a ray. One that it starts in doesn't count.</summary>
    public static bool SphereCast(
        Vector3 origin,
        Vector3 direction,
        float radius,
        out Contact hit,
        float length,
        int mask = AllLayers
    ) => World.Current.Physics.Sweep(origin, direction.Normalized, length, radius, mask, null, out hit);

    /// <summary>Whether nothing on those layers stands between two points.</summary>
    public static bool IsClear(Vector3 from, Vector3 to, int mask = AllLayers) =>
        !Raycast(from, to - from, out _, Vector3.Distance(from, to), mask);

    /// <summary>A collider on those layers, on a node with that tag, that holds the point: no ray from there finds it.</summary>
    public static Collider? Holding(Vector3 point, int mask, string tag) =>
        World.Current.Physics.Holding(point, mask, tag);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = AllLayers) =>
        World.Current.Physics.Colliders.FindAll(collider =>
            collider.IsIn(mask) && collider.DistanceTo(center) <= radius
        );

    /// <summary>
    /// Warms the rigid-body library in a world of its own, and mirrors the scenery that stands now into this world's
    /// solver: called as a level loads, it spares the first loose body's frame both.
    /// </summary>
    public static void Rehearse()
    {
        Solver.Rehearse();
        World.Current.Physics.MirrorScenery();
    }
}
