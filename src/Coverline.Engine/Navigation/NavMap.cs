namespace Coverline.Engine;

/// <summary>
/// Where agents may walk, in world space: floors and ramps, less what stands on them. Floors that touch at about the
/// same height are one walk. Agents use the map that is running; it answers questions while loose too.
/// </summary>
public sealed partial class NavMap : Component
{
    /// <summary>How far a path stays from obstacles, where its ends allow.</summary>
    const float Clearance = 0.35f;

    /// <summary>The highest ledge that is simply stepped onto.</summary>
    const float StepHeight = 0.35f;

    const float Headroom = 1.7f;

    /// <summary>Floors this close count as touching.</summary>
    const float Seam = 0.02f;

    readonly List<Surface> floors = [];
    readonly List<Obstacle> obstacles = [];

    /// <summary>A level floor whose top has its middle at <paramref name="center"/>.</summary>
    public NavMap Floor(Vector3 center, float width, float length, float yaw = 0) =>
        Add(floors, new(new Footprint(center, width, length, yaw), center.Y, Slope: 0));

    /// <summary>A ramp or stairs from the middle of one end to the middle of the other.</summary>
    public NavMap Ramp(Vector3 from, Vector3 to, float width)
    {
        var (middle, run) = ((from + to) / 2, Footprint.Plan(to - from));
        var area = new Footprint(Footprint.Plan(middle), new Vector2(width, run.Length()) / 2, Vector2.Normalize(run));
        return Add(floors, new(area, middle.Y, (to.Y - from.Y) / run.Length()));
    }

    /// <summary>A box in the way. It stops nobody who walks on top of it or well beneath it.</summary>
    public NavMap Block(Vector3 center, Vector3 size, float yaw = 0) =>
        Add(obstacles, new(new Footprint(center, size.X, size.Z, yaw), center.Y - size.Y / 2, center.Y + size.Y / 2));

    /// <summary>Whether a point is on a floor, give or take a step, and inside no obstacle.</summary>
    public bool IsWalkable(Vector3 point) => IsFree(point, margin: 0);

    /// <summary>The height of the highest floor under a point, or at most a step above it.</summary>
    public float? FloorUnder(Vector3 point)
    {
        float? highest = null;
        foreach (var floor in floors)
        {
            var height = floor.HeightAt(point);
            if (floor.Area.Gap(point) <= Seam && height <= point.Y + StepHeight && !(highest > height))
                highest = height;
        }
        return highest;
    }

    /// <summary>Whether one can walk straight from one point of a floor to another.</summary>
    internal bool IsStraightWalk(Vector3 from, Vector3 to) => HasFloorAlong(from, to) && !IsBlocked(from, to);

    protected override void OnEnable() => World.Current.Get<Crowd>().Map = this;

    protected override void OnDisable()
    {
        var crowd = World.Current.Get<Crowd>();
        if (crowd.Map == this)
            crowd.Map = null;
    }

    NavMap Add<T>(List<T> list, T item)
    {
        list.Add(item);
        waypoints = null;
        return this;
    }

    bool IsFree(Vector3 point, float margin)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bars(point.Y) && obstacle.Area.Gap(point) < margin)
                return false;
        }
        return point.Y - FloorUnder(point) <= StepHeight;
    }

    /// <summary>Follows the line from floor to floor, each time onto the one that carries it farthest.</summary>
    bool HasFloorAlong(Vector3 from, Vector3 to)
    {
        for (var reached = 0f; reached < 1; )
        {
            var farthest = reached;
            foreach (var floor in floors)
            {
                var crosses = floor.Area.Clip(from, to, Seam, out var entry, out var exit);
                if (crosses && entry <= reached && exit > farthest && Hugs(floor, reached) && Hugs(floor, exit))
                    farthest = exit;
            }
            if (farthest == reached)
                return false;
            reached = farthest;
        }
        return true;

        bool Hugs(Surface floor, float share)
        {
            var point = Vector3.Lerp(from, to, share);
            return MathF.Abs(floor.HeightAt(point) - point.Y) <= StepHeight;
        }
    }

    bool IsBlocked(Vector3 from, Vector3 to)
    {
        foreach (var obstacle in obstacles)
        {
            var area = obstacle.Area;
            if (!area.Clip(from, to, Clearance, out var entry, out var exit))
                continue;
            if (!obstacle.Bars(float.Lerp(from.Y, to.Y, (entry + exit) / 2)))
                continue;

            // Whoever starts or ends close to an obstacle, as one does behind cover, may pass it that closely.
            var margin = MathF.Min(area.Gap(from), area.Gap(to)) - Seam;
            if (margin >= Clearance || area.Clip(from, to, margin, out _, out _))
                return true;
        }
        return false;
    }

    readonly record struct Surface(Footprint Area, float Height, float Slope)
    {
        public float HeightAt(Vector3 point) => Slope == 0 ? Height : Height + Slope * Area.ToLocal(point).Y;
    }

    readonly record struct Obstacle(Footprint Area, float Bottom, float Top)
    {
        public bool Bars(float feet) => Top > feet + StepHeight && Bottom < feet + Headroom;
    }
}
