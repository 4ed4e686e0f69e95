namespace Coverline.Content;

// The soldier's cover, the enemies' places, and the hidden ways by which they come.
sealed partial class MapPlanner
{
    const float ChestHeight = 1.1f;
    const float ManHeight = 2.1f;
    const float BossHeight = 3.6f;

    /// <summary>From the soldier to the near face of his barricade.</summary>
    const float BarricadeGap = 1.4f;

    /// <summary>How far to the side he stands when he leans out.</summary>
    const float LeanOut = 0.3f;

    /// <summary>How much of the barricade lies to the side that he leans out to.</summary>
    const float BarricadeOverhang = 0.85f;

    const int AlleyWidth = 4;
    const int AlleyDepth = 5;

    /// <summary>From the soldier to the near face of a screen: just behind the farthest enemy.</summary>
    const float ScreenDistance = 20.5f;

    static readonly int[] Sides = [-1, 1];

    void CutAlleys(Street street)
    {
        if (!street.HasFight)
            return;

        foreach (var side in Sides.Where(side => IsWall(street.Place.Side(side)) && !street.TurnsTo(side)))
        {
            int[] distances = street.Leg.Kind == LegKind.Stand ? [dice.Next(12, 15), 23] : [dice.Next(14, 19)];
            foreach (var distance in distances)
            {
                var mouth = street.Origin.Moved(side * street.Half, distance, side * 90);
                var alley = Plot.Of(mouth, -AlleyWidth / 2, AlleyWidth / 2, 0, AlleyDepth);
                if (Terrain.TouchesFloor(alley))
                    continue;
                Terrain.Floors.Add(alley);
                street.Alleys.Add((mouth, side));
            }
        }
    }

    void LayFight(Street street, bool isRoundCorner)
    {
        var fight = TakeCover(street);
        Visit(fight);

        // Finding the doors puts up the screens that hide some of them, so all are found before any is judged.
        fight.Doors.AddRange(FindDoors(street).ToList().Where(door => IsHidden(fight, door, ManHeight)));
        if (fight.Doors.Count == 0)
            throw new InvalidOperationException($"Leg {streets.IndexOf(street) + 1} has no hidden way in.");

        if (level.HasZombies)
            Gather(fight);
        foreach (var post in street.Leg.Posts)
            Station(fight, post, isRoundCorner);
        if (level.HasZombies)
            fight.Doors.ForEach(door => ClaimWalk(door, fight.Peek.Moved(0, 4), margin: 0.6f));
    }

    /// <summary>
    /// Where zombies make for: a row just past the barricade, about a claw's reach from the soldier and in his first
    /// view. Made straight for him, they would settle round him wherever they met his reach, at the ends of his cover
    /// or beyond his turn, out of his aim.
    /// </summary>
    void Gather(FightStop fight)
    {
        // From the barricade's far face to a zombie's middle: its feet stay clear of it as it lunges.
        const float Clearance = 0.8f;
        float[] across = [0, -0.35f, 0.35f, -0.7f, 0.7f];
        var depth = BarricadeGap + fight.Barricade.Prop.Size.Z + Clearance;
        foreach (var x in across)
        {
            var spot = fight.Site.Moved(fight.OpenSide * LeanOut + x, depth).Facing(fight.Site.Position);
            fight.Gathering.Add(spot);
            ClaimWalk(spot, fight.Peek.Moved(0, 4), margin: 0.6f);
        }
    }

    FightStop TakeCover(Street street)
    {
        var (soldier, open) = (street.Origin, dice.Side());
        var wall = dice.Pick(region.Barricades);
        var middle = level.IsStand ? 0 : open * (BarricadeOverhang - wall.Size.X / 2);
        var barricade = Put(wall, soldier.Moved(middle, BarricadeGap + wall.Size.Z / 2), Standing.Barricade);
        if (!level.HasZombies && dice.Next(3) > 0)
        {
            // Just behind the barricade, where it frames the view from cover and is out of the view from the peek.
            var flank = dice.Pick(region.Flanks);
            var behind = BarricadeGap + wall.Size.Z + flank.Size.Z / 2;
            Put(flank, soldier.Moved(-open * (0.72f + flank.Size.X / 2), behind), Standing.Inside);
        }
        return new(soldier, soldier.Moved(open * LeanOut, 0.15f), barricade, open, street.Leg.Lesson);
    }

    IEnumerable<Site> FindDoors(Street street)
    {
        const int WidthPerScreen = 6;
        float[] depths = [1.7f, 2.8f, 3.9f];
        var screens = 0;
        foreach (var (mouth, side) in street.Alleys)
        {
            foreach (var depth in depths)
                yield return mouth.Moved(side * 0.6f, depth, 180);
        }
        foreach (var side in Sides)
        {
            if (street.TurnsTo(side))
            {
                var nextStreet = street.Entry.Moved(side * street.Half, street.Leg.Length + 1.6f, side * 90);
                foreach (var depth in depths)
                    yield return nextStreet.Moved(0, depth, 180);
            }
            else if (!IsWall(street.Place.Side(side)) && screens++ < street.Place.Width / WidthPerScreen)
            {
                var screen = dice.Pick(region.Screens);
                var x = side * (street.Half - screen.Size.X / 2 - 0.3f);
                Put(screen, street.Origin.Moved(x, ScreenDistance + screen.Size.Z / 2), Standing.Inside);
                foreach (var step in (float[])[-0.1f, 0.5f, 1.1f])
                    yield return street.Origin.Moved(x + side * step, ScreenDistance + screen.Size.Z + 1.1f, 180);
            }
        }
    }

    bool IsHidden(FightStop fight, Site door, float height)
    {
        var girth = height / 4;
        return Sides.All(side =>
        {
            var eye = (side == fight.OpenSide ? fight.Peek : fight.Site).Raised(SoldierRig.EyeHeight).Position;
            var outline = door.Facing(eye).Moved(-side * girth, 0);
            return IsBlocked(eye, outline.Raised(height).Position) && IsBlocked(eye, outline.Raised(0.3f).Position);
        });
    }

    bool IsBlocked(Vector3 from, Vector3 to) =>
        plan.Placements.Any(placed => placed.Body.Any(bulk => bulk.Cuts(from, to)));

    void Station(FightStop fight, Post post, bool isRoundCorner)
    {
        var spots = Array.ConvertAll(post.Spots, spot => fight.Site.Moved(spot.X, spot.Y).Facing(fight.Site.Position));
        if (post.Kind == PostKind.Perched)
            spots[0] = Perch(post.Prop ?? dice.Pick(region.Perches), spots[0], fight.Site.Yaw);

        foreach (var spot in spots)
        {
            claims.Add((fight.Peek.Raised(SoldierRig.EyeHeight).Position, spot.Raised(ChestHeight).Position, 0.4f));
            ClaimWalk(spot, spots[0], margin: 0.8f);
            if (post.Kind == PostKind.Hides)
                Shelter(post.Prop ?? dice.Pick(region.Covers), spot);
            else if (post.Kind == PostKind.Glazed)
                plan.Panes.Add(Shelter(Glazing.Frame, spot).Site);
        }

        // A zombie has no post to keep: one left waiting would stand there for good, maybe out of his sight.
        var waits =
            !level.HasZombies
            && (post.Kind == PostKind.Perched || isRoundCorner && post.Kind is PostKind.Waits or PostKind.Glazed);
        if (waits)
            fight.Waiting.Add(spots[0]);
        else
            Enter(fight, post, spots);
    }

    Site Perch(Prop perch, Site spot, float streetYaw)
    {
        const float FromEdge = 0.55f;
        Put(perch, (spot with { Yaw = streetYaw }).Moved(0, perch.Size.Z / 2 - FromEdge), Standing.Inside);
        return spot.Raised(perch.Size.Y);
    }

    Placement Shelter(Prop cover, Site spot)
    {
        const float ElbowRoom = 0.7f;
        return Put(cover, spot.Moved(0, ElbowRoom + cover.Size.Z / 2, 180 + dice.Range(-9, 9)), Standing.Inside);
    }

    void Enter(FightStop fight, Post post, Site[] spots)
    {
        // A door in use counts as farther off, so that a squad comes from all sides and never stands in one heap.
        const float Crowding = 5;
        var doors = fight.Doors.FindAll(door => post.BossId is null || IsHidden(fight, door, BossHeight));
        if (doors.Count == 0)
            throw new InvalidOperationException($"Nothing is tall enough for {post.BossId} to come from behind.");

        var from = doors.MinBy(door =>
            Vector3.Distance(door.Position, spots[0].Position)
            + Crowding * fight.Entries.Count(entry => entry.From == door)
        );
        ClaimWalk(from, spots[0], margin: 0.6f);
        // A horde takes the row's spots in turn.
        var ends = level.HasZombies ? [fight.Gathering[fight.Entries.Count % fight.Gathering.Count]] : spots;
        fight.Entries.Add(new(from, ends, post.Kind == PostKind.Hides, post.BossId));
    }
}
