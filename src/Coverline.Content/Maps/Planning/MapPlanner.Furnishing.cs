/*
 * Dresses the streets once their shape is known: paving, litter, landmarks, overheads, lamps,
 * clutter, loose props and the distant backdrop. Inside a street most things go through TryPut,
 * which asks HasRoom and simply gives up when a spot is barred, so whatever is placed first wins.
 * HasRoom relies on the claims left by the fights, so lines of fire and walks must be claimed
 * before the clutter comes. Outside the streets, plots are checked with IsVacant and added to
 * taken, so that later scenery keeps off them. Every choice draws on the same dice, so changing
 * the order of draws changes the whole map.
 */
namespace Coverline.Content;

// Everything that is only there to be looked at, or shot for fun.
sealed partial class MapPlanner
{
    const float VergeEvery = 11;

    /// <summary>Clutter up to this height hides nobody, so it may stand in the middle of a fight.</summary>
    const float LowClutter = 1;

    /// <summary>
    /// Sets the number of tries, not of pieces: a floor of 12 by 30 gives 360 / 16 = 22.5, hence 23
    /// tries.
    /// </summary>
    const float FloorPerLitter = 16;
    const int BackdropTries = 170;

    void PlaceFixtures(Street street)
    {
        // A place's fixtures are measured from where the street begins, a leg's own from where the
        // soldier stands in it.
        foreach (var fixture in street.Place.Fixtures)
            Fix(fixture, street.Entry, street);
        foreach (var fixture in street.Leg.Fixtures)
            Fix(fixture, street.Origin, street);
    }

    /// <summary>One that would stand in another leg's way, or run aground, is left out.</summary>
    void Fix(Fixture fixture, Site origin, Street street)
    {
        var site = origin.Moved(fixture.X, fixture.Z, fixture.Yaw);
        var plot = Plot.Under(site, fixture.Prop.Size);
        // Inside the street it is put down without asking for room, and only its middle is tested.
        // Above 3.6 it counts as lining, so clutter may stand right up against it.
        if (street.Plot.Contains(site.Position))
            Put(fixture.Prop, site, fixture.Prop.Size.Y > BossHeight ? Standing.Lining : Standing.Inside);
        else if (!Terrain.TouchesFloor(plot) && !(fixture.Prop.Floats && Terrain.IsLand(site.Position)))
            taken.Add(Put(fixture.Prop, site, Standing.Beyond).Plot);
    }

    void Furnish(Street street)
    {
        // Lamps go before clutter and clutter before the arena, since each takes only the room
        // that is left.
        Pave(street);
        RaiseLandmark(street);
        HangOverheads(street);
        foreach (var side in Sides)
        {
            PlantVerge(street, side);
            HeapClutter(street, side);
        }
        if (street.HasFight)
            StrewArena(street);
    }

    void Pave(Street street)
    {
        var paving = street.Place.Paving;
        var length = street.Far - street.Near;
        var middle = street.Entry.Moved(0, street.Near + length / 2f);
        Put(Prop.Ghost(street.Place.Width, 0, length, paving.Lay), middle, Standing.Ground);
        if (paving.Markings is { } markings)
            Put(Prop.Ghost(street.Place.Width, 0, length, markings), middle, Standing.Ground);
        // The 2f matters: the middle of an alley 5 deep is at 2.5, and whole-number division would
        // leave its far end bare.
        foreach (var (mouth, _) in street.Alleys)
            Put(Prop.Ghost(AlleyWidth, 0, AlleyDepth, paving.Lay), mouth.Moved(0, AlleyDepth / 2f), Standing.Ground);

        // Flat things that overlapped would flicker.
        var strewn = new List<Plot>();
        for (var i = 0; paving.Litter.Length > 0 && i < street.Place.Width * length / FloorPerLitter; i++)
        {
            var litter = dice.Pick(paving.Litter);
            var site = middle.Moved(dice.Range(-1, 1) * street.Half, dice.Range(-0.5f, 0.5f) * length);
            var plot = Plot.Under(site, litter.Size);
            if (street.Plot.Contains(plot) && !strewn.Exists(plot.Overlaps))
                strewn.Add(Put(litter, site, Standing.Inside).Plot);
        }
    }

    void RaiseLandmark(Street street)
    {
        var landmark = street.Leg.Landmark;
        // A landmark named by the leg stands even at an open end; a random one is raised only
        // where the street is closed.
        if (landmark is null && street.IsClosed && street.Place.Landmarks.Length > 0)
            landmark = new(dice.Pick(street.Place.Landmarks), dice.Range(-7, 7), dice.Range(12, 24));
        if (landmark is not var (prop, x, beyond, yaw))
            return;

        // It backs away until it has room.
        const int Steps = 12;
        var site = street.Entry.Moved(x, street.Far + beyond + prop.Size.Z / 2);
        // Twelve tries, the last 55 farther than the first; if none is free, there is no landmark.
        // The yaw is applied to a copy, so that it backs away along the street and not along its
        // own facing.
        for (var step = 0; step < Steps; step++, site = site.Moved(0, 5))
        {
            var turned = site.Moved(0, 0, yaw);
            if (!IsVacant(Plot.Under(turned, prop.Size)) || prop.Floats && Terrain.IsLand(site.Position))
                continue;
            taken.Add(Put(prop, turned, Standing.Beyond).Plot);
            return;
        }
    }

    void HangOverheads(Street street)
    {
        if (street.Place.Overhead is not { } overhead)
            return;

        // Drawn as wide as the street, whatever its own width, so that it reaches from wall to
        // wall.
        var stretched = Prop.Ghost(street.Place.Width, overhead.Size.Y, overhead.Size.Z, overhead.Draw);
        var every = street.Place.OverheadEvery;
        // Counted back from 1 short of the corner: with Near 0, Far 30, no corner and every 7, at
        // 29, 22, 15, 8 and 1. The spacing must be above zero, or this never ends.
        for (var z = street.Far - street.Corner - 1f; z > street.Near; z -= every)
            Put(stretched, street.Entry.Moved(0, z), Standing.Lining);
    }

    void PlantVerge(Street street, int side)
    {
        if (street.Place.Verge is not { } verge)
            return;

        // The right side starts half a step later, so the two rows alternate: 3, 14, 25 on the
        // left and 8.5, 19.5 on the right.
        for (var z = street.Near + (side < 0 ? 3 : 3 + VergeEvery / 2); z < street.Far; z += VergeEvery)
            TryPut(verge, street.Entry.Moved(side * (street.Half - verge.Size.Z / 2 - 0.2f), z, side * 90), street);
    }

    void HeapClutter(Street street, int side)
    {
        var clutter = street.Place.Clutter ?? region.Clutter;
        for (var z = street.Near + dice.Range(1, 3); z < street.Far; z += dice.Range(1.8f, 4))
        {
            var prop = dice.Pick(clutter);
            // Turned to face the street, a prop lies across it by its depth, so Size.Z and not
            // Size.X sets its distance from the wall.
            var x = side * (street.Half - prop.Size.Z / 2 - dice.Range(0.4f, 1));
            TryPut(prop, street.Entry.Moved(x, z, side * 90 + dice.Range(-12, 12)), street);
        }
        HeapAcross(street, side);
    }

    /// <summary>Along the front that closes its far end.</summary>
    void HeapAcross(Street street, int side)
    {
        var clutter = street.Place.Clutter ?? region.Clutter;
        for (var x = dice.Range(0.5f, 2); street.IsClosed && x < street.Half; x += dice.Range(2, 3.5f))
        {
            var prop = dice.Pick(clutter);
            var site = street.Entry.Moved(side * x, street.Far - prop.Size.Z / 2 - 0.5f, dice.Range(-10, 10));
            if (TryPut(prop, site, street) is { } heaped)
                street.Heaped.Add(heaped);
        }
    }

    /// <summary>The view is narrow, so what furnishes a fight has to stand just inside its edges.</summary>
    void StrewArena(Street street)
    {
        const float ViewSlope = 0.31f;
        var clutter = street.Place.Clutter ?? region.Clutter;
        var low = Array.FindAll(clutter, prop => prop.Size.Y <= LowClutter);
        // Ten steps, from 6.5 to 18.2 ahead, with the offset growing from about 2 to 5.6 as the
        // view widens.
        for (var z = 6.5f; z < 19; z += 1.3f)
        {
            // Nearer than 11 a tall piece would fill too much of the view, so low ones are used if
            // there are any.
            var prop = dice.Pick(z < 11 && low.Length > 0 ? low : clutter);
            var x = dice.Side() * (z * ViewSlope + prop.Size.X * dice.Range(0, 0.4f));
            // Against zombies a tall piece is skipped, not swapped for a low one.
            if (!level.HasZombies || prop.Size.Y <= LowClutter)
                TryPut(prop, street.Origin.Moved(x, z, dice.Range(-35, 35)), street);
        }
        ScatterLoose(street, region.Pushables, tries: 5, nearest: 6, farthest: 14, plan.Pushables);

        // Of these tries about one in a street finds room: fuel is a treat, not a minefield.
        ScatterLoose(street, region.Explosives, tries: 8, nearest: 8, farthest: 15, plan.Explosives);
    }

    /// <summary>Loose props, which the rules move or blow up, just to either side of the line of fire.</summary>
    void ScatterLoose(Street street, Prop[] kinds, int tries, float nearest, float farthest, List<Placement> into)
    {
        for (var i = 0; i < tries && kinds.Length > 0; i++)
        {
            var x = dice.Side() * dice.Range(1.4f, 3.2f);
            var site = street.Origin.Moved(x, dice.Range(nearest, farthest), dice.Range(0, 90));
            var loose = new Placement(dice.Pick(kinds), site, Standing.Inside, dice.Next());
            // Kept in a list of its own and not among the placements, which is why HasRoom
            // searches all three lists.
            if (HasRoom(loose, street))
                into.Add(loose);
        }
    }

    /// <summary>
    /// The first placement is only a trial for the test; Put makes the one that stays. Null means
    /// there was no room.
    /// </summary>
    Placement? TryPut(Prop prop, Site site, Street street) =>
        HasRoom(new(prop, site, Standing.Inside, Seed: 0), street) ? Put(prop, site, Standing.Inside) : null;

    bool HasRoom(Placement newcomer, Street street)
    {
        var plot = newcomer.Plot;
        // Every other floor, such as an alley or the next street, keeps 1.5 clear before it, so
        // that nothing blocks the way through.
        var barsOpening = Terrain.Floors.Exists(floor => floor != street.Plot && floor.Overlaps(plot.Grown(1.5f)));
        return street.Plot.Contains(plot)
            && !barsOpening
            && !plan.Placements.Concat(plan.Pushables).Concat(plan.Explosives).Any(other => IsInTheWay(other, plot))
            && !claims.Exists(claim => newcomer.Body.Any(bulk => bulk.Cuts(claim.From, claim.To, claim.Margin)));
    }

    /// <summary>There must be room to walk round anything that a man can hide behind.</summary>
    static bool IsInTheWay(Placement other, Plot plot)
    {
        // Lining is tested first, or a tall wall would push everything a full step away from it.
        // Otherwise a prop 2.5 high keeps 1 clear and one 1.2 high only 0.15.
        var berth =
            other.Standing == Standing.Lining ? 0
            : other.Prop.Size.Y > ManHeight ? 1
            : 0.15f;
        return other.Body.Length > 0 && other.Plot.Grown(berth).Overlaps(plot);
    }

    void ScatterBackdrop()
    {
        for (var i = 0; i < BackdropTries; i++)
        {
            var prop = dice.Pick(region.Backdrop);
            var reach = prop.Floats ? 110 : 55;
            var near = dice.Pick(streets).Plot.Center;
            var yaw = prop.Floats ? dice.Range(0, 360) : dice.Next(4) * 90;
            var site = new Site(near + new Vector3(dice.Range(-reach, reach), 0, dice.Range(-reach, reach)), yaw);
            var plot = Plot.Under(site, prop.Size);
            // A floating prop needs its whole plot on water and 9 clear around it, any other all
            // land and 2. Each success is added to taken, so later tries find less room and many
            // come to nothing.
            if (IsVacant(plot.Grown(prop.Floats ? 9 : 2)) && Terrain.IsAll(plot, land: !prop.Floats))
                taken.Add(Put(prop, site, Standing.Beyond).Plot);
        }
    }
}
