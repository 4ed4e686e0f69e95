using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>
/// Reads a frame from the node tree as the painter would draw it, canvas by canvas and back to front, and finds what a
/// player would wince at: words over words, words past the plate that holds them, words shrunk too small to read, a
/// button cut by the edge of the screen, and a plate with nothing on it. Everything is measured in canvas units.
/// </summary>
public sealed class LayoutCheck
{
    /// <summary>The least size that words may be shrunk to.</summary>
    public const float SmallestText = 18;

    /// <summary>
    /// Reads words at the size they are drawn, with the scale of all that holds them, as a player does. Over one
    /// frame a pop-in's scale is motion, so only a watch that keeps what stays at one size reads it; a single look
    /// reads only what shrinks words to fit.
    /// </summary>
    public bool ReadsDrawnSize { get; init; }

    /// <summary>Less than this is too faint to be seen, or to hide what lies beneath.</summary>
    const float Faint = 0.05f;

    /// <summary>A surface at least this opaque hides what was drawn before it, as a pop-up's veil does.</summary>
    const float Opaque = 0.8f;

    /// <summary>Words fainter than this are coming or going, and are not read over others.</summary>
    const float Fading = 0.5f;

    /// <summary>Rectangles that meet by less than this, either way, are only touching.</summary>
    const float Touch = 2;

    /// <summary>How far a button's glow or padding may reach past the screen's edge.</summary>
    const float EdgeSlack = 8;

    /// <summary>How far words may reach onto the rim of their plate.</summary>
    const float RimSlack = 3;

    /// <summary>
    /// How far words keep inside their plate's sides, and inside its top and foot, so that they never seem to touch
    /// its edge. Measured on the plate before it is scaled.
    /// </summary>
    const float SideMargin = 8;

    const float EndMargin = 2;

    /// <summary>The least room between words and the top of a button beneath them.</summary>
    const float ButtonClearance = 12;

    /// <summary>
    /// How far below a tile its name may hang, and how far past either side of the tile it may reach, as a name may
    /// under an icon, before it reaches towards the next tile's.
    /// </summary>
    const float TileReach = 30;

    const float TileSlack = 12;

    /// <summary>A picture smaller than this across is an icon beside words, not a tile that they name.</summary>
    const float LeastTile = 64;

    /// <summary>A plate smaller than this either way is a line or a dot, which needs nothing on it.</summary>
    const float LeastPlate = 40;

    /// <summary>
    /// The share of a text that something drawn over it may hide before the text is no longer read whole: a stroke
    /// that grazes a letter's foot is not yet a cover.
    /// </summary>
    const float CoveredShare = 0.08f;

    /// <summary>
    /// What is drawn over words at least this opaque hides them: a plate or a hand does, a soft glow or a faded shade
    /// only dims them.
    /// </summary>
    const float Solid = 0.75f;

    /// <summary>A plate over this much of a text hides it whole rather than cutting it.</summary>
    const float WhollyCovered = 0.95f;

    /// <summary>Points across and up a text at which it is tried whether something drawn over it hides it.</summary>
    const int SamplesAcross = 16;

    const int SamplesUp = 4;

    /// <summary>
    /// What a second pop-up's veil may let through of the pop-up beneath it: its words, a second of the same offer
    /// or countdown, must not read beside the new pop-up's own.
    /// </summary>
    static readonly float MostThroughVeils = 1 - Theme.DeepVeil.A + 0.005f;

    // Of a line's height, the air above its capitals and below its descenders, which nobody sees.
    const float AirAbove = 0.22f;
    const float AirBelow = 0.06f;

    readonly List<Painted> texts = [];
    readonly List<Painted> covers = [];
    readonly List<Painted> pictures = [];
    readonly List<Painted> plates = [];
    readonly List<Painted> buttons = [];
    readonly List<Overlay> overlays = [];
    readonly List<Painted> veils = [];
    readonly List<Painted> tints = [];
    readonly List<LayoutFault> faults = [];

    /// <summary>What floats over a fight beside its numbers: bars, warnings, markers, badges and the pay's coins.</summary>
    readonly List<Painted> floaters = [];

    /// <summary>The fight's layer of floating things, and its messages, on a frame of a battle.</summary>
    Node? floating;

    HitNumbers? numbers;

    Node? messages;

    /// <summary>Faults of words, which count only if nothing drawn later hides the words.</summary>
    readonly List<(Painted Text, LayoutFault Fault)> ofWords = [];

    /// <summary>The clip of what no list cuts off; the screen's edge is a fault of its own.</summary>
    static readonly Rect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    Rect screen;
    int order;

    /// <summary>What is wrong with the frame that the world holds now, if anything.</summary>
    public IReadOnlyList<LayoutFault> Find(World world)
    {
        (order, screen) = (0, Rect.Around(Vector2.Zero, world.Viewport.CanvasSize));
        texts.Clear();
        covers.Clear();
        pictures.Clear();
        plates.Clear();
        buttons.Clear();
        overlays.Clear();
        veils.Clear();
        tints.Clear();
        faults.Clear();
        ofWords.Clear();
        floaters.Clear();
        var battle = world.Stage.Root.All<GameManager>().FirstOrDefault();
        (floating, messages, numbers) = (battle?.UINodeLit, battle?.messages, battle?.hitNumbers);
        var canvases = world
            .Stage.Root.All<Canvas>()
            .Where(canvas => canvas.Node.IsShown && !canvas.Node.IsDoomed)
            .OrderBy(canvas => canvas.Order);
        foreach (var canvas in canvases)
            Walk(canvas.Node, 1, Everywhere, isRoot: true);
        FindOverlaps();
        FindPilesOnNumbers();
        FindNumbersFarFromTheirHits();
        FindCoveredWords();
        FindWordsThroughVeils();
        FindCrowdedButtons();
        FindEmptyPlates();
        return faults;
    }

    /// <summary>Something drawn, where it lands on the canvas, and when.</summary>
    readonly record struct Painted(Node Node, Rect Rect, int Order, string What, float Alpha = 1);

    /// <summary>
    /// A picture that may hide words drawn before it, and the rectangle of its node that it is drawn over; with no
    /// mask it is solid all over, as a plate is.
    /// </summary>
    readonly record struct Overlay(Painted Painted, Rect Drawn, Matrix3x2 ToLocal, PictureMask? Mask);

    void Walk(Node node, float opacity, Rect clip, bool isRoot = false)
    {
        if (!node.Active || node.IsRehearsal || node.IsDoomed || (!isRoot && node.Find<Canvas>() is not null))
            return;
        opacity *= node.Opacity;
        if (opacity < Faint || IsFlat(node))
            return;

        var rect = OnCanvas(node, node.Rect);
        if (node.Clips)
            clip = clip.Intersect(rect);
        if (clip.IsEmpty)
            return;

        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Label label when label.IsRunning:
                    Read(label, opacity, clip);
                    break;
                case Image image when image.IsRunning:
                    Read(image, opacity, rect, clip);
                    break;
                case Button button when button.IsRunning:
                    Read(button, rect.Intersect(clip));
                    break;
            }
        }
        foreach (var child in node.Children)
            Walk(child, opacity, clip);
    }

    void Read(Label label, float opacity, Rect clip)
    {
        if (label.Text.Length == 0 || label.Revealed <= 0 || label.Alpha * opacity < Faint)
            return;

        var inner = label.TextRect;
        var air = label.ShownFontSize;
        inner = new(
            inner.Min with
            {
                Y = inner.Min.Y + air * AirBelow,
            },
            inner.Max with
            {
                Y = inner.Max.Y - air * AirAbove,
            }
        );
        var rect = OnCanvas(label.Node, inner);
        var seen = rect.Intersect(clip);
        if (seen.IsEmpty)
            return;
        var painted = new Painted(label.Node, seen, order++, $"'{label.Text}'", label.Alpha * opacity);
        texts.Add(painted);

        var size = label.ShownFontSize * (ReadsDrawnSize ? DrawnScale(label.Node) : ShrinkingScale(label.Node));
        if (size < SmallestText - 0.01f && size < label.FontSize - 0.01f)
            ofWords.Add(
                (
                    painted,
                    new(LayoutFaultKind.Shrunk, $"{Name(label.Node)} '{label.Text}' at {size:0.#} units", label.Node)
                    {
                        Measure = $"{size:0.0}",
                    }
                )
            );

        if (label.Overflows && !IsMeant(label.Node))
            ofWords.Add(
                (
                    painted,
                    new(
                        LayoutFaultKind.Overflow,
                        $"{Name(label.Node)} '{label.Text}' {Describe(rect)} needs more room than its box "
                            + Describe(OnCanvas(label.Node, label.Node.Rect)),
                        label.Node
                    )
                )
            );

        if (PlateUnder(label.Node, seen) is { } plate && !IsMeant(label.Node))
        {
            var kind =
                !Contains(plate.Rect.Inset(-RimSlack), seen) ? LayoutFaultKind.PastPanel
                : !Contains(plate.Rect.Inset(Margins(plate.Node)), seen) ? LayoutFaultKind.Cramped
                : (LayoutFaultKind?)null;
            if (kind is { } found)
                ofWords.Add(
                    (
                        painted,
                        new(
                            found,
                            $"{Name(label.Node)} '{label.Text}' {Describe(seen)} "
                                + $"{(found == LayoutFaultKind.Cramped ? "reaches the edge of" : "runs past")} "
                                + $"{Name(plate.Node)} {Describe(plate.Rect)}",
                            label.Node,
                            plate.Node
                        )
                    )
                );
        }

        if (
            TileAbove(label.Node, seen) is { } tile
            && (seen.Min.X < tile.Rect.Min.X - TileSlack || seen.Max.X > tile.Rect.Max.X + TileSlack)
            && !IsMeant(label.Node)
        )
            ofWords.Add(
                (
                    painted,
                    new(
                        LayoutFaultKind.WiderThanTile,
                        $"{Name(label.Node)} '{label.Text}' {Describe(seen)} is wider than {Name(tile.Node)} {Describe(tile.Rect)}",
                        label.Node,
                        tile.Node
                    )
                )
            );
    }

    /// <summary>The margins that words keep inside a plate, as large as the plate is drawn.</summary>
    static Insets Margins(Node plate)
    {
        ref readonly var m = ref plate.WorldMatrix;
        var (across, up) = (new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return new(SideMargin * across, EndMargin * up, SideMargin * across, EndMargin * up);
    }

    /// <summary>
    /// The tile that words under it name, in a grid where tiles stand side by side: their own frame, or a picture
    /// beside them, large enough to be a tile, whose foot they hang just below. Words on a picture, such as an
    /// amount in a frame's corner, name nothing.
    /// </summary>
    static Painted? TileAbove(Node node, Rect words)
    {
        if (node.Parent is not { } parent || CellOf(parent) is not { } cell)
            return null;
        for (var above = parent; above != cell.Parent; above = above.Parent!)
        {
            if (IsPicture(above) && OnCanvas(above, above.Rect).Contains(words.Centre))
                return null;
        }
        Painted? nearest = null;
        foreach (var tile in parent.Children.Append(parent))
        {
            if (tile == node || !tile.Active || !IsPicture(tile))
                continue;
            var rect = OnCanvas(tile, tile.Rect);
            var gap = rect.Min.Y - words.Max.Y;
            if (rect.Width < LeastTile || rect.Height < LeastTile || gap < -Touch || gap > TileReach)
                continue;
            if (words.Centre.X < rect.Min.X || words.Centre.X > rect.Max.X)
                continue;
            if (nearest is not { } best || rect.Min.Y < best.Rect.Min.Y)
                nearest = new(tile, rect, 0, "");
        }
        return nearest;

        static bool IsPicture(Node node) => node.Find<Image>() is { IsRunning: true, Picture: not null };

        static Node? CellOf(Node node)
        {
            for (var above = node; above.Parent is { } holder && above.Find<Canvas>() is null; above = holder)
            {
                if (holder.Find<GridLayout>() is not null)
                    return above;
            }
            return null;
        }
    }

    void Read(Image image, float opacity, Rect rect, Rect clip)
    {
        if (image.Fill <= 0 || (image.Alpha * opacity < Faint && image.BottomColor is not { A: > 0 }))
            return;
        var seen = rect.Intersect(clip);
        if (seen.IsEmpty || (image.KeepsAspect && image.Picture is null))
            return;

        var alpha = image.Alpha * opacity;
        var painted = new Painted(image.Node, seen, order++, "", alpha);
        pictures.Add(painted);
        if (floating is not null && image.Node.IsWithin(floating))
            floaters.Add(painted);
        var isPlate = Plates.Bears(image.Picture);
        var isScreenWide = IsScreenWide(painted);
        // A plain colour is a veil or a backdrop, which dims or hides a whole screen on purpose.
        if (image.Picture is null)
            tints.Add(painted);
        // A pop-up's veil is the dimmed ground of a layer that takes every press meant for what lies beneath. The
        // kit's is one however deep it is, as a pop-up's that pays or that opens over another hides all beneath.
        if (
            isScreenWide
            && image.Picture is null
            && (alpha < 1 - Faint || image.Node.Find<DeepensOverVeils>() is not null)
            && image.Node.Parent?.Find<PointerTarget>() is not null
        )
            veils.Add(painted);
        if (image.Picture is not null && !isScreenWide && !image.Additive && image.Fill >= 1 && alpha >= Fading)
            overlays.Add(Over(image, painted));
        // A backdrop hides all beneath it, whatever it shows, and so does the face of a card.
        if (
            (isPlate || image.Picture is null || seen.Contains(screen) || IsCardFace(image, rect))
            && !image.Additive
            && image.Fill >= 1
            && image.Alpha * opacity >= Opaque
        )
            covers.Add(painted);
        // A plate that a list cuts off may have its content beyond the cut.
        if (isPlate && seen == rect && !IsMeter(image.Node) && rect is { Width: >= LeastPlate, Height: >= LeastPlate })
            plates.Add(painted);
    }

    void Read(Button button, Rect seen)
    {
        // A layer that takes a tap anywhere is larger than the screen on purpose.
        if (seen.IsEmpty || seen.Contains(screen) || IsMeant(button.Node))
            return;
        // Only a button with a face of its own looks like one; a card or a tab that takes taps does not.
        if (button.Node.Find<Image>() is { IsRunning: true } face && Plates.Bears(face.Picture))
            buttons.Add(new(button.Node, seen, order++, ""));
        if (!Contains(screen.Inset(-EdgeSlack), seen))
            faults.Add(new(LayoutFaultKind.OffScreen, $"{Name(button.Node)} {Describe(seen)}", button.Node));
    }

    /// <summary>How a picture lies over what was drawn before it.</summary>
    static Overlay Over(Image image, Painted painted)
    {
        var shown = image.Picture;
        var drawn = image.Node.Rect;
        if (image.KeepsAspect && shown is not null)
            drawn = Rect.Around(
                drawn.Centre,
                shown.Size * Math.Min(drawn.Width / shown.Size.X, drawn.Height / shown.Size.Y)
            );
        ref readonly var m = ref image.Node.WorldMatrix;
        Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal);
        // A plate or a plain patch covers its whole rectangle, a sliced frame its border and a drawing its strokes.
        var mask =
            shown is null || Plates.Bears(shown) ? null
            : shown.Border != default ? PictureMask.Frame(shown.Border, drawn.Size)
            : PictureMask.Of(shown);
        return new(painted, drawn, toLocal, mask);
    }

    /// <summary>
    /// Words that something drawn after them hides in part, or whole, where no veil or card has hidden them first: a
    /// notice laid over the control that was pressed, a hand over the next button's label, a panel that cuts a name.
    /// What its template lays over words on purpose may cover them only within its own bounds.
    /// </summary>
    void FindCoveredWords()
    {
        foreach (var text in texts)
        {
            // What may lie on a fight's numbers, which rise through the coins and bars that float with them, is a
            // rule of its own.
            if (text.Alpha < Fading || IsMeant(text.Node) || IsBehindScreen(text) || IsFightNumber(text.Node))
                continue;
            foreach (var over in overlays)
            {
                var (picture, words) = (over.Painted, text.Rect);
                if (picture.Order <= text.Order || picture.Node.IsWithin(text.Node))
                    continue;
                var both = words.Intersect(picture.Rect);
                if (both.Width <= Touch || both.Height <= Touch || IsLicensed(picture.Node, both))
                    continue;
                if (IsHiddenBetween(text, over))
                    continue;
                var share = ShareHidden(words, over);
                // A plate that lies over words whole is a layer of its own, as the guide's panel over the page she
                // talks about, unless the words are a control that still takes a press.
                var isWhole = over.Mask is null && share >= WhollyCovered && !IsControlInPlay(text);
                if (share < CoveredShare || isWhole)
                    continue;
                faults.Add(
                    new(
                        LayoutFaultKind.Covered,
                        $"{Name(text.Node)} {text.What} {Describe(words)} lies under {Name(picture.Node)} {Describe(picture.Rect)}",
                        text.Node,
                        picture.Node
                    )
                );
                break;
            }
        }
    }

    /// <summary>
    /// Whether something drawn after the words and before the picture already hides them whole: a plate, a veil over
    /// the whole screen, or the guide's gloom round her light, under which the page is out of play for her panel and
    /// portrait. What belongs to her light, as its pointing hand, still hides what the gloom only dims.
    /// </summary>
    bool IsHiddenBetween(Painted words, Overlay over)
    {
        var isOfControl = over.Painted.Node.FindAbove<Button>() is not null;
        foreach (var thing in covers)
        {
            var isGloom = tints.Contains(thing) && !IsScreenWide(thing);
            if (IsBetween(thing) && (!isGloom || !isOfControl))
                return true;
        }
        return false;

        bool IsBetween(Painted thing) =>
            thing.Order > words.Order && thing.Order < over.Painted.Order && Contains(thing.Rect, words.Rect);
    }

    static bool IsFightNumber(Node node) => node.FindAbove<bloodUI>() is not null;

    /// <summary>The words of a button that no veil or gloom has put out of play.</summary>
    bool IsControlInPlay(Painted text) =>
        text.Node.FindAbove<Button>() is not null
        && !tints.Exists(tint => tint.Order > text.Order && Contains(tint.Rect, text.Rect));

    /// <summary>The share of the words' rectangle at which the picture is solid.</summary>
    static float ShareHidden(Rect words, Overlay over)
    {
        var hidden = 0;
        for (var i = 0; i < SamplesAcross; i++)
        for (var j = 0; j < SamplesUp; j++)
        {
            var point = words.PointAt(new((i + 0.5f) / SamplesAcross, (j + 0.5f) / SamplesUp));
            if (!over.Painted.Rect.Contains(point))
                continue;
            var local = Vector2.Transform(point, over.ToLocal);
            var share = (local - over.Drawn.Min) / over.Drawn.Size;
            var opacity = over.Mask is not { } mask ? (over.Drawn.Contains(local) ? 1 : 0) : mask.OpacityAt(share);
            if (opacity * over.Painted.Alpha >= Solid)
                hidden++;
        }
        return hidden / (float)(SamplesAcross * SamplesUp);
    }

    /// <summary>
    /// Whether the node lies over words on purpose, there: a template that says so for a node of some size means it
    /// within that node's bounds, as the guide's light over its control, and not the hand that reaches out past it;
    /// for a group that has no size, as a reward that flies to its counter, wherever it goes.
    /// </summary>
    static bool IsLicensed(Node node, Rect where)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Find<Overlapping>() is null)
                continue;
            return above.Size == Vector2.Zero
                || Contains(OnCanvas(above, above.Rect).Inset(new(-Touch, -Touch, -Touch, -Touch)), where);
        }
        return false;
    }

    /// <summary>
    /// It lies over the whole screen, as a veil or a backdrop does. The veil of a prize pop-up over the menu leaves the
    /// status bar bare on purpose, so that the balances are seen to count up.
    /// </summary>
    bool IsScreenWide(Painted painted) =>
        painted.Rect.Contains(screen)
        || (
            painted.Node.Find<DeepensOverVeils>() is not null
            && painted.Node.Parent?.Find<SparesStatusBar>() is { IsRunning: true }
        );

    /// <summary>Words that a veil, a backdrop or a card drawn later hides whole, as a pop-up hides its screen.</summary>
    bool IsBehindScreen(Painted text) =>
        covers.Exists(cover =>
            cover.Order > text.Order
            && Contains(cover.Rect, text.Rect)
            && cover.Node.Find<Image>() is { } face
            && (IsScreenWide(cover) || IsCardFace(face, cover.Rect))
        );

    /// <summary>
    /// Words of a pop-up that lies on a veil of its own, under another pop-up whose veil lets them read through: the
    /// screen beneath a second pop-up shows its own buttons and countdown beside the new one's.
    /// </summary>
    void FindWordsThroughVeils()
    {
        foreach (var text in texts)
        {
            if (
                text.Alpha < Fading
                || IsMeant(text.Node)
                || veils.FindLast(veil => veil.Order < text.Order) is not { Node: { } lower }
            )
                continue;
            var through = 1f;
            var isVeiled = false;
            foreach (var cover in pictures)
            {
                if (cover.Order <= text.Order || !IsScreenWide(cover))
                    continue;
                through *= 1 - cover.Alpha;
                isVeiled |= veils.Contains(cover);
            }
            var isHidden = covers.Exists(cover =>
                cover.Order > text.Order && !IsScreenWide(cover) && Contains(cover.Rect, text.Rect)
            );
            if (!isVeiled || isHidden || through <= MostThroughVeils)
                continue;
            faults.Add(
                new(
                    LayoutFaultKind.ThroughVeil,
                    $"{Name(text.Node)} {text.What} {Describe(text.Rect)} on {Name(lower)} reads through a veil that lets {through:P0} through",
                    text.Node
                )
            );
        }
    }

    /// <summary>Something painted later covers it whole; a button's own face and what is on it do not.</summary>
    bool IsHidden(Painted thing) =>
        covers.Exists(cover =>
            cover.Order > thing.Order && Contains(cover.Rect, thing.Rect) && !cover.Node.IsWithin(thing.Node)
        );

    void FindOverlaps()
    {
        foreach (var (text, fault) in ofWords)
        {
            if (!IsHidden(text))
                faults.Add(fault);
        }
        var left = texts.FindAll(text => text.Alpha >= Fading && !IsHidden(text));
        for (var i = 0; i < left.Count; i++)
        for (var j = i + 1; j < left.Count; j++)
        {
            var (low, high) = (left[i], left[j]);
            var both = low.Rect.Intersect(high.Rect);
            if (both.Width <= Touch || both.Height <= Touch || IsMeant(low.Node) || IsMeant(high.Node))
                continue;
            if (
                covers.Any(cover =>
                    cover.Order > low.Order
                    && cover.Order < high.Order
                    && Contains(cover.Rect, IsMessage(cover.Node) ? low.Rect : both)
                )
            )
                continue;
            faults.Add(
                new(
                    LayoutFaultKind.Overlap,
                    $"{Name(low.Node)} {low.What} {Describe(low.Rect)} and {Name(high.Node)} {high.What} {Describe(high.Rect)}",
                    low.Node,
                    high.Node
                )
            );
        }
    }

    /// <summary>
    /// A fight's numbers are read at a glance, as they rise: whatever else floats over the fight, a bar, a warning,
    /// a marker, a coin of the pay or a number's own badge, is never painted on them.
    /// </summary>
    void FindPilesOnNumbers()
    {
        foreach (var number in texts)
        {
            if (number.Alpha < Fading || IsHidden(number) || !IsFightNumber(number.Node))
                continue;
            foreach (var thing in floaters)
            {
                var both = number.Rect.Intersect(thing.Rect);
                if (thing.Alpha < Fading || both.Width <= Touch || both.Height <= Touch || IsMeant(thing.Node))
                    continue;
                faults.Add(
                    new(
                        LayoutFaultKind.OnNumber,
                        $"{Name(thing.Node)} {Describe(thing.Rect)} lies on {Name(number.Node)} {number.What} {Describe(number.Rect)}",
                        number.Node,
                        thing.Node
                    )
                );
            }
        }
    }

    /// <summary>
    /// How far a fight's number may stand to the right of the hit that it counts, in canvas units, and how far to
    /// its left, before a player reads it as the next enemy's: it starts beside its enemy's life bar, and may go round
    /// a warning beside that, or stand on the left of the bar where the screen's edge leaves no room on its right.
    /// </summary>
    const float FarRightOfHit = 200;

    const float FarLeftOfHit = 120;

    /// <summary>
    /// How high over the hit that it counts a number's digits may start, in canvas units, or half as high again as a
    /// man who stood there would be drawn, if that is higher: over a near enemy's head, his life bar and the warning
    /// over that, while a column that reaches higher floats over a small, far one.
    /// </summary>
    const float FarAboveHit = 150;

    const float ManHeight = 1.8f;

    const float MenAboveHit = 1.5f;

    /// <summary>
    /// A number is read as the enemy's that it stands on or beside: one of a column that it shares with another
    /// enemy's numbers, or that went far round what floats by its enemy, reads as someone else's, and so does one
    /// high over him. A hit past the edge of the screen is read at that edge.
    /// </summary>
    void FindNumbersFarFromTheirHits()
    {
        if (numbers is null)
            return;
        foreach (var number in numbers.Shown)
        {
            if (!number.Node.IsShown)
                continue;
            // Its digits, and the line that they lead, as wide as it is laid out: its marker pops in beside them.
            var digits = texts.Find(text => text.Node == number.num.Node && text.Alpha >= Fading && !IsHidden(text));
            if (digits.Node is not { Parent: { } line })
                continue;
            var drawn = Union(digits.Rect, OnCanvas(line, line.Rect));
            var hit = Vector2.Clamp(number.HitOnCanvas, screen.Min, screen.Max);
            var (right, left) = (drawn.Min.X - hit.X, hit.X - drawn.Max.X);
            // A hit under the gauges and buttons is read at their top, where its numbers are pushed up; one past the
            // screen's edge has no enemy in sight for them to float over.
            var floor = Math.Max(hit.Y, numbers.Room.Min.Y);
            var above = hit == number.HitOnCanvas ? digits.Rect.Min.Y - floor : 0;
            var man = OnCanvas(number.Struck + Vector3.Up * ManHeight).Y - OnCanvas(number.Struck).Y;
            // Started just over his own life bar and the warning over that, it reads as his however high those stand.
            var overOwnSigns = HitNumbers.OwnSigns(number) is { } signs ? signs.Max.Y - floor : 0;
            var onOwnSigns = overOwnSigns + HitNumbers.BarGap + HitNumbers.MostRise;
            var highest = Math.Max(Math.Max(FarAboveHit, man * MenAboveHit), onOwnSigns);
            if (right <= FarRightOfHit && left <= FarLeftOfHit && above <= highest)
                continue;
            var how =
                right > FarRightOfHit ? $"{right:0} units right"
                : left > FarLeftOfHit ? $"{left:0} units left"
                : $"{above:0} units above (a man there is {man:0} tall, his signs reach {overOwnSigns:0})";
            faults.Add(
                new(
                    LayoutFaultKind.FarFromHit,
                    $"{Name(number.num.Node)} '{number.num.Text}' {Describe(drawn)} stands {how} of its hit at ({hit.X:0}, {hit.Y:0})",
                    number.num.Node
                )
            );
        }
    }

    /// <summary>Where a point of the world shows on the canvas, from its centre.</summary>
    static Vector2 OnCanvas(Vector3 point) => Screen.ToCanvas(Camera.Main!.ToScreen(point).XY).XY;

    static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>
    /// A message that rises over a fight hides the words beneath it only where it hides them whole: words that stick
    /// out round it are piled under it.
    /// </summary>
    bool IsMessage(Node node) => messages is not null && node.IsWithin(messages);

    /// <summary>
    /// Words that end just above a button, or run down onto it, read as its caption: they keep a clear gap above its
    /// top. Words on the button, or on a part of it, are its own.
    /// </summary>
    void FindCrowdedButtons()
    {
        foreach (var text in texts)
        {
            if (text.Alpha < Fading || IsHidden(text) || IsMeant(text.Node))
                continue;
            foreach (var button in buttons)
            {
                var (words, face) = (text.Rect, button.Rect);
                if (text.Node.IsWithin(button.Node) || IsHidden(button) || ScreenOf(text.Node) != ScreenOf(button.Node))
                    continue;
                var across = Math.Min(words.Max.X, face.Max.X) - Math.Max(words.Min.X, face.Min.X);
                // A screen that pops in brings its gaps with it.
                var clearance = ButtonClearance * Math.Min(DrawnScale(button.Node), DrawnScale(text.Node));
                if (across <= Touch || face.Max.Y >= words.Centre.Y || words.Min.Y - face.Max.Y >= clearance)
                    continue;
                faults.Add(
                    new(
                        LayoutFaultKind.NearButton,
                        $"{Name(text.Node)} {text.What} {Describe(words)} is {words.Min.Y - face.Max.Y:0} units above {Name(button.Node)} {Describe(face)}",
                        text.Node,
                        button.Node
                    )
                );
            }
        }
    }

    /// <summary>
    /// The plate that holds the words: the nearest picture above them that they lie on, if that is a plate. Words on
    /// a drawing, such as a ribbon, or in a list, which cuts them off itself, have none; words that hang under an
    /// icon, as a cost under its coin, lie on whatever holds the icon.
    /// </summary>
    static Painted? PlateUnder(Node node, Rect words)
    {
        for (var above = node.Parent; above is not null && above.Find<Canvas>() is null; above = above.Parent)
        {
            if (above.Find<ScrollView>() is not null)
                return null;
            if (above.Find<Image>() is not { IsRunning: true } image || (image.Picture is null && image.KeepsAspect))
                continue;
            var rect = OnCanvas(above, above.Rect);
            if (!Plates.Bears(image.Picture) && !rect.Contains(words.Centre))
                continue;
            return Plates.Bears(image.Picture) ? new(above, rect, 0, "") : null;
        }
        return null;
    }

    /// <summary>
    /// A plate is empty when nothing else that is painted, smaller than it, has its middle on it: words and pictures
    /// count wherever they hang in the tree, as a frame laid over a card's content does.
    /// </summary>
    void FindEmptyPlates()
    {
        foreach (var plate in plates)
        {
            if (IsHidden(plate))
                continue;
            if (!texts.Exists(thing => IsOn(thing, plate)) && !pictures.Exists(thing => IsOn(thing, plate)))
                faults.Add(new(LayoutFaultKind.EmptyPlate, $"{Name(plate.Node)} {Describe(plate.Rect)}", plate.Node));
        }

        static bool IsOn(Painted thing, Painted plate) =>
            thing.Node != plate.Node
            && !plate.Node.IsWithin(thing.Node)
            && plate.Rect.Contains(thing.Rect.Centre)
            && thing.Rect.Width * thing.Rect.Height < plate.Rect.Width * plate.Rect.Height;
    }

    /// <summary>
    /// A picture as large as the card that takes the press, as a perk's or a gun's card is drawn whole from edge to
    /// edge; an icon on a button is smaller than the button.
    /// </summary>
    static bool IsCardFace(Image image, Rect rect)
    {
        if (image.Picture is not { IsHollow: false })
            return false;
        for (var above = image.Node; above is not null && above.Find<Canvas>() is null; above = above.Parent)
        {
            if (above.Find<Button>() is not null)
            {
                var card = OnCanvas(above, above.Rect);
                return rect.Width >= LeastTile && Contains(rect.Inset(new(-Touch, -Touch, -Touch, -Touch)), card);
            }
        }
        return false;
    }

    /// <summary>The track of a bar or its fill, which may rightly show nothing.</summary>
    static bool IsMeter(Node node) =>
        node.Find<ProgressBar>() is not null || node.Parent?.Find<ProgressBar>() is not null;

    /// <summary>Only a <see cref="ShrinkToFit"/> scales words down to fit; other scales are motion.</summary>
    static float ShrinkingScale(Node node)
    {
        var scale = 1f;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Find<ShrinkToFit>() is not null)
                scale *= Math.Min(Math.Abs(above.LocalScale.X), Math.Abs(above.LocalScale.Y));
        }
        return scale;
    }

    /// <summary>How much smaller or larger than its own size a node is drawn, as while its screen pops in.</summary>
    static float DrawnScale(Node node)
    {
        ref readonly var m = ref node.WorldMatrix;
        return Math.Min(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
    }

    static bool IsMeant(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Find<Overlapping>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>A node turned edge on, or scaled to nothing, shows nothing.</summary>
    static bool IsFlat(Node node) => node.LocalScale.X == 0 || node.LocalScale.Y == 0;

    static bool Contains(Rect outer, Rect inner) => outer.Contains(inner);

    /// <summary>The upright rectangle that a rectangle of the node covers on its canvas, as seen from the front.</summary>
    static Rect OnCanvas(Node node, Rect rect)
    {
        ref readonly var m = ref node.WorldMatrix;
        return rect.Transformed(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
    }

    static string Describe(Rect rect) =>
        FormattableString.Invariant($"[{rect.Min.X:0},{rect.Min.Y:0} {rect.Width:0}x{rect.Height:0}]");

    /// <summary>
    /// The screen that the node belongs to, under the scene's: words of a message that passes over another screen
    /// are none of its buttons' captions.
    /// </summary>
    static Component? ScreenOf(Node node)
    {
        var (screen, scene) = ((Component?)null, (Component?)null);
        for (var above = node; above is not null; above = above.Parent)
        {
            foreach (var component in above.Components)
            {
                if (component.GetType().Assembly == typeof(GameSet).Assembly && component is not lanKey)
                    (screen, scene) = (scene, component);
            }
        }
        return screen ?? scene;
    }

    /// <summary>The screens that hold the node, then its path.</summary>
    public static string Name(Node node)
    {
        var screens = new List<string>();
        for (var above = node; above is not null; above = above.Parent)
        {
            foreach (var component in above.Components)
            {
                if (component.GetType().Assembly == typeof(GameSet).Assembly && component is not lanKey)
                    screens.Insert(0, component.GetType().Name);
            }
        }
        return $"{string.Join(">", screens)}:{node}";
    }
}
