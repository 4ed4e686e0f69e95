namespace Coverline.Content;

// Room past the crossings where the way turns.
sealed partial class MapPlanner
{
    /// <summary>
    /// How far a street runs on past a crossing where the way turns. Flush with the crossing's far side, the front
    /// across it spans the view ~20 m off while the inner corner still hides the way round, and he walks at it for a
    /// second before each bend; this far back, he is well into the turn before it fills his view.
    /// </summary>
    const int Recess = 11;

    /// <summary>
    /// Runs each street on past a crossing where the way turns, once all else stands, with dice of its own: what
    /// stood on its ground goes, and nothing else the map draws from its seed changes, so neither do its fights.
    /// </summary>
    void CutRecesses()
    {
        dice = new(plan.Seed ^ 0x5EC355);
        foreach (var street in streets.Where(street => street.Corner > 0).ToList())
        {
            var recess = new Street(street.Leg, street.Entry, street.Far, street.Far + Recess, Corner: 0, IsLast: true);
            if (!HasRoomToRecess(recess))
                continue;

            // What was heaped against the front goes back with it, so as not to stand in the recess's mouth.
            plan.Placements.RemoveAll(placed => placed.Plot.Overlaps(recess.Plot) || street.Heaped.Contains(placed));
            taken.RemoveAll(recess.Plot.Overlaps);
            Terrain.Recesses.Add(recess.Plot);
            Flood(recess);
            List<Edge> edges = [.. SidesOf(recess), .. EndsOf(recess)];
            foreach (var edge in edges.OrderBy(edge => !IsWall(edge.Frontages)))
                Line(edge);
            Pave(recess);
            foreach (var side in Sides)
            {
                PlantVerge(recess, side);
                HeapAcross(recess, side);
            }
        }
    }

    /// <summary>
    /// Only where nothing but frontages stands on its ground: a leg that comes back past, a place that enemies come
    /// from, or a landmark or hut seen over the roofs keeps its ground, and a shore stays one.
    /// </summary>
    bool HasRoomToRecess(Street recess)
    {
        var plot = recess.Plot;
        var isClaimed = plan
            .Stops.OfType<FightStop>()
            .Any(fight =>
                fight
                    .Doors.Concat(fight.Waiting)
                    .Concat(fight.Gathering)
                    .Any(site => plot.Grown(1).Contains(site.Position))
                || fight.Entries.Any(entry => plot.Grown(1).Contains(entry.From.Position))
            );
        return !IsShore(recess.Place.End)
            && !Terrain.TouchesFloor(plot)
            && !isClaimed
            && !plan.Placements.Exists(placed => placed.Plot.Overlaps(plot) && placed.Standing != Standing.Lining);
    }
}
