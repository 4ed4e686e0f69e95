namespace Coverline.Engine;

// A shortest walk bends only at corners, so the search runs over those and its result needs no smoothing.
public sealed partial class NavMap
{
    /// <summary>How far from a corner its waypoint lies: just outside the clearance.</summary>
    const float Berth = Clearance + 0.05f;

    readonly PriorityQueue<(int From, int To, float Walked), float> frontier = new();
    List<Vector3>? waypoints;

    /// <summary>Whether both points are walkable and one can walk between them.</summary>
    public bool HasPath(Vector3 from, Vector3 to) =>
        IsWalkable(Grounded(from)) && IsWalkable(Grounded(to)) && FindPath(from, to, []);

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest walk, its end included. A point in the air stands for the
    /// floor under it.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        (from, to) = (Grounded(from), Grounded(to));
        if (IsStraightWalk(from, to))
        {
            corners.Add(to);
            return true;
        }

        Vector3[] points = [from, to, .. waypoints ??= FindWaypoints()];
        if (Search(points) is not { } cameFrom)
            return false;

        for (var at = 1; at != 0; at = cameFrom[at])
            corners.Insert(0, points[at]);
        return true;
    }

    /// <summary>
    /// Works out now the corners that the first walk round an obstacle would look for, so that a map made as a battle
    /// loads doesn't stall that walk's frame.
    /// </summary>
    public NavMap Prepared()
    {
        waypoints ??= FindWaypoints();
        return this;
    }

    internal Vector3 Grounded(Vector3 point) =>
        FloorUnder(point) is { } floor && point.Y - floor > StepHeight ? point with { Y = floor } : point;

    /// <summary>A* from the first point to the second. A link is tested only when it is the best one left.</summary>
    int[]? Search(Vector3[] points)
    {
        const int Unreached = -1;
        var cameFrom = new int[points.Length];
        Array.Fill(cameFrom, Unreached);
        frontier.Clear();
        frontier.Enqueue((0, 0, 0), 0);
        while (frontier.TryDequeue(out var link, out _))
        {
            if (cameFrom[link.To] != Unreached || link.To != 0 && !IsStraightWalk(points[link.From], points[link.To]))
                continue;

            cameFrom[link.To] = link.From;
            if (link.To == 1)
                return cameFrom;

            for (var next = 1; next < points.Length; next++)
            {
                if (cameFrom[next] != Unreached)
                    continue;
                var walked = link.Walked + Vector3.Distance(points[link.To], points[next]);
                frontier.Enqueue((link.To, next, walked), walked + Vector3.Distance(points[next], points[1]));
            }
        }
        return null;
    }

    List<Vector3> FindWaypoints()
    {
        var candidates = floors.SelectMany(floor =>
            ObstacleCorners(floor).Concat(RampEnds(floor)).Concat(Nooks(floor))
        );
        return [.. candidates.Where(point => IsFree(point, Clearance)).Distinct()];
    }

    IEnumerable<Vector3> ObstacleCorners(Surface floor) =>
        from obstacle in obstacles
        from corner in Enumerable.Range(0, 4)
        let point = obstacle.Area.ToWorld(obstacle.Area.Corner(corner, Berth), 0)
        let height = floor.HeightAt(point)
        where floor.Area.Gap(point) <= 0 && obstacle.Bars(height)
        select point with
        {
            Y = height,
        };

    /// <summary>On each end of a ramp, and a little off it so that it is entered head on.</summary>
    static IEnumerable<Vector3> RampEnds(Surface floor) =>
        from side in floor.Slope == 0 ? [] : (int[])[-1, 1]
        from beyond in (float[])[0, Berth]
        let end = side * floor.Area.Half.Y
        select floor.Area.ToWorld(new(0, end + side * beyond), floor.Height + floor.Slope * end);

    /// <summary>
    /// Round each place where this floor's edge meets another floor: the inner corners of their union.
    /// </summary>
    IEnumerable<Vector3> Nooks(Surface floor)
    {
        for (var edge = 0; edge < 4; edge++)
        {
            var start = floor.Area.ToWorld(floor.Area.Corner(edge, 0), 0);
            var end = floor.Area.ToWorld(floor.Area.Corner((edge + 1) % 4, 0), 0);
            foreach (var other in floors)
            {
                if (other == floor || !other.Area.Clip(start, end, Seam, out var entry, out var exit))
                    continue;

                foreach (var meeting in (Vector3[])[Vector3.Lerp(start, end, entry), Vector3.Lerp(start, end, exit)])
                {
                    if (MathF.Abs(other.HeightAt(meeting) - floor.HeightAt(meeting)) > StepHeight)
                        continue;
                    var around = floor.Area with { Center = Footprint.Plan(meeting), Half = Vector2.Zero };
                    for (var corner = 0; corner < 4; corner++)
                        yield return around.ToWorld(around.Corner(corner, Berth), floor.HeightAt(meeting));
                }
            }
        }
    }
}
