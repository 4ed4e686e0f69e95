namespace Coverline.Content;

/// <summary>
/// Works a level's description out into a plan. The legs become a chain of rectangular floors; the fights claim their
/// lines of sight; then frontages line every open edge and clutter fills whatever nobody has claimed.
/// </summary>
sealed partial class MapPlanner
{
    /// <summary>How far into its leg a fight's cover is.</summary>
    const int Approach = 8;

    /// <summary>Added to a leg that stops, in place of the corner that a turn would add.</summary>
    const int DeadEnd = 9;

    /// <summary>The room before the first leg, in which the opening shot begins.</summary>
    const int RunUp = 8;

    /// <summary>
    /// How far before the first leg a route starts, the room growing with it. A first leg is often a short street
    /// that ends in a turn, and from its very start the front across the turn would fill his view.
    /// </summary>
    const int SetBack = 6;

    /// <summary>How far the walk keeps off a guard's glass booth.</summary>
    const float BoothBerth = 1.6f;

    /// <summary>The dry land that is kept behind a frontage.</summary>
    const float BankWidth = 12;

    readonly Region region;
    readonly LevelDesign level;
    readonly MapPlan plan;
    Random dice;
    readonly List<Street> streets = [];

    /// <summary>Lines that must stay clear, to be seen or walked along.</summary>
    readonly List<(Vector3 From, Vector3 To, float Margin)> claims = [];

    MapPlanner(Region region, LevelDesign level, string path)
    {
        // A string's own hash code differs from run to run.
        var seed = path.Aggregate(level.Seed, (hash, letter) => unchecked(hash * 31 + letter));
        (this.region, this.level) = (region, level);
        (plan, dice) = (new(region, level.Daytime, seed), new(seed));
    }

    Terrain Terrain => plan.Terrain;

    public static MapPlan Plan(Region region, LevelDesign level, string path)
    {
        var planner = new MapPlanner(region, level, path);
        planner.LayStreets();
        planner.streets.ForEach(planner.CutAlleys);
        planner.streets.ForEach(planner.PlaceFixtures);
        planner.LineEdges();
        planner.LayRoute();
        planner.streets.ForEach(planner.Furnish);
        planner.ScatterBackdrop();
        planner.CutRecesses();
        return planner.plan;
    }

    void LayStreets()
    {
        var entry = new Site();
        foreach (var (i, leg) in level.Legs.Index())
        {
            var next = level.Legs.ElementAtOrDefault(i + 1);
            var corner = next is not null && leg.Turn != 0 ? next.Place.Width : 0;
            var length = leg.Length + (next is null ? DeadEnd : corner);
            var near =
                i > 0 ? 0
                : level.IsStand ? -RunUp
                : -RunUp - SetBack;
            var street = new Street(leg, entry, near, Far: length, corner, IsLast: next is null);
            if (Terrain.TouchesFloor(street.Plot))
                throw new InvalidOperationException($"Leg {i + 1} runs into an earlier one.");

            streets.Add(street);
            Terrain.Floors.Add(street.Plot);
            Flood(street);
            entry =
                corner == 0
                    ? entry.Moved(0, length)
                    : entry.Moved(leg.Turn * street.Half, length - corner / 2, leg.Turn * 90);
        }
    }

    /// <summary>Everything beyond a shore is sea, except the banks that the other edges keep.</summary>
    void Flood(Street street)
    {
        const float Far = Terrain.Reach * 2;
        var (place, entry, half) = (street.Place, street.Entry, street.Half);
        var (left, right, end) = (IsShore(place.Left), IsShore(place.Right), street.IsClosed && IsShore(place.End));
        if (left)
            Terrain.Seas.Add(Plot.Of(entry, -Far, -half, -Far, Far));
        if (right)
            Terrain.Seas.Add(Plot.Of(entry, half, Far, -Far, Far));
        if (end)
            Terrain.Seas.Add(Plot.Of(entry, -Far, Far, street.Far, Far));

        Terrain.Banks.Add(
            Plot.Of(
                entry,
                -half - (left ? 0 : BankWidth),
                half + (right ? 0 : BankWidth),
                street.Near - (street.Near < 0 ? BankWidth : 0),
                street.Far + (street.IsClosed && !end ? BankWidth : 0)
            )
        );
    }

    void LayRoute()
    {
        plan.Start = level.IsStand ? streets[0].Origin : streets[0].Entry.Moved(0, -SetBack);
        var isRoundCorner = false;
        foreach (var street in streets)
        {
            if (street.Leg.Kind == LegKind.Vault)
                LayVault(street);
            else if (street.HasFight)
                LayFight(street, isRoundCorner);

            if (street.Corner > 0)
                RoundCorner(street);
            isRoundCorner = street.Corner > 0 || isRoundCorner && street.Leg.Kind == LegKind.Walk;
        }
        PassBooths();

        // The battle opens looking where his eyes will lead the first walk, not at the front across the first turn.
        if (!level.IsStand)
            plan.Start = plan.Start.Facing(Ahead(plan.Start.Position, player.LookAhead));
    }

    /// <summary>The place <paramref name="left"/> metres on along the walk from its start.</summary>
    Vector3 Ahead(Vector3 at, float left)
    {
        foreach (var stop in plan.Stops)
        {
            var leg = Vector3.Distance(at, stop.Site.Position);
            if (leg >= left)
                return Vector3.Lerp(at, stop.Site.Position, left / leg);
            (at, left) = (stop.Site.Position, left - leg);
            if (stop is FightStop or VaultStop)
                return at + stop.Site.Rotation * Vector3.Forward * left;
        }
        return at;
    }

    /// <summary>
    /// The walk bends round a turn as a man would take it, from the outer side of one street into the middle of the
    /// next, and his eyes go round with it. Walked straight on to the far end and swung round there, he would look
    /// at the front across the crossing all the way up to it and then seem to have gone through it.
    /// </summary>
    void RoundCorner(Street street)
    {
        const int Bends = 4;
        const float Clearance = 0.5f;

        // He begins to bear round this far before the middle of the crossing, unless he only now came into the street.
        const float LongestRun = 9;
        const float LeastRun = 2;

        // He takes the turn wide, from this far to the outer side of the street: walked from its middle, the inner
        // corner and whatever stands by it hide the way round until he is nearly there, and his eyes stay on the front
        // across the crossing.
        const float Wide = 2;
        var (turn, middle, across) = (street.Leg.Turn, street.Far - street.Corner / 2f, street.Half + Wide);
        var cameIn = Vector3.Dot(
            WhereLastStopLeaves() - street.Entry.Position,
            street.Entry.Rotation * Vector3.Forward
        );
        var run = Math.Clamp(middle - cameIn - LeastRun, LeastRun, LongestRun);
        for (var bend = 0; bend <= Bends; bend++)
        {
            var angle = MathF.PI / 2 * bend / Bends;
            var heading = float.RadiansToDegrees(MathF.Atan2(across * MathF.Sin(angle), run * MathF.Cos(angle)));
            var (x, z) = (turn * (across * (1 - MathF.Cos(angle)) - Wide), middle - run + run * MathF.Sin(angle));
            var bent = street.Entry.Moved(x, z, turn * heading);

            // Something that a fight put there keeps its place; the walk finds its way round it.
            if (!plan.Placements.Exists(placed => placed.Body.Any(bulk => bulk.Contains(bent.Position, Clearance))))
                Visit(new(bent));
        }
    }

    /// <summary>Where the walk to the next point begins: a leap lands its length ahead.</summary>
    Vector3 WhereLastStopLeaves() =>
        plan.Stops.LastOrDefault() switch
        {
            VaultStop vault => vault.Site.Moved(0, vault.Length).Position,
            { } stop => stop.Site.Position,
            null => plan.Start.Position,
        };

    void LayVault(Street street)
    {
        const float Barrier = 7;
        const float Leap = 5;
        var hurdle = dice.Pick(region.Covers);
        var pitch = hurdle.Size.X + 0.1f;
        var eachSide = (int)((street.Half - pitch / 2) / pitch);
        for (var i = -eachSide; i <= eachSide; i++)
            Put(hurdle, street.Entry.Moved(i * pitch, Barrier, dice.Range(-4, 4)), Standing.Inside);
        Visit(new VaultStop(street.Entry.Moved(0, Barrier - Leap / 2 + 0.3f), Leap));
    }

    void Visit(Stop stop)
    {
        ClaimWalk(plan.Stops is [.., var last] ? last.Site : plan.Start, stop.Site, margin: 1.3f);
        plan.Stops.Add(stop);
    }

    /// <summary>
    /// Once every fight has its booths, takes each walk that would brush one round its end; a bend that a later fight
    /// put a booth beside is given up.
    /// </summary>
    void PassBooths()
    {
        plan.Stops.RemoveAll(stop =>
            stop.GetType() == typeof(Stop)
            && plan.Placements.Exists(placed =>
                placed.Prop == Glazing.Frame && placed.Body.Any(bulk => bulk.Contains(stop.Site.Position, BoothBerth))
            )
        );
        for (var i = 0; i < plan.Stops.Count; i++)
        {
            var from = plan.Stops.ElementAtOrDefault(i - 1) switch
            {
                VaultStop vault => vault.Site.Moved(0, vault.Length),
                { } stop => stop.Site,
                null => plan.Start,
            };
            if (BoothBeside(from, plan.Stops[i].Site) is not { } aside)
                continue;
            ClaimWalk(from, aside, margin: 1.3f);
            ClaimWalk(aside, plan.Stops[i].Site, margin: 1.3f);
            plan.Stops.Insert(i++, new(aside));
        }
    }

    /// <summary>
    /// Where to pass a guard's glass booth that stands in the way from one stop to the next. The walk would graze its
    /// sill, and its post and lintel, which stop no walker, would sweep across his eyes.
    /// </summary>
    Site? BoothBeside(Site from, Site to)
    {
        const float Clearance = 0.5f;
        var (start, end) = (from.Raised(0.4f).Position, to.Raised(0.4f).Position);
        var booth = plan.Placements.Find(placed =>
            placed.Prop == Glazing.Frame && placed.Body.Any(bulk => bulk.Cuts(start, end, BoothBerth))
        );
        if (booth is null)
            return null;

        // Round the end that the way already leans to, unless something stands there.
        var across = Vector3.Dot((start + end) / 2 - booth.Site.Position, booth.Site.Rotation * Vector3.Right);
        var side = across < 0 ? -1 : 1;
        foreach (var round in (ReadOnlySpan<int>)[side, -side])
        {
            var aside = booth.Site.Moved(round * (Glazing.Frame.Size.X / 2 + BoothBerth), 0) with { Yaw = to.Yaw };
            var isFree = !plan.Placements.Exists(placed =>
                placed.Body.Any(bulk => bulk.Contains(aside.Position, Clearance))
            );
            if (isFree && Terrain.IsFloor(aside.Position))
                return aside;
        }
        return null;
    }

    void ClaimWalk(Site from, Site to, float margin) =>
        claims.Add((from.Raised(0.3f).Position, to.Raised(0.3f).Position, margin));

    Placement Put(Prop prop, Site site, Standing standing)
    {
        var placement = new Placement(
            prop,
            prop.Floats ? site.Raised(Terrain.WaterLevel) : site,
            standing,
            dice.Next()
        );
        plan.Placements.Add(placement);
        return placement;
    }

    static bool IsShore(Frontage[] side) => side[0].Kind == FrontageKind.Shore;

    static bool IsWall(Frontage[] side) => side[0].Kind == FrontageKind.Wall;

    /// <summary>
    /// A leg on the ground. It runs from <paramref name="Near"/> to <paramref name="Far"/> ahead of its entry.
    /// </summary>
    /// <param name="Corner">How much of its far end is the crossing with the next leg; 0 unless it turns.</param>
    sealed record Street(Leg Leg, Site Entry, int Near, int Far, int Corner, bool IsLast)
    {
        public Place Place => Leg.Place;
        public int Half => Place.Width / 2;
        public Plot Plot => Plot.Of(Entry, -Half, Half, Near, Far);
        public bool IsClosed => Corner > 0 || IsLast;
        public bool HasFight => Leg.Kind is LegKind.Fight or LegKind.Stand;

        /// <summary>What its designer's distances count from.</summary>
        public Site Origin => HasFight ? Entry.Moved(0, Approach) : Entry;

        /// <summary>The mouths of the side alleys, each facing inward.</summary>
        public List<(Site Mouth, int Side)> Alleys { get; } = [];

        /// <summary>What is heaped along the front that closes its far end.</summary>
        public List<Placement> Heaped { get; } = [];

        public bool TurnsTo(int side) => Corner > 0 && Leg.Turn == side;
    }
}
