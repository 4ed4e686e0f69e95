using static Coverline.Content.Humanoid;

namespace Coverline.Content;

/// <summary>
/// A humanoid's colliders, a little fatter than it looks, which are also the limbs of its ragdoll, and the one sight
/// volume round its trunk and head. The soldier's trigger is pulled by either: the zones, which follow every limb
/// wherever it reaches, and the sight, which lets a steady hand rest just beside the trunk and head.
/// </summary>
static class HitZones
{
    const float TrunkHalfWidth = 0.23f;
    const float HeadRadius = 0.19f;
    static readonly Vector3 HeadCenter = Vector3.Up * 0.17f;

    /// <summary>From the middle of the palm to the fingertips: a fist, a claw or a hand held out is drawn that far.</summary>
    const float Hand = 0.12f;

    /// <summary>
    /// How far beyond the drawn trunk and head the sight reaches, in metres. At 15 m that is under half a degree, about
    /// six pixels of a small window: as far as a steady hand rests beside what it means to hit. A shot that it lets
    /// off there misses by as little, where the old wide capsule let the gun fire at a foot of air.
    /// </summary>
    const float SightMargin = 0.1f;

    /// <summary>From the chest bone down to his thighs; with its rounded end the sight reaches about to his knees.</summary>
    const float SightLow = -0.2f;

    /// <summary>The name by which the rules switch the sight off as he falls.</summary>
    const string SightName = "hitCollider";

    public static void Add(Humanoid rig, float girth, bool ragdoll)
    {
        var (up, forward) = (Vector3.Up, Vector3.Forward);
        Zone(Bone.Hips, new BoxCollider(0.38f * girth, 0.26f, 0.26f * girth), null);
        Zone(
            Bone.Chest,
            new BoxCollider(2 * TrunkHalfWidth * girth, 0.46f, 0.3f * girth) { Center = up * 0.25f },
            new BallJoint(up, up + forward * 0.2f, 30, 25)
        );
        Zone(Bone.Head, new SphereCollider(HeadRadius) { Center = HeadCenter }, new BallJoint(up, up, 35, 45));
        foreach (var (left, side) in (ReadOnlySpan<(int, float)>)[(0, 1), (1, -1)])
        {
            Zone(Bone.ArmR + left, Limb(UpperArm, 0.085f), new BallJoint(-up, new(side, -0.6f, 0.7f), 95, 70));
            Zone(Bone.ForearmR + left, Limb(Forearm + Hand, 0.07f), new Hinge(Vector3.Right, -135, 0));
            Zone(Bone.ThighR + left, Limb(Thigh, 0.11f), new BallJoint(-up, new(side * 0.2f, -1, 0.7f), 60, 30));
            Zone(Bone.ShinR + left, Limb(Shin, 0.085f), new Hinge(Vector3.Right, 0, 135));
        }

        AddSight(rig, girth);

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

    /// <summary>
    /// One capsule on the chest bone, so that it crouches, bends and falls with him at no cost beyond the bone's own
    /// pose: a twin of each zone would follow the limbs as well, at many times the price. It is a sensor on the aim
    /// layer, which bullets pass through.
    /// </summary>
    static void AddSight(Humanoid rig, float girth)
    {
        var radius = TrunkHalfWidth * girth + SightMargin;
        var crown = Humanoid.NeckAt + HeadCenter + Vector3.Up * (HeadRadius + SightMargin - radius);
        var sight = new CapsuleCollider(Vector3.Up * SightLow, crown, radius) { IsSensor = true };
        rig[Bone.Chest].Containing(new Node(SightName).With(sight).OnLayer(Layers.Aim));
    }
}
