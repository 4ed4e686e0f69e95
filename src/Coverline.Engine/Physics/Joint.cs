using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Coverline.Engine;

/// <summary>
/// Pins its node's rigid body, at the node's origin, to the nearest body above it in the tree. Limits are degrees
/// from the pose in which the two nodes are turned alike, and axes are in that pose's space.
/// </summary>
public abstract class Joint : Component
{
    RigidBody? parent;

    protected override void OnCreate()
    {
        parent = Node.Parent?.FindAbove<RigidBody>();
        parent?.IsLimb = true;
        Node.Get<RigidBody>().IsLimb = true;
    }

    internal void Connect(Solver solver, RigidBody body)
    {
        if (parent?.Solid is not { } upper || body.Solid is not { } lower)
            return;

        solver.Constrain<BallSocket>(upper, lower).Initialize(Node.Position);

        // The solver measures limits from the pose it finds, so the limb is shown to it at rest for a moment.
        var posed = lower.Orientation;
        var frame = parent.Node.Rotation;
        lower.Orientation = Quaternion.Normalize(frame * (body.Collider?.Turn ?? Quaternion.Identity));
        Limit(solver, upper, lower, frame);
        lower.Orientation = posed;
    }

    private protected abstract void Limit(Solver solver, SolverBody upper, SolverBody lower, Quaternion frame);
}

/// <summary>Bends about one axis, like a knee.</summary>
public sealed class Hinge(Vector3 axis, float min, float max) : Joint
{
    private protected override void Limit(Solver solver, SolverBody upper, SolverBody lower, Quaternion frame) =>
        solver.Constrain<HingeAngle>(upper, lower).Initialize(frame * axis, AngularLimit.FromDegree(min, max));
}

/// <summary>Keeps a limb within a cone round <paramref name="middle"/> and limits its twist, like a hip.</summary>
public sealed class BallJoint(Vector3 limb, Vector3 middle, float swing, float twist) : Joint
{
    private protected override void Limit(Solver solver, SolverBody upper, SolverBody lower, Quaternion frame)
    {
        var along = frame * limb.Normalized;
        var cone = solver.Constrain<ConeLimit>(upper, lower);
        cone.Initialize(frame * middle.Normalized, along, AngularLimit.FromDegree(0, swing));
        solver.Constrain<TwistAngle>(upper, lower).Initialize(along, along, AngularLimit.FromDegree(-twist, twist));
    }
}
