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
    static readonly Vector3 ChestCenter = Vector3.Up * 0.25f;

    /// <summary>From the middle of the palm to the fingertips: a fist, a claw or a hand held out is drawn that far.</summary>
    const float Hand = 0.12f;

    /// <summary>
    /// How far beyond the drawn trunk and head the sight reaches, in metres. At 15 m that is under half a degree, about
    /// six pixels of a small window: as far as a steady hand rests beside what it means to hit. The trigger takes that
    /// rest as an angle, which the sight only bounds: nearer, it lets the gun fire on less of it, and close by on the
    /// zones and reaches alone.
    /// </summary>
    const float SightMargin = 0.1f;

    /// <summary>From the chest bone down to his thighs; with its rounded end the sight reaches about to his knees.</summary>
    const float SightLow = -0.2f;

    /// <summary>How far, in metres, a piece of his figure may stand out of its zone before it is given a reach.</summary>
    const float Snug = 0.02f;

    /// <summary>How far a face may stand out of its zone and still be taken as lying on it.</summary>
    const float Skin = 0.002f;

    /// <param name="reaches">What <see cref="Fit"/> found for his figure.</param>
    public static void Add(Humanoid rig, float girth, bool ragdoll, FigureReach[] reaches)
    {
        var (up, forward) = (Vector3.Up, Vector3.Forward);
        var (hips, chest) = (HipsSize(girth), ChestSize(girth));
        Zone(Bone.Hips, new BoxCollider(hips), null);
        Zone(
            Bone.Chest,
            new BoxCollider(chest) { Center = ChestCenter },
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
    /// Round what each bone carries of a figure of that girth where it stands out of its zone: a claw past the hand, a
    /// club of an arm and each of its spikes, a foot, a wrench, a gun, a barrel, a horn. Made once for each figure.
    /// </summary>
    public static FigureReach[] Fit(Mesh mesh, float girth)
    {
        List<FigureReach> reaches = [];
        foreach (var (bone, pieces) in Pieces(mesh, girth))
        {
            // A sliver of a face just past the zone's skin needs no reach, unless it can share one.
            var slivers = pieces.FindAll(piece => !piece.Exists(corner => Outside(bone, corner, girth) > Snug));
            pieces.RemoveAll(slivers.Contains);
            reaches.AddRange(ReachFitting.Fit(bone, pieces, slivers));
        }
        return [.. reaches];
    }

    /// <summary>
    /// What each bone draws out of its zone, as the pieces that meet at no corner, each given as the corners of its
    /// faces: a spike is a piece of its own, though its root is sunk in the club it stands on, and of a cape only the
    /// hem that hangs past his trunk is kept.
    /// </summary>
    static SortedDictionary<Bone, List<List<Vector3>>> Pieces(Mesh mesh, float girth)
    {
        const float Weld = 1e-4f;
        var vertices = mesh.Vertices;
        var root = new int[vertices.Length];
        var kept = new bool[vertices.Length / 3];
        for (var i = 0; i < vertices.Length; i++)
        {
            root[i] = i;
            var bone = (Bone)vertices[i].Bone;
            kept[i / 3] |= Outside(bone, vertices[i].Position, girth) > Skin;
        }
        var first = new Dictionary<(byte, int, int, int), int>();
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!kept[i / 3])
                continue;
            var at = vertices[i].Position / Weld;
            var corner = (vertices[i].Bone, (int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z));
            if (!first.TryAdd(corner, i))
                Join(i, first[corner]);
        }
        for (var i = 0; i < vertices.Length; i += 3)
        {
            Join(i, i + 1);
            Join(i, i + 2);
        }

        var pieces = new SortedDictionary<Bone, List<List<Vector3>>>();
        var byRoot = new Dictionary<int, List<Vector3>>();
        for (var i = 0; i < vertices.Length; i += 3)
        {
            if (!kept[i / 3])
                continue;
            var top = Top(i);
            if (!byRoot.TryGetValue(top, out var points))
            {
                var bone = (Bone)vertices[i].Bone;
                if (!pieces.TryGetValue(bone, out var ofBone))
                    pieces[bone] = ofBone = [];
                ofBone.Add(byRoot[top] = points = []);
            }
            points.AddRange([vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position]);
        }
        return pieces;

        int Top(int i)
        {
            while (root[i] != i)
                i = root[i] = root[root[i]];
            return i;
        }

        void Join(int a, int b)
        {
            (a, b) = (Top(a), Top(b));
            root[Math.Max(a, b)] = Math.Min(a, b);
        }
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

    /// <summary>
    /// How far a point of that bone's space lies outside its zone; a bone without a zone has none to be in. The sight
    /// volume round the trunk and head counts for nothing here: it fires the gun only as far beside his zones as a steady
    /// hand rests, which close by is next to nothing, so a hump, a collar or a horn within it needs a reach of its own.
    /// </summary>
    static float Outside(Bone bone, Vector3 point, float girth)
    {
        switch (bone)
        {
            case Bone.Hips:
                return OutOfBox(point, HipsSize(girth), default);
            case Bone.Chest:
                return OutOfBox(point, ChestSize(girth), ChestCenter);
            case Bone.Head:
                return Vector3.Distance(point, HeadCenter) - HeadRadius;
        }
        if (LimbZone(bone) is not var (length, radius))
            return float.MaxValue;
        var along = Math.Clamp(-point.Y, 0, length);
        return Vector3.Distance(point, -Vector3.Up * along) - radius * girth;

        static float OutOfBox(Vector3 point, Vector3 size, Vector3 center) =>
            Vector3.Max(Vector3.Abs(point - center) - size / 2, Vector3.Zero).Length();
    }

    static Vector3 HipsSize(float girth) => new(0.38f * girth, 0.26f, 0.26f * girth);

    static Vector3 ChestSize(float girth) => new(2 * TrunkHalfWidth * girth, 0.46f, 0.3f * girth);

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
        var (low, high, radius) = Sight(girth);
        var sight = new CapsuleCollider(low, high, radius) { IsSensor = true };
        rig[Bone.Chest].Containing(new Node("Sight").With(sight).OnLayer(Layers.Aim));
    }

    /// <summary>The line down his middle, in the chest bone's space, and the radius round it, of his sight volume.</summary>
    static (Vector3 Low, Vector3 High, float Radius) Sight(float girth)
    {
        var radius = TrunkHalfWidth * girth + SightMargin;
        return (Vector3.Up * SightLow, NeckAt + HeadCenter + Vector3.Up * (HeadRadius + SightMargin - radius), radius);
    }
}
