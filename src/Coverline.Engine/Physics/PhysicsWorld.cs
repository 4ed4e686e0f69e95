namespace Coverline.Engine;

/// <summary>
/// One world's colliders and loose bodies. Rays and sweeps are answered here, straight from the nodes; the solver
/// runs only while something is loose.
/// </summary>
sealed class PhysicsWorld : IDisposable
{
    readonly List<RigidBody> loose = [];
    Solver? solver;

    public CollisionMatrix Matrix { get; set; } = CollisionMatrix.Everything;
    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solver?.RemoveScenery(collider);
    }

    public void Add(RigidBody body)
    {
        if (!loose.Contains(body))
            loose.Add(body);
    }

    public void Remove(RigidBody body)
    {
        if (loose.Remove(body) && body.Solid is { } solid)
            solver!.Remove(solid);
    }

    /// <summary>Finds what a sphere touches first on its way along a unit direction.</summary>
    public bool Sweep(
        Vector3 origin,
        Vector3 direction,
        float length,
        float radius,
        int mask,
        Collider? ignored,
        out Contact contact,
        bool solid = false
    )
    {
        Collider? first = null;
        var normal = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            var counts = collider.IsIn(mask) && collider != ignored && !(solid && collider.IsSensor);
            if (counts && collider.Sweep(origin, direction, radius, ref length, ref normal))
                first = collider;
        }
        contact = first is null ? default : new(first, origin + direction * length - normal * radius, normal);
        return first is not null;
    }

    /// <summary>The first collider on those layers, on a node with that tag, that the point lies in or on.</summary>
    public Collider? Holding(Vector3 point, int mask, string tag)
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsIn(mask) && collider.Node.Tag == tag && collider.DistanceTo(point) == 0)
                return collider;
        }
        return null;
    }

    /// <summary>Brings the solver's copy of the colliders that aren't loose up to date, making the solver if need be.</summary>
    public Solver MirrorScenery()
    {
        solver ??= new Solver(this);
        foreach (var collider in Colliders)
            solver.SyncScenery(collider);
        return solver;
    }

    public void Step(float seconds)
    {
        if (loose.Count == 0)
            return;

        var running = MirrorScenery();

        // Bodies were let loose parents first, so a joint finds the body above it, and a bone is posed before its own.
        foreach (var body in loose)
        {
            if (body.Solid is null)
                body.Enter(running);
            body.Push();
        }
        running.Step(seconds);
        foreach (var body in loose)
            body.Pull();
        running.DeliverContacts();
    }

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
    }
}
