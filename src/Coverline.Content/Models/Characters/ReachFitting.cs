namespace Coverline.Content;

/// <summary>
/// Fits capsules round the pieces that a figure draws on one bone, as closely as a crosshair can tell: each spike,
/// claw and club gets its own, and pieces share one only where it would take in no more than a sliver of air. A
/// single capsule round a spiked club would fire on the open air between its spikes.
/// </summary>
static class ReachFitting
{
    /// <summary>How far, in the bone's metres, a shared capsule may reach past the pieces that it holds.</summary>
    const float Air = 0.025f;

    /// <summary>How many times a piece may be halved to follow its shape: a spike's taper, a cape's width.</summary>
    const int Halvings = 4;

    /// <summary>Halves are kept only if, together, they take at most this share of the whole's room.</summary>
    const float WorthHalving = 0.8f;

    /// <summary>Points along each edge of the box round a capsule at which its air is measured.</summary>
    const int Grid = 6;

    /// <summary>
    /// The capsules round those pieces, each given as the corners of its faces, three by three, and round as many of
    /// the slivers as can share one with them.
    /// </summary>
    public static IEnumerable<FigureReach> Fit(Bone bone, List<List<Vector3>> pieces, List<List<Vector3>> slivers)
    {
        List<Held> held = [];
        foreach (var corners in pieces)
            Halve(bone, corners, [], Halvings, held);
        if (held.Count == 0)
            yield break;
        var sure = held.Count;
        foreach (var corners in slivers)
            Halve(bone, corners, [], 0, held);
        for (var i = sure; i < held.Count; i++)
            held[i] = held[i] with { Sliver = true };

        // Joins the two whose shared capsule grows least, while any two may share one that takes in no more than a
        // sliver of air.
        while (Join(bone, held)) { }
        foreach (var each in held)
        {
            if (!each.Sliver)
                yield return each.Reach;
        }
    }

    /// <summary>
    /// The capsule, the points of the figure that it holds, and the tight capsules of the pieces within it; a sliver
    /// holds nothing that stands out far enough to need a capsule of its own.
    /// </summary>
    sealed record Held(FigureReach Reach, List<Vector3> Points, List<FigureReach> Parts, bool Sliver = false)
    {
        public float Room => Volume(Reach);
    }

    /// <summary>Where a piece is cut: all of it that lies at least this far along that way, or at most, if turned.</summary>
    readonly record struct Cut(Vector3 Way, float From);

    /// <summary>
    /// Fits one capsule round what the piece draws within the cuts, along the way that it runs farthest; or halves it
    /// across that way, and so on, wherever the halves take much less room, as a spike that tapers or a cape that
    /// hangs wide. Answers the room that it took.
    /// </summary>
    static float Halve(Bone bone, List<Vector3> corners, List<Cut> cuts, int halvings, List<Held> into)
    {
        var points = Within(corners, cuts);
        if (points.Count == 0)
            return 0;
        var axis = Lengthwise(points);
        var whole = FigureReach.Round(bone, points, axis);
        if (halvings > 0)
        {
            var middle = Vector3.Dot((whole.From + whole.To) / 2, axis);
            var count = into.Count;
            var room =
                Halve(bone, corners, [.. cuts, new(-axis, -middle)], halvings - 1, into)
                + Halve(bone, corners, [.. cuts, new(axis, middle)], halvings - 1, into);
            if (room < WorthHalving * Volume(whole))
                return room;
            into.RemoveRange(count, into.Count - count);
        }
        into.Add(new(whole, points, [whole]));
        return Volume(whole);
    }

    /// <summary>The corners of what the faces draw within the cuts: each face clipped by each cut in turn.</summary>
    static List<Vector3> Within(List<Vector3> corners, List<Cut> cuts)
    {
        List<Vector3> points = [];
        List<Vector3> face = [];
        List<Vector3> clipped = [];
        for (var i = 0; i < corners.Count; i += 3)
        {
            face.Clear();
            face.AddRange([corners[i], corners[i + 1], corners[i + 2]]);
            foreach (var (way, from) in cuts)
            {
                clipped.Clear();
                for (var k = 0; k < face.Count; k++)
                {
                    var (a, b) = (face[k], face[(k + 1) % face.Count]);
                    var (inA, inB) = (Vector3.Dot(a, way) - from, Vector3.Dot(b, way) - from);
                    if (inA >= 0)
                        clipped.Add(a);
                    if (inA * inB < 0)
                        clipped.Add(Vector3.Lerp(a, b, inA / (inA - inB)));
                }
                (face, clipped) = (clipped, face);
            }
            points.AddRange(face);
        }
        return points;
    }

    static bool Join(Bone bone, List<Held> held)
    {
        var (best, bestI, bestJ, least) = (default(Held), -1, -1, float.MaxValue);
        for (var i = 0; i < held.Count; i++)
        {
            for (var j = i + 1; j < held.Count; j++)
            {
                var (a, b) = (held[i], held[j]);
                if (Gap(a.Reach, b.Reach) > Air)
                    continue;
                var reach = Round(bone, [.. a.Points, .. b.Points]);
                var growth = Volume(reach) - a.Room - b.Room;
                if (growth >= least)
                    continue;
                List<FigureReach> parts = [.. a.Parts, .. b.Parts];
                if (AirIn(reach, parts) <= Air)
                    (best, bestI, bestJ, least) = (
                        new(reach, [.. a.Points, .. b.Points], parts, a.Sliver && b.Sliver),
                        i,
                        j,
                        growth
                    );
            }
        }
        if (best is null)
            return false;
        held.RemoveAt(bestJ);
        held[bestI] = best;
        return true;
    }

    /// <summary>The farthest that a point within the capsule lies outside all of those parts.</summary>
    static float AirIn(FigureReach reach, List<FigureReach> parts)
    {
        var low = Vector3.Min(reach.From, reach.To) - Vector3.One * reach.Radius;
        var size = Vector3.Max(reach.From, reach.To) + Vector3.One * reach.Radius - low;
        var most = 0f;
        for (var x = 0; x < Grid; x++)
        for (var y = 0; y < Grid; y++)
        for (var z = 0; z < Grid; z++)
        {
            var point = low + size * (new Vector3(x, y, z) + Vector3.One * 0.5f) / Grid;
            if (Outside(reach, point) > 0)
                continue;
            var nearest = float.MaxValue;
            foreach (var part in parts)
                nearest = MathF.Min(nearest, Outside(part, point));
            most = MathF.Max(most, nearest);
            if (most > Air)
                return most;
        }
        return most;
    }

    /// <summary>How far a point lies outside a capsule; below nought within it.</summary>
    static float Outside(FigureReach reach, Vector3 point)
    {
        var line = reach.To - reach.From;
        var along =
            line.LengthSquared() > 0
                ? Math.Clamp(Vector3.Dot(point - reach.From, line) / line.LengthSquared(), 0, 1)
                : 0;
        return Vector3.Distance(point, reach.From + line * along) - reach.Radius;
    }

    /// <summary>How far apart two capsules are at their nearest, near enough: by their lines' points and ends.</summary>
    static float Gap(FigureReach a, FigureReach b)
    {
        var least = float.MaxValue;
        for (var step = 0; step <= 4; step++)
        {
            var t = step / 4f;
            least = MathF.Min(least, Outside(b, Vector3.Lerp(a.From, a.To, t)) - a.Radius);
            least = MathF.Min(least, Outside(a, Vector3.Lerp(b.From, b.To, t)) - b.Radius);
        }
        return least;
    }

    /// <summary>Along the line between the two points that lie farthest apart, near enough, as a spike runs.</summary>
    static Vector3 Lengthwise(List<Vector3> points)
    {
        var one = Farthest(points, points[0]);
        var axis = (Farthest(points, one) - one).Normalized;
        return axis == Vector3.Zero ? Vector3.Up : axis;
    }

    static FigureReach Round(Bone bone, List<Vector3> points) => FigureReach.Round(bone, points, Lengthwise(points));

    static Vector3 Farthest(List<Vector3> points, Vector3 from)
    {
        var (farthest, most) = (from, -1f);
        foreach (var point in points)
        {
            var distance = Vector3.DistanceSquared(point, from);
            if (distance > most)
                (farthest, most) = (point, distance);
        }
        return farthest;
    }

    static float Volume(FigureReach reach)
    {
        var r = reach.Radius;
        return MathF.PI * r * r * (Vector3.Distance(reach.From, reach.To) + 4 / 3f * r);
    }
}
