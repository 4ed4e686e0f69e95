using static Coverline.Content.Humanoid;

namespace Coverline.Content;

/// <summary>A humanoid's colliders, a little fatter than it looks, which are also the limbs of its ragdoll.</summary>
static class HitZones
{
    public static void Add(Humanoid rig, float girth, bool ragdoll)
    {
        var (up, forward) = (Vector3.Up, Vector3.Forward);
        Zone(Bone.Hips, new BoxCollider(0.38f * girth, 0.26f, 0.26f * girth), null);
        Zone(
            Bone.Chest,
            new BoxCollider(0.46f * girth, 0.46f, 0.3f * girth) { Center = up * 0.25f },
            new BallJoint(up, up + forward * 0.2f, 30, 25)
        );
        Zone(Bone.Head, new SphereCollider(0.19f) { Center = up * 0.17f }, new BallJoint(up, up, 35, 45));
        foreach (var (left, side) in (ReadOnlySpan<(int, float)>)[(0, 1), (1, -1)])
        {
            Zone(Bone.ArmR + left, Limb(UpperArm, 0.085f), new BallJoint(-up, new(side, -0.6f, 0.7f), 95, 70));
            Zone(Bone.ForearmR + left, Limb(Forearm, 0.07f), new Hinge(Vector3.Right, -135, 0));
            Zone(Bone.ThighR + left, Limb(Thigh, 0.11f), new BallJoint(-up, new(side * 0.2f, -1, 0.7f), 60, 30));
            Zone(Bone.ShinR + left, Limb(Shin, 0.085f), new Hinge(Vector3.Right, 0, 135));
        }

        Collider Limb(float length, float radius) => new CapsuleCollider(default, -up * length, radius * girth);

        void Zone(Bone bone, Collider collider, Joint? joint)
        {
            var node = rig[bone].With(collider).Tagged(Tags.Enemy);
            if (!ragdoll)
                return;
            node.Add(new RigidBody { IsKinematic = true, SpinDrag = 0.08f });
            if (joint is not null)
                node.Add(joint);
        }
    }
}
