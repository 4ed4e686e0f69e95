namespace Coverline.Game;

// Where the guide stands: as near the place that the step gave her as she can without hiding what she lights, or
// what the step talks about.
public sealed partial class teachUI
{
    /// <summary>Canvas units between her panel and what it keeps clear of.</summary>
    const float ClearGap = 12;

    /// <summary>Canvas units between her panel and the screen's edges: a screen that a sheet fills leaves little.</summary>
    const float EdgeGap = 4;

    /// <summary>
    /// Canvas units between the places that she tries, from the top of the screen to its foot: the band between two
    /// rows of a list may leave her slim panel little more than its height.
    /// </summary>
    const float PlaceStep = 1;

    /// <summary>
    /// How far, in canvas units, the middle of what she keeps clear of may move in a frame, and how much its size may
    /// change, and still hold still: a control that pulses to beckon grows and shrinks, but it stays in its place.
    /// </summary>
    const float StillUnits = 0.5f;

    const float StillShare = 0.02f;

    /// <summary>How far, in the same measures, it may have moved since she took her place, before she moves too.</summary>
    const float PlacedUnits = 2;

    const float PlacedShare = 0.08f;

    /// <summary>Seconds that her panel waits for a place before it shows wherever it is.</summary>
    const float MostUnplaced = 1;

    float unplacedSeconds;

    /// <summary>Where the step put her.</summary>
    Vector3 portraitAt;

    /// <summary>
    /// Where on the screen, in pixels, are the things that the step talks about besides the control that it lights:
    /// the header that an upgrade changes and the price it takes, say.
    /// </summary>
    Func<Rect?>[] about = [];

    /// <summary>Things of that kind that come many to a screen, as the names of the rewards.</summary>
    Func<IEnumerable<Rect>> aboutMany = () => [];

    /// <summary>
    /// Words that her panel covers whole or not at all, wherever she lies: those of the rows that a list shows only in
    /// part, which she may hide as the list's end does.
    /// </summary>
    Func<IEnumerable<Rect>> wordsEach = () => [];

    /// <summary>Things that she keeps clear of too where the screen has room: what the step talks of only in passing.</summary>
    Func<Rect?>[] rather = [];

    /// <summary>
    /// Controls at the screen's sides, as the level picker's arrows, that her slim panel narrows to pass between where it
    /// lies beside them: the band that she is given may be no taller than they are.
    /// </summary>
    Func<Rect?>[] besides = [];

    /// <summary>Where those things are this frame.</summary>
    readonly List<Rect> subjects = [];

    readonly List<Rect> rathers = [];

    readonly List<Rect> besidesNow = [];

    /// <summary>Where the many things are this frame, each of which her panel covers whole or not at all.</summary>
    readonly List<Rect> each = [];

    readonly List<Rect> words = [];

    /// <summary>
    /// Where what she keeps clear of stood, and how tall her panel was, when she was last placed, and the frame before.
    /// </summary>
    (Rect?, float)? placedFor;
    (Rect?, float) lastSeen;

    /// <summary>How large the control's screen and the light were drawn the frame before.</summary>
    (float, float) lastScale;

    /// <summary>
    /// Her panel is drawn slim, with a smaller portrait and her line set smaller and wider, where the screen has no room
    /// for it whole clear of what the step talks of. A step starts with her whole.
    /// </summary>
    public bool Slim { get; private set; }

    /// <summary>How wide, in canvas units, her slim panel is drawn where it passes between controls, if it is narrowed.</summary>
    public float? Narrow { get; private set; }

    /// <summary>The least width to which her panel narrows: her portrait and a few words a line.</summary>
    const float NarrowLeast = 360;

    /// <summary>Her panel shows once it has found its place beside the light that is coming.</summary>
    void HideUntilPlaced() => (headIma.Opacity, unplacedSeconds, placedFor) = (0, 0, null);

    /// <summary>For the rest of the step her panel keeps clear of <paramref name="things"/> too.</summary>
    void About(params Func<Rect?>[] things) => about = things;

    /// <summary>For the rest of the step her panel keeps clear of each of <paramref name="things"/> too.</summary>
    void AboutEach(Func<IEnumerable<Rect>> things) => aboutMany = things;

    /// <summary>For the rest of the step her panel covers each of <paramref name="things"/> whole or not at all.</summary>
    void WholeOrNot(Func<IEnumerable<Rect>> things) => wordsEach = things;

    /// <summary>For the rest of the step her panel keeps clear of <paramref name="things"/> too, where it can.</summary>
    void RatherClearOf(params Func<Rect?>[] things) => rather = things;

    /// <summary>For the rest of the step her slim panel passes between <paramref name="things"/> at the screen's sides.</summary>
    void Between(params Func<Rect?>[] things) => besides = things;

    /// <summary>
    /// Once the control, and what the step talks about, hold still, she takes the place nearest her own where her
    /// panel covers neither; the light and its hand count too. A screen still popping in or sliding would only have
    /// her hop about, so until then her panel is not shown: it would lie over the light as the control comes in.
    /// Where no place is clear of both she is drawn slim, and where none is even so she keeps clear of the light alone.
    /// </summary>
    void KeepClearOf(Node light, Node control, Node? too)
    {
        if (!headIma.Active)
            return;
        subjects.Clear();
        rathers.Clear();
        each.Clear();
        words.Clear();
        var seen = Union(light.ScreenRect, control.ScreenRect);
        foreach (var thing in about)
        {
            if (thing() is { } rect)
            {
                subjects.Add(rect);
                seen = Union(seen, rect);
            }
        }
        foreach (var thing in rather)
        {
            if (thing() is { } rect)
            {
                rathers.Add(rect);
                seen = Union(seen, rect);
            }
        }
        foreach (var rect in aboutMany())
        {
            each.Add(rect);
            seen = Union(seen, rect);
        }
        foreach (var rect in wordsEach())
        {
            words.Add(rect);
            seen = Union(seen, rect);
        }
        if (too is { IsShown: true })
            seen = Union(seen, too.ScreenRect);
        // Her panel grows with her line, and with her "next" button. A screen that pops in, and the light with it, is
        // still only while its scale holds: the last frames of a pop-in change it by less than a pulse does.
        var now = (seen, headIma.Size.Y);
        var scale = (ScaleOf(control.Parent), light.LocalScale.X);
        var settled = IsNear(now, lastSeen, StillUnits, StillShare) && scale == lastScale;
        (lastSeen, lastScale) = (now, scale);
        // A control that never comes to rest still gets its line read.
        unplacedSeconds += Time.Delta;
        if (unplacedSeconds >= MostUnplaced)
            headIma.Opacity = 1;
        if (!settled || placedFor is { } placed && IsNear(now, placed, PlacedUnits, PlacedShare))
            return;
        placedFor = now;
        headIma.Opacity = 1;

        // The light's rim counts as it lies at rest: its glow swells and shrinks under the edge of her panel.
        var lit = light.ScreenRect;
        foreach (var part in light.Children)
        {
            if (part.Active)
                lit = Union(lit, AtRest(part))!.Value;
        }
        // Clear of them all, and of the controls at the sides; else lying over some of the many whole, but cutting
        // none; else the same, leaving out what she would rather keep clear of; else clear of the light alone.
        besidesNow.Clear();
        foreach (var thing in besides)
        {
            if (thing() is { } rect)
                besidesNow.Add(rect);
        }
        var place =
            NearestClear(lit, [.. subjects, .. rathers, .. each, .. besidesNow], [], words)
            ?? NearestClear(lit, [.. subjects, .. rathers, .. each], [], words)
            ?? NearestClear(lit, [.. subjects, .. rathers], each, words)
            ?? NearestClear(lit, [.. subjects, .. each], [], words)
            ?? NearestClear(lit, subjects, each, words);
        if (!Slim && (place is null || RoomBetween(place.Value) is not null))
        {
            // No room for her whole, or none but over a control at the screen's side: she comes slim, and takes her
            // place once she is drawn so.
            Slim = true;
            HideUntilPlaced();
            return;
        }
        place ??=
            NearestClear(lit, subjects, [], words) ?? NearestClear(lit, subjects, []) ?? NearestClear(lit, [], []);
        if (place is not { } y)
            return;
        // Slim, she may still lie over a control beside her: she narrows to pass between them, and takes her place
        // again at the height that her line then needs.
        if (Slim && Narrow is null && NarrowedAt(y) is { } width)
        {
            Narrow = width;
            HideUntilPlaced();
            return;
        }
        headIma.LocalPosition = portraitAt with { Y = y };
    }

    /// <summary>
    /// How wide her panel, centred on the screen, may be at the height <paramref name="y"/> to keep a gap from each of
    /// the things beside her there, if any lies under it and the room left is enough.
    /// </summary>
    float? NarrowedAt(float y)
    {
        var width = 2 * RoomBetween(y) / World.Current.Viewport.PixelsPerUnit;
        return width >= NarrowLeast ? width : null;
    }

    /// <summary>
    /// How far, in pixels, her panel may reach from the screen's middle at the height <paramref name="y"/> and keep a
    /// gap from the things beside her there, where it would lie over one of them.
    /// </summary>
    float? RoomBetween(float y)
    {
        var view = World.Current.Viewport;
        var units = view.PixelsPerUnit;
        var panel = headIma.ScreenRect;
        var rise = (y - headIma.LocalPosition.Y) * units;
        var (foot, head) = (panel.Min.Y + rise - ClearGap * units, panel.Max.Y + rise + ClearGap * units);
        var middle = view.Width / 2f;
        float? room = null;
        foreach (var thing in besides)
        {
            if (thing() is not { } rect || rect.Max.Y <= foot || rect.Min.Y >= head)
                continue;
            var clear = (rect.Centre.X < middle ? middle - rect.Max.X : rect.Min.X - middle) - ClearGap * units;
            room = Math.Min(room ?? clear, clear);
        }
        return room < panel.Width / 2 ? room : null;
    }

    /// <summary>
    /// The height nearest her own at which her panel lies on the screen, clear of the light and of the things, over
    /// each of <paramref name="wholeOrNot"/> whole or not at all, and over each of <paramref name="words"/> whole or not
    /// at all by a hair, in canvas units from the middle. Her panel grows from its least height towards the middle of
    /// the screen, so that on the other side of the middle what it reaches above and below changes places.
    /// </summary>
    float? NearestClear(Rect light, List<Rect> things, List<Rect> wholeOrNot, List<Rect>? words = null)
    {
        var view = World.Current.Viewport;
        var units = view.PixelsPerUnit;
        var panel = headIma.ScreenRect;
        var at = headIma.ScreenPosition.Y;
        var (below, above) = ((at - panel.Min.Y) / units, (panel.Max.Y - at) / units);
        // Her name's badge and her portrait stand above the panel's top.
        var over = Math.Max(0, (HighestOf(headIma, panel.Max.Y) - panel.Max.Y) / units);
        var nowLow = headIma.LocalPosition.Y < 0;
        var half = view.Height / 2f / units;
        var (bottom, top) = (ToUnits(light.Min.Y), ToUnits(light.Max.Y));

        if (IsClear(portraitAt.Y))
            return portraitAt.Y;
        float? best = null;
        for (var y = half; y >= -half; y -= PlaceStep)
        {
            if (IsClear(y) && (best is not { } found || Math.Abs(y - portraitAt.Y) < Math.Abs(found - portraitAt.Y)))
                best = y;
        }
        return best;

        bool IsClear(float y)
        {
            var (down, up) = y < 0 == nowLow ? (below, above) : (above, below);
            var (foot, head) = (y - down - ClearGap, y + up + over + ClearGap);
            if (y - down - EdgeGap < -half || y + up + over + EdgeGap > half || foot < top && bottom < head)
                return false;
            foreach (var thing in things)
            {
                if (foot < ToUnits(thing.Max.Y) && ToUnits(thing.Min.Y) < head)
                    return false;
            }
            // Whole is within her panel, clear of its rim.
            var (inFoot, inHead) = (y - down + ClearGap, y + up - ClearGap);
            foreach (var thing in wholeOrNot)
            {
                var (low, high) = (ToUnits(thing.Min.Y), ToUnits(thing.Max.Y));
                var isCut = foot < high && low < head && (low < inFoot || high > inHead);
                if (isCut)
                    return false;
            }
            // Words that she may hide lie wholly on her panel, or off it and her portrait.
            foreach (var thing in words ?? [])
            {
                var (low, high) = (ToUnits(thing.Min.Y), ToUnits(thing.Max.Y));
                if (y - down < high && low < y + up + over && (low < y - down || high > y + up))
                    return false;
            }
            return true;
        }

        float ToUnits(float pixels) => (pixels - view.Height / 2f) / units;
    }

    /// <summary>The top, on the screen, of what is shown of <paramref name="node"/> and beneath it, or <paramref name="top"/>.</summary>
    static float HighestOf(Node node, float top)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown)
                top = HighestOf(children[i], Math.Max(top, children[i].ScreenRect.Max.Y));
        }
        return top;
    }

    /// <summary>
    /// Whether her panel's height is what it was, and what she keeps clear of is within <paramref name="units"/> of
    /// where it was and within <paramref name="share"/> of its size.
    /// </summary>
    static bool IsNear((Rect? Seen, float Height) now, (Rect? Seen, float Height) before, float units, float share)
    {
        if (now.Height != before.Height || now.Seen.HasValue != before.Seen.HasValue)
            return false;
        if (now.Seen is not { } rect || before.Seen is not { } was)
            return true;
        var moved = Vector2.Distance(rect.Centre, was.Centre) / World.Current.Viewport.PixelsPerUnit;
        var grown = Vector2.Abs(rect.Size - was.Size);
        return moved <= units && grown.X <= share * was.Width && grown.Y <= share * was.Height;
    }

    /// <summary>Where <paramref name="node"/> lies on the screen at its own size, however it swells as it pulses.</summary>
    static Rect AtRest(Node node)
    {
        var rect = node.ScreenRect;
        var scale = new Vector2(Math.Abs(node.LocalScale.X), Math.Abs(node.LocalScale.Y));
        if (scale.X == 0 || scale.Y == 0)
            return rect;
        var half = rect.Size / 2 / scale;
        return new Rect(rect.Centre - half, rect.Centre + half);
    }

    /// <summary>How large <paramref name="node"/> is drawn on the canvas, against its own size.</summary>
    static float ScaleOf(Node? node)
    {
        if (node is null)
            return 1;
        ref readonly var world = ref node.WorldMatrix;
        return new Vector2(world.M11, world.M12).Length();
    }

    /// <summary>The upright rectangle round both, or the one that there is.</summary>
    static Rect? Union(Rect? one, Rect? other) =>
        (one, other) switch
        {
            ({ } a, { } b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)),
            _ => one ?? other,
        };
}
