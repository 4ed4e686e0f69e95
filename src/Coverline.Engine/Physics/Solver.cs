using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Coverline.Engine;

/// <summary>The rigid-body library, on one thread and in a repeatable order, with the scenery mirrored into it.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>Radians a second. A small thing given a big torque would otherwise spin the solver apart.</summary>
    const float FastestSpin = 40;

    readonly PhysicsWorld physics;
    readonly Jitter2.World simulation;
    readonly Dictionary<Collider, (SolverBody Body, int PoseVersion)> scenery = [];
    readonly Queue<(Node Toucher, Contact Contact)> contacts = [];

    public Solver(PhysicsWorld physics)
    {
        this.physics = physics;
        simulation = new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };
    }

    /// <summary>
    /// Drops a small jointed pair onto a floor in a world of its own and lets it settle. The library pays for its first
    /// bodies, contacts and joints there, so that the battle's first casing or ragdoll doesn't stall a frame.
    /// </summary>
    public static void Rehearse()
    {
        const int Frames = 30;
        using var simulation = new Jitter2.World { SolveMode = SolveMode.Deterministic };
        var floor = simulation.CreateRigidBody();
        floor.AddShape(new BoxShape(new Vector3(4, 0.2f, 4)));
        floor.MotionType = MotionType.Static;

        var upper = simulation.CreateRigidBody();
        upper.AddShape(new CapsuleShape(0.1f, 0.4f));
        upper.Position = new Vector3(0, 1, 0);
        var lower = simulation.CreateRigidBody();
        lower.AddShape(new SphereShape(0.1f));
        lower.Position = new Vector3(0, 0.6f, 0.05f);
        simulation.CreateConstraint<BallSocket>(upper, lower).Initialize(new Vector3(0, 0.7f, 0));
        simulation
            .CreateConstraint<HingeAngle>(upper, lower)
            .Initialize(Vector3.UnitX, AngularLimit.FromDegree(-10, 90));
        simulation
            .CreateConstraint<ConeLimit>(upper, lower)
            .Initialize(Vector3.UnitY, Vector3.UnitY, AngularLimit.FromDegree(0, 45));
        simulation
            .CreateConstraint<TwistAngle>(upper, lower)
            .Initialize(Vector3.UnitY, Vector3.UnitY, AngularLimit.FromDegree(-20, 20));
        for (var i = 0; i < Frames; i++)
            simulation.Step(World.FrameSeconds, multiThread: false);
    }

    public SolverBody CreateBody(Collider? collider, MotionType motion)
    {
        var body = simulation.CreateRigidBody();
        body.Tag = collider;
        body.MotionType = motion;
        if (collider is null)
            return body;

        collider.Place();
        body.Position = collider.WorldCenter;
        body.Orientation = Quaternion.Normalize(collider.WorldTurn);
        body.AddShape(collider.CreateShape(), MassInertiaUpdateMode.Preserve);
        return body;
    }

    public T Constrain<T>(SolverBody upper, SolverBody lower)
        where T : Constraint, new() => simulation.CreateConstraint<T>(upper, lower);

    public void Remove(SolverBody body) => simulation.Remove(body);

    /// <summary>The library keeps its bodies and contacts outside the managed heap, where nothing else frees them.</summary>
    public void Dispose() => simulation.Dispose();

    public void SyncScenery(Collider collider)
    {
        if (collider.IsSensor || !collider.StopsBodies || collider.Body is not null)
        {
            // A prop that has just been given a body would otherwise collide with its own former self.
            if (collider.Body is { Solid: null, IsKinematic: false })
                RemoveScenery(collider);
            return;
        }

        var version = collider.Node.PoseVersion;
        if (!scenery.TryGetValue(collider, out var mirror))
        {
            scenery[collider] = (CreateBody(collider, MotionType.Static), version);
        }
        else if (mirror.PoseVersion != version)
        {
            collider.Place();
            mirror.Body.Position = collider.WorldCenter;
            mirror.Body.Orientation = Quaternion.Normalize(collider.WorldTurn);
            scenery[collider] = (mirror.Body, version);
        }
    }

    public void RemoveScenery(Collider collider)
    {
        if (scenery.Remove(collider, out var mirror))
            simulation.Remove(mirror.Body);
    }

    /// <summary>A long frame is cut into steps of about a normal one.</summary>
    public void Step(float seconds)
    {
        var steps = Math.Max((int)MathF.Round(seconds / World.FrameSeconds), 1);
        for (var i = 0; i < steps; i++)
            simulation.Step(seconds / steps, multiThread: false);
    }

    public void ReportContacts(RigidBody body) =>
        body.Solid!.BeginCollide += arbiter =>
        {
            var isFirst = arbiter.Body1 == body.Solid;
            if ((isFirst ? arbiter.Body2 : arbiter.Body1).Tag is not Collider other)
                return;

            ref var touch = ref arbiter.Handle.Data.Contact0;
            var point = arbiter.Body1.Position + touch.RelativePosition1;
            contacts.Enqueue((body.Node, new Contact(other, point, isFirst ? -touch.Normal : touch.Normal)));
        };

    /// <summary>After the step, when listeners may freely add and remove bodies.</summary>
    public void DeliverContacts()
    {
        while (contacts.TryDequeue(out var pending))
            pending.Contact.DeliverTo(pending.Toucher);
    }

    /// <summary>A body's angular velocity after an angular impulse.</summary>
    public static Vector3 Spun(SolverBody body, Vector3 angularImpulse)
    {
        var (turn, inverse) = ((Quaternion)body.Orientation, body.InverseInertia);
        var local = Quaternion.Conjugate(turn) * angularImpulse * new Vector3(inverse.M11, inverse.M22, inverse.M33);
        var spin = (Vector3)body.AngularVelocity + turn * local;
        return spin.Length() > FastestSpin ? spin.Normalized * FastestSpin : spin;
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape { RigidBody.Tag: Collider a }
        && proxyB is RigidBodyShape { RigidBody.Tag: Collider b }
        && b.IsIn(physics.Matrix.MaskOf(a.Node.Layer))
        && (a.Body, b.Body) is not ({ IsLimb: true }, { IsLimb: true });
}
