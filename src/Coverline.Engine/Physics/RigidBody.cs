using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Coverline.Engine;

/// <summary>
/// Lets its node fall, bounce and be pushed, in the shape of the collider on the same node. While kinematic it only
/// follows the node: rays and projectiles find it, and the solver doesn't know of it.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A force is a shove of this length, so that it does the same in slow motion.</summary>
    const float ShoveSeconds = 0.02f;

    Collider? collider;
    SolverBody? solid;
    Vector3 angularImpulse;
    bool disturbed;
    (Vector3 Position, Quaternion Rotation) written;

    public float Mass { get; set; } = 1;
    public float Friction { get; init; } = 0.6f;
    public float Bounce { get; init; }

    /// <summary>The share of its spin that it loses each step.</summary>
    public float SpinDrag { get; init; } = 0.02f;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Enrol();
        }
    }

    public Vector3 Velocity
    {
        get;
        set => (field, disturbed) = (value, true);
    }

    /// <summary>One of a ragdoll's bodies. These pass through each other, which is cheap and never jams.</summary>
    internal bool IsLimb { get; set; }

    internal SolverBody? Solid => solid;
    internal Collider? Collider => collider;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddForce(Vector3 force) => AddImpulse(force * ShoveSeconds);

    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
            (angularImpulse, disturbed) = (angularImpulse + torque * ShoveSeconds, true);
    }

    /// <summary>
    /// A shove away from a blast that fades to nothing at its radius. It seems to come from <paramref name="lift"/>
    /// metres lower, which throws things up.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0)
    {
        var away = Node.Position - center;
        var share = MathF.Max(1 - away.Length() / radius, 0);
        AddForce((away + Vector3.Up * lift).Normalized * force * share);
    }

    protected override void OnCreate()
    {
        collider = Node.Find<Collider>();
        collider?.Body = this;
    }

    protected override void OnEnable() => Enrol();

    protected override void OnDisable() => Enrol();

    void Enrol()
    {
        if (!IsCreated)
            return;

        var physics = World.Current.Physics;
        if (IsRunning && !IsKinematic)
        {
            physics.Add(this);
            return;
        }
        physics.Remove(this);
        solid = null;
        Velocity = angularImpulse = Vector3.Zero;
    }

    /// <summary>Enters the solver on the first step, by when whoever threw this has placed it.</summary>
    internal void Enter(Solver solver)
    {
        solid = solver.CreateBody(collider, MotionType.Dynamic);
        if (collider is not null)
            solid.SetMassInertia(Mass);
        solid.AffectedByGravity = true;
        solid.EnableCcd = !IsLimb;
        solid.Friction = Friction;
        solid.Restitution = Bounce;
        solid.Damping = (0.002f, SpinDrag);
        if (Node.Find<IContactListener>() is not null)
            solver.ReportContacts(this);
        CopyPose(solid);
        Node.Find<Joint>()?.Connect(solver, this);
    }

    /// <summary>Hands the solver what the rules did to this since the last step.</summary>
    internal void Push()
    {
        if (!IsLimb && written != (Node.LocalPosition, Node.LocalRotation))
            CopyPose(solid!);
        if (!disturbed)
            return;

        solid!.Velocity = Velocity;
        solid.AngularVelocity = Solver.Spun(solid, angularImpulse);
        solid.SetActivationState(true);
        (angularImpulse, disturbed) = (Vector3.Zero, false);
    }

    /// <summary>Moves the node to where the solver has the body.</summary>
    internal void Pull()
    {
        Node.Rotation = (Quaternion)solid!.Orientation * Quaternion.Conjugate(collider?.Turn ?? Quaternion.Identity);
        Node.Position += (Vector3)solid.Position - Node.ToWorld(collider?.Center ?? Vector3.Zero);
        written = (Node.LocalPosition, Node.LocalRotation);
        Velocity = solid.Velocity;
        disturbed = false;
    }

    void CopyPose(SolverBody target)
    {
        collider?.Place();
        target.Position = collider?.WorldCenter ?? Node.Position;
        target.Orientation = Quaternion.Normalize(collider?.WorldTurn ?? Node.Rotation);
        written = (Node.LocalPosition, Node.LocalRotation);
    }
}
