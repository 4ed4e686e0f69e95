namespace Coverline.Content;

// Frontages along every edge of the floors that doesn't open onto another floor.
sealed partial class MapPlanner
{
    /// <summary>
    /// A frontage takes in a stretch beside it that is narrower than this, rather than leave a sliver.
    /// </summary>
    const int Sliver = 3;

    /// <summary>Ground that is built on.</summary>
    readonly List<Plot> taken = [];

    /// <summary>Walls go first: a fence needs no room, and takes what they leave.</summary>
    void LineEdges()
    {
        List<Edge> edges = [.. streets.SelectMany(SidesOf), .. streets.SelectMany(EndsOf)];
        foreach (var edge in edges.OrderBy(edge => !IsWall(edge.Frontages)))
            Line(edge);
    }

    static IEnumerable<Edge> SidesOf(Street street) =>
        [
            new(street.Entry.Moved(-street.Half, street.Near, -90), street.Far - street.Near, street.Place.Left),
            new(street.Entry.Moved(street.Half, street.Far, 90), street.Far - street.Near, street.Place.Right),
        ];

    static IEnumerable<Edge> EndsOf(Street street)
    {
        // An end runs on past its corners, so that no slit of sky shows between it and the sides.
        var (left, right) = (Overrun(street.Place.Left), Overrun(street.Place.Right));
        var length = street.Place.Width + left + right;
        yield return new(street.Entry.Moved(-street.Half - left, street.Far), length, street.Place.End);
        yield return new(street.Entry.Moved(street.Half, street.Near, 180), street.Place.Width, street.Place.End);
        foreach (var (mouth, side) in street.Alleys)
            yield return new(mouth.Moved(-AlleyWidth / 2, AlleyDepth), AlleyWidth, street.Place.Side(side));

        int Overrun(Frontage[] side) => street.IsClosed && IsWall(street.Place.End) && !IsShore(side) ? 6 : 0;
    }

    void Line(Edge edge)
    {
        for (var at = 0; at < edge.Length; )
        {
            var room = 0;
            while (at + room < edge.Length && IsVacant(edge.Plot(at + room, 1, 1)))
                room++;
            at += room == 0 ? 1 : Build(edge, at, room);
        }
    }

    /// <summary>Puts one frontage at the start of a vacant stretch, and answers how wide it is.</summary>
    int Build(Edge edge, int at, int room)
    {
        var fitting = Array.FindAll(edge.Frontages, frontage => frontage.Widths.Min <= room);
        var frontage = fitting.Length > 0 ? dice.Pick(fitting) : edge.Frontages.MinBy(any => any.Widths.Min)!;
        var width = Math.Min(dice.Next(frontage.Widths.Min, frontage.Widths.Max + 1), room);
        if (room - width < Sliver)
            width = room;

        var depth = 1;
        while (depth < frontage.Depth && IsVacant(edge.Plot(at, width, depth + 1)))
            depth++;

        // Enemies wait round the corners of the openings, so those get the tallest.
        var isAtOpening = Terrain.TouchesFloor(edge.Plot(at - 1, width + 2, 1));
        var height = isAtOpening ? frontage.Heights.Max() : dice.Pick(frontage.Heights);
        var prop = new Prop(width, height, depth, frontage.Draw);
        var site = edge.Start.Moved(at + width / 2f, depth / 2f);
        taken.Add(Put(frontage.Kind == FrontageKind.Wall ? prop : prop with { Body = [] }, site, Standing.Lining).Plot);
        return width;
    }

    bool IsVacant(Plot plot) => !Terrain.TouchesFloor(plot) && !taken.Exists(plot.Overlaps);

    /// <param name="Start">Its left end, for someone who stands on the floor and faces out.</param>
    sealed record Edge(Site Start, int Length, Frontage[] Frontages)
    {
        public Plot Plot(int at, int width, int depth) => Content.Plot.Of(Start, at, at + width, 0, depth);
    }
}
