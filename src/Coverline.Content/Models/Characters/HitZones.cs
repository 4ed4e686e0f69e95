using static Coverline.Content.Humanoid;

namespace Coverline.Content;

/// <summary>
/// A humanoid's colliders: its zones, a little fatter than it looks, which are also the limbs of its ragdoll; the reach
/// of whatever its figure draws past them, which only shots find; and the one sight volume round its trunk and head.
/// The soldier's trigger is pulled by any: the zones and reaches, which follow every limb and held thing wherever it
/// goes, and the sight, which lets a steady hand rest just beside the trunk and head.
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

    /// <summary>How far, in metres, a limb's figure may stand out of its zone before it is given a reach.</summary>
    const float Snug = 0.02f;

    /// <param name="reaches">What <see cref="Fit"/> found for his figure.</param>
    public static void Add(Humanoid rig, float girth, bool ragdoll, FigureReach[] reaches)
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
            Zone(Bone.ArmR + left, Limb(Bone.ArmR), new BallJoint(-up, new(side, -0.6f, 0.7f), 95, 70));
            Zone(Bone.ForearmR + left, Limb(Bone.ForearmR), new Hinge(Vector3.Right, -135, 0));
            Zone(Bone.ThighR + left, Limb(Bone.ThighR), new BallJoint(-up, new(side * 0.2f, -1, 0.7f), 60, 30));
            Zone(Bone.ShinR + left, Limb(Bone.ShinR), new Hinge(Vector3.Right, 0, 135));
        }
        foreach (var reach in reaches)
            AddReach(rig, reach);

        AddSight(rig, girth);

        Collider Limb(Bone bone)
        {
            var (length, radius) = LimbZone(bone)!.Value;
            return new CapsuleCollider(default, -up * length, radius * girth);
        }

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
    /// Round what each bone but the trunk and head carries of a figure of that girth, the reaches that stand out of
    /// its zone: a claw past the hand, a club of an arm, a foot, a wrench, a gun, a barrel. Made once for each figure.
    /// </summary>
    public static FigureReach[] Fit(Mesh mesh, float girth)
    {
        var drawn = new SortedDictionary<Bone, List<Vector3>>();
        foreach (var vertex in mesh.Vertices)
        {
            var bone = (Bone)vertex.Bone;
            if (bone is Bone.Hips or Bone.Chest or Bone.Head)
                continue;
            if (!drawn.TryGetValue(bone, out var points))
                drawn[bone] = points = [];
            points.Add(vertex.Position);
        }

        List<FigureReach> reaches = [];
        foreach (var (bone, points) in drawn)
        {
            // A limb's reach runs down the limb, as its zone does, however far a club or spike stands out to one side.
            if (StandsOut(bone, points, girth))
                reaches.Add(FigureReach.Round(bone, points, LimbZone(bone) is null ? null : Vector3.Up));
        }
        return [.. reaches];
    }

    /// <summary>Each limb's zone, as for the right one: a capsule down the bone, its radius for a girth of 1.</summary>
    static (float Length, float Radius)? LimbZone(Bone bone) =>
        (Bone)((int)bone & ~1) switch
        {
            Bone.ArmR => (UpperArm, 0.085f),
            Bone.ForearmR => (Forearm + Hand, 0.07f),
            Bone.ThighR => (Thigh, 0.11f),
            Bone.ShinR => (Shin, 0.085f),
            _ => null,
        };

    static bool StandsOut(Bone bone, List<Vector3> points, float girth)
    {
        if (LimbZone(bone) is not var (length, radius))
            return true;

        foreach (var point in points)
        {
            var along = Math.Clamp(-point.Y, 0, length);
            if (Vector3.Distance(point, -Vector3.Up * along) > radius * girth + Snug)
                return true;
        }
        return false;
    }

    /// <summary>
    /// On the bone beside its zone, which it counts as; a bone without a zone, as a foot, is a zone by its reach alone.
    /// A held gun is a loose body of its own, which drops from his hands and stops no bullet, so its reach rides on a
    /// node beneath it, and counts as the arm that holds it.
    /// </summary>
    static void AddReach(Humanoid rig, FigureReach reach)
    {
        var shape = new CapsuleCollider(reach.From, reach.To, reach.Radius) { StopsBodies = false };
        var bone = rig[reach.Bone];
        var holder = reach.Bone == Bone.Weapon ? new Node("Reach") : bone;
        holder.With(shape).Tagged(Tags.Enemy);
        if (holder != bone)
            bone.Containing(holder);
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
        rig[Bone.Chest].Containing(new Node("Sight").With(sight).OnLayer(Layers.Aim));
    }
}
