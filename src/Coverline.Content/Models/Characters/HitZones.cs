using static Coverline.Content.Humanoid;

namespace Coverline.Content;

/// <summary>
/// A humanoid's colliders, a little fatter than it looks, which are also the limbs of its ragdoll. Each has a twin on
/// the aim layer, so that the gun fires by itself only while the crosshair lies on the body, in whatever pose.
/// </summary>
static class HitZones
{

    public static void Add(Humanoid rig, float girth, bool ragdoll)
    {
        var (up, forward) = (Vector3.Up, Vector3.Forward);
        Zone(Bone.Hips, sensor => new BoxCollider(0.38f * girth, 0.26f, 0.26f * girth) { IsSensor = sensor }, null);
        Zone(
            Bone.Chest,
            sensor => new BoxCollider(0.46f * girth, 0.46f, 0.3f * girth) { Center = up * 0.25f, IsSensor = sensor },
            new BallJoint(up, up + forward * 0.2f, 30, 25)
        );
        Zone(
            Bone.Head,
            sensor => new SphereCollider(0.19f) { Center = up * 0.17f, IsSensor = sensor },
            new BallJoint(up, up, 35, 45)
        );
        foreach (var (left, side) in (ReadOnlySpan<(int, float)>)[(0, 1), (1, -1)])
        {
            Zone(Bone.ArmR + left, Limb(UpperArm, 0.085f), new BallJoint(-up, new(side, -0.6f, 0.7f), 95, 70));
            Zone(Bone.ForearmR + left, Limb(Forearm, 0.07f), new Hinge(Vector3.Right, -135, 0));
            Zone(Bone.ThighR + left, Limb(Thigh, 0.11f), new BallJoint(-up, new(side * 0.2f, -1, 0.7f), 60, 30));
            Zone(Bone.ShinR + left, Limb(Shin, 0.085f), new Hinge(Vector3.Right, 0, 135));
        }

        Func<bool, Collider> Limb(float length, float radius) =>
            sensor => new CapsuleCollider(default, -up * length, radius * girth) { IsSensor = sensor };

        void Zone(Bone bone, Func<bool, Collider> shape, Joint? joint)
        {
            var node = rig[bone].With(shape(false)).Tagged(Tags.Enemy);
            node.Containing(new Node("aim").With(shape(true)).OnLayer(Layers.Aim));
            if (!ragdoll)
                return;
            node.Add(new RigidBody { IsKinematic = true, SpinDrag = 0.08f });
            if (joint is not null)
                node.Add(joint);
        }
    }
}
