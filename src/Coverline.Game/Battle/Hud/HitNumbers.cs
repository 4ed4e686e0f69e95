namespace Coverline.Game;

/// <summary>
/// The numbers over the enemies, which never print over each other. Hits on one enemy that come in together and show
/// the same marker add up in one number; any other takes the bottom of its enemy's column and lifts the others a row.
/// Enemies that stand close on the screen share a column, and so do two columns that the view brings together. The
/// numbers keep to the room that the HUD leaves them, and are kept and used again. What else floats over the fight
/// keeps off them: a column starts clear of its enemy's life bar and warning and of the markers, another enemy's bar
/// hides while a number covers it, a number makes way for a warning or a marker or the soldier's own heal that comes
/// over it, since those must be seen, and a coin of the pay goes round it.
/// </summary>
public sealed class HitNumbers(Template template) : Component
{
    /// <summary>Within this many seconds of the newest number of its target, a hit adds to it: pellets, a burst.</summary>
    const float MergeSeconds = 0.1f;

    /// <summary>A column holds this many; the oldest goes early to make room.</summary>
    const int MostRows = 4;

    const int LeastDrift = 100;
    const int MostDrift = 150;

    /// <summary>
    /// The share of a drawn drift that a number rises by, in canvas units: enough to be seen to rise, while it stays
    /// beside the enemy it hit rather than a body's width or two away.
    /// </summary>
    const float DriftScale = 0.25f;

    /// <summary>How far the numbers keep from the sides of the screen.</summary>
    const float SideMargin = 12;

    /// <summary>How far under whatever stands at the top of the screen they keep.</summary>
    const float TopMargin = 8;

    /// <summary>The height at the bottom of the screen that the gauges, the gun slots and the buttons take.</summary>
    const float BottomControls = 380;

    /// <summary>How fast the top of their room moves when a banner comes or goes, in canvas units a second.</summary>
    const float CeilingSpeed = 2400;

    /// <summary>
    /// How far to the right of its hit a number and its marker reach at most, in canvas units: from just beside the
    /// hit, five digits and a critical head shot's marker, and a drift.
    /// </summary>
    const float WidestLine = 300;

    /// <summary>
    /// How far apart on the canvas two columns must start to stay apart: a line wide, and four rows and a drift high.
    /// </summary>
    static readonly Vector2 ColumnReach = new(
        WidestLine + 20,
        MostRows * bloodUI.RowHeight + MostDrift * DriftScale + 60
    );

    /// <summary>A number at this strength or more is read, and kept clear whole.</summary>
    const float Readable = 0.5f;

    /// <summary>How far a column keeps to the right of its enemy's life bar and warning.</summary>
    const float BarGap = 8;

    int columns;
    float shownRoof = float.NaN;

    readonly List<bloodUI> shown = [];
    readonly Stack<bloodUI> parked = [];

    /// <summary>This frame's hits: the number each one opened, if any, and the number below which it went.</summary>
    readonly List<(bloodUI? Opened, bloodUI? Under)> hits = [];

    public IReadOnlyList<bloodUI> Shown => shown;

    /// <summary>
    /// How far down from the top of the screen the banners that are up reach, in canvas units, or the plate that
    /// counts the points when none is: the numbers stay under it.
    /// </summary>
    public float Roof { get; set; }

    /// <summary>Where the battle's messages rise; the numbers stay under one while it shows.</summary>
    public Node? Messages { get; set; }

    /// <summary>Where the coins of a wave's pay fly; they go round the numbers.</summary>
    public Node? Coins { get; set; }

    /// <summary>Where the numbers of the soldier's own life rise, which are read over these.</summary>
    public Node? LifeNumbers { get; set; }

    /// <summary>The part of the canvas, from its centre, that the numbers keep to this frame.</summary>
    internal Rect Room { get; private set; }

    public void Show(object target, Vector3 point, float power, bool isHead, bool HPower)
    {
        var marks = bloodUI.MarksOf(isHead, HPower);
        if (Joinable(target, marks) is { } same)
        {
            same.Add(power);
            hits.Add((null, null));
            return;
        }

        var under = ColumnOf(target, point);
        var rows = 1;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var number = shown[i];
            if (number.Column != under?.Column)
                continue;
            if (++number.Row >= MostRows)
                Retire(number);
            else
                rows = Math.Max(rows, Math.Max(number.Rows, number.Row + 1));
        }
        foreach (var number in shown)
        {
            if (number.Column == under?.Column)
                number.Rows = rows;
        }

        var next = parked.TryPop(out var kept) ? kept : template.Create<bloodUI>(Node);
        next.SetPos(target, under?.WordPos ?? point, power, isHead, HPower);
        next.Column = under?.Column ?? ++columns;
        next.Rows = rows;
        shown.Add(next);
        hits.Add((next, under));
    }

    internal void Retire(bloodUI number)
    {
        number.End();
        shown.Remove(number);
        parked.Push(number);
    }

    protected override void Update()
    {
        var half = Screen.CanvasSize / 2;
        // Numbers under a banner that comes up glide out of its way as it lands, rather than jump.
        var underBanners = half.Y - Roof - TopMargin;
        shownRoof = float.IsNaN(shownRoof)
            ? underBanners
            : shownRoof + Math.Clamp(underBanners - shownRoof, -CeilingSpeed * Time.Delta, CeilingSpeed * Time.Delta);

        // A message comes up at once, out of the pop-up that it thanks for, and they make way for it at once.
        var ceiling = shownRoof;
        var messages = Messages?.Children ?? [];
        for (var i = 0; i < messages.Count; i++)
        {
            if (messages[i].IsShown)
                ceiling = Math.Min(ceiling, messages[i].Position.Y + messages[i].Rect.Min.Y - TopMargin);
        }
        Room = new Rect(-half.X + SideMargin, -half.Y + BottomControls, half.X - SideMargin, ceiling);
    }

    /// <summary>
    /// Each hit draws a way for its number and one for its marker here, once the frame's updates are done, as a number
    /// made for it would have drawn them on its first frame: so a fight played from a seed goes as it always has. A
    /// column keeps the way of its first number, so that its rows stay in line, and the marker rides with its number.
    /// Then every number is aged and placed, and what floats beside them is kept off them.
    /// </summary>
    protected override void AfterAnimation()
    {
        foreach (var (opened, under) in hits)
        {
            var drawn = new Vector2(Drift(), Drift()) * DriftScale;
            _ = (Drift(), Drift());
            if (opened is null)
                continue;
            opened.Way = under?.Way ?? drawn;
            opened.Shift = under?.Shift ?? ClearOfBars(opened);
        }
        hits.Clear();

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Advance(Time.Delta))
                shown[i].Place();
            else
                Retire(shown[i]);
        }
        JoinColumnsThatMeet();
        KeepClear();
    }

    /// <summary>
    /// A column keeps to the point of the world where it began, and the view's turn, the room's edges and the rows
    /// that new hits add can bring two columns together: where a number that is read lies on one of another column,
    /// the one pushed farther joins the other, its numbers taking rows among that one's by age. Each join leaves one
    /// column fewer, so the search ends.
    /// </summary>
    void JoinColumnsThatMeet()
    {
        for (var joined = true; joined; )
        {
            joined = false;
            for (var i = 0; i < shown.Count && !joined; i++)
            {
                for (var j = i + 1; j < shown.Count && !joined; j++)
                {
                    var (one, other) = (shown[i], shown[j]);
                    if (one.Column == other.Column || !IsRead(one) || !IsRead(other) || !one.Span.Overlaps(other.Span))
                        continue;
                    // The column that stands where its hits are seen keeps its place: the other was pushed onto it by
                    // an edge of the room, as often as not from an enemy that the view is turning away from.
                    var (stays, moves) = Math.Abs(one.Pushed) <= Math.Abs(other.Pushed) ? (one, other) : (other, one);
                    Join(stays, moves.Column);
                    joined = true;
                }
            }
        }
    }

    static bool IsRead(bloodUI number) => !number.IsGivingWay && number.Node.Opacity >= Readable;

    /// <summary>
    /// Moves the numbers of one column into another, where they rise on its way: the newest at the bottom, and the
    /// oldest past a column's rows going early.
    /// </summary>
    void Join(bloodUI anchor, int joining)
    {
        var column = anchor.Column;
        var rows = 0;
        foreach (var number in shown)
        {
            if (number.Column == column || number.Column == joining)
                rows = Math.Max(rows, number.Rows);
        }
        var row = 0;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var number = shown[i];
            if (number.Column != column && number.Column != joining)
                continue;
            if (row == MostRows)
            {
                Retire(number);
                continue;
            }
            number.FollowColumnOf(anchor);
            number.Row = row++;
        }
        foreach (var number in shown)
        {
            if (number.Column != column)
                continue;
            number.Rows = Math.Max(rows, row);
            number.Place();
        }
    }

    /// <summary>
    /// How far aside from its hit a new column must stand so that it, and the rows that will rise in it, pass clear
    /// of its enemy's life bar and of the warning over it, which show with this very hit, of the warnings that other
    /// enemies show now, of the markers at the edge and of the soldier's heals by the gauge: to the right, as numbers
    /// rise, unless the screen's edge leaves no room there.
    /// </summary>
    float ClearOfBars(bloodUI number)
    {
        number.Measure();
        number.Place();
        // Where it would stand had the room's edges not pushed it in, since its shift is added to that; as wide as it
        // grows, and as far as it drifts aside while it rises.
        var start = number.Span.Min.X - number.Pushed;
        var line = new Rect(start, number.Span.Min.Y, start + number.Widest + number.Way.X, number.Span.Max.Y);
        var right = Past(number, line, toRight: true);
        var overRight = right + line.Width - Room.Max.X;
        if (overRight <= 0)
            return right - line.Min.X;
        // Where the room's edge would push it back onto a sign, it stands on the sign's left instead; where signs
        // leave no room on either side, on the side that the room's edges pull it back from least.
        var left = Past(number, line, toRight: false);
        return (Room.Min.X - left < overRight ? left : right) - line.Min.X;
    }

    /// <summary>
    /// The left of the column once it has gone round every sign in its way, one way or the other. It only ever moves
    /// on that way, so it passes each sign at most once, and the search ends however the signs stand.
    /// </summary>
    float Past(bloodUI number, Rect line, bool toRight)
    {
        var top = line.Max.Y + (MostRows - 1) * bloodUI.RowHeight + number.Way.Y;
        var left = line.Min.X;
        // Each sign passed may bring the column up against the next one.
        for (var moved = true; moved; )
        {
            moved = false;
            var floating = Node.Children;
            for (var i = 0; i < floating.Count; i++)
            {
                if (IsSign(floating[i], number, out var sign))
                    moved |= GoRound(sign, line, top, toRight, ref left);
            }
            var lifeNumbers = LifeNumbers?.Children ?? [];
            for (var i = 0; i < lifeNumbers.Count; i++)
            {
                if (WordsOfLife(lifeNumbers[i]) is { } words)
                    moved |= GoRound(words.CanvasRect, line, top, toRight, ref left);
            }
        }
        return left;
    }

    /// <summary>Moves the column's left past a sign in its way, on its way round; answers whether it moved.</summary>
    static bool GoRound(Rect sign, Rect line, float top, bool toRight, ref float left)
    {
        var inWay = sign.Max.X + BarGap > left && sign.Min.X - BarGap < left + line.Width;
        if (!inWay || sign.Min.Y >= top || sign.Max.Y <= line.Min.Y)
            return false;
        // Stepping left, the column's right edge may round to a hair inside the sign it has just passed.
        var past = toRight ? sign.Max.X + BarGap : sign.Min.X - BarGap - line.Width;
        if (toRight ? past <= left : past >= left)
            return false;
        left = past;
        return true;
    }

    /// <summary>The words of a heal or a wound of his own, while they show.</summary>
    static Node? WordsOfLife(Node number) =>
        number.IsShown && number.Find<addBlood>() is { addNum.Node: { IsShown: true } words } ? words : null;

    /// <summary>
    /// Whether a floating thing is one that a new column goes round, and what of it: a warning, shown or blinking, the
    /// column's own enemy's life bar, and a marker that points at an enemy out of sight, which a number would make way
    /// for at once, hit after hit, where a column began under it.
    /// </summary>
    bool IsSign(Node thing, bloodUI number, out Rect sign)
    {
        sign = default;
        if (!thing.IsShown || thing == Coins || thing.Find<bloodUI>() is not null)
            return false;
        if (thing.Find<enemyBarUI>() is not { } bar)
        {
            sign = Reach(thing, thing.CanvasRect);
            return !sign.IsEmpty;
        }
        if (!bar.bar.Node.Active)
            return false;
        var own = (number.Target as enemy)?.lifeBar == bar;
        // A warning that blinks is gone round as if it showed, so that it does not come back over the column.
        if (!own && !bar.warring.IsShown && !bar.Warns)
            return false;
        sign = bar.warring.CanvasRect;
        if (own)
            sign = Union(sign, bar.bar.Node.CanvasRect);
        return true;
    }

    static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>
    /// A warning of an attack and a marker that points at an enemy must be seen, so a number that one comes over makes
    /// way; a coin of the pay goes round the numbers; a life bar that a number covers hides until the number has risen
    /// past it.
    /// </summary>
    void KeepClear()
    {
        var floating = Node.Children;
        for (var i = 0; i < floating.Count; i++)
        {
            var thing = floating[i];
            if (!thing.IsShown || thing.Find<bloodUI>() is not null)
                continue;
            if (thing == Coins)
            {
                for (var coin = 0; coin < thing.Children.Count; coin++)
                    GoRound(thing.Children[coin]);
            }
            else if (thing.Find<enemyBarUI>() is { } bar)
            {
                if (bar.warring.IsShown)
                    MakeWayFor(bar.warring);
                bar.bar.Node.Opacity = IsCovered(bar.bar.Node.CanvasRect) ? 0 : 1;
            }
            else
                MakeWayFor(thing);
        }

        // A heal or a wound of his own is news of his life: a number by the gauge makes way for its words.
        var lifeNumbers = LifeNumbers?.Children ?? [];
        for (var i = 0; i < lifeNumbers.Count; i++)
        {
            if (WordsOfLife(lifeNumbers[i]) is { } words)
                MakeWayFor(words.CanvasRect);
        }
    }

    void MakeWayFor(Node thing)
    {
        if (thing.IsShown)
            MakeWayFor(Reach(thing, thing.CanvasRect));
    }

    void MakeWayFor(Rect reach)
    {
        foreach (var number in shown)
        {
            if (!number.IsGivingWay && number.Span.Overlaps(reach))
                GiveWay(number.Column);
        }
    }

    /// <summary>
    /// A coin of the pay slides round the edge of a number in its way, where the flight had taken it across: the
    /// number, as often as not the blow that cleared the wave, is read where it struck. Its flight puts it back on its
    /// own way every frame, so it glides back onto that way as the number fades out, and keeps to it once past.
    /// </summary>
    void GoRound(Node coin)
    {
        const int Passes = 3;
        if (!coin.IsShown)
            return;
        // Off one number and onto the next above it, it goes round that one too.
        for (var pass = 0; pass < Passes; pass++)
        {
            if (!PassRound(coin, fading: false))
                break;
        }
        PassRound(coin, fading: true);
    }

    /// <summary>
    /// Moves the coin off each number that it lies on, of those still read or of those that fade out, which it lies
    /// on again by the share that they have faded. Answers whether it moved.
    /// </summary>
    bool PassRound(Node coin, bool fading)
    {
        var moved = false;
        foreach (var number in shown)
        {
            var strength = Math.Min(number.Node.Opacity / Readable, 1);
            var isFading = strength < 1;
            if (number.IsGivingWay || strength <= 0 || isFading != fading)
                continue;
            var reach = Reach(coin, coin.CanvasRect);
            if (!number.Span.Overlaps(reach))
                continue;
            coin.LocalPosition += new Vector3(Off(reach, number.Span) * strength, 0);
            moved = true;
        }
        return moved;
    }

    /// <summary>The shortest way that takes one rectangle off another, and a little farther.</summary>
    static Vector2 Off(Rect thing, Rect other)
    {
        const float Gap = 4;
        var right = other.Max.X - thing.Min.X + Gap;
        var left = thing.Max.X - other.Min.X + Gap;
        var up = other.Max.Y - thing.Min.Y + Gap;
        var down = thing.Max.Y - other.Min.Y + Gap;
        var across = right < left ? new Vector2(right, 0) : new Vector2(-left, 0);
        var along = up < down ? new Vector2(0, up) : new Vector2(0, -down);
        return across.Length() < along.Length() ? across : along;
    }

    /// <summary>A column makes way whole, and its next hit starts another beside what came.</summary>
    void GiveWay(int column)
    {
        foreach (var number in shown)
        {
            if (number.Column == column)
                number.GiveWay();
        }
    }

    bool IsCovered(Rect place)
    {
        foreach (var number in shown)
        {
            if (!number.IsGivingWay && number.Span.Overlaps(place))
                return true;
        }
        return false;
    }

    /// <summary>All that a floating thing draws, which a group made only to hold pictures does not say by its size.</summary>
    static Rect Reach(Node thing, Rect reach)
    {
        var parts = thing.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (!parts[i].Active)
                continue;
            var part = parts[i].CanvasRect;
            if (part.Width > 0 && part.Height > 0)
                reach = reach.IsEmpty
                    ? part
                    : new Rect(Vector2.Min(reach.Min, part.Min), Vector2.Max(reach.Max, part.Max));
            reach = Reach(parts[i], reach);
        }
        return reach;
    }

    static int Drift() => Rng.Range(LeastDrift, MostDrift);

    /// <summary>
    /// Where a hit shows on the canvas, moved in as far as its numbers are pushed in from the edges of their room: two
    /// enemies there whose columns would be pushed onto each other share one.
    /// </summary>
    Vector2 Settled(Vector3 point)
    {
        var place = WorldPins.OnCanvas(point);
        return new Vector2(
            Math.Max(Math.Min(place.X, Room.Max.X - WidestLine), Room.Min.X),
            Math.Max(Math.Min(place.Y, Room.Max.Y), Room.Min.Y)
        );
    }

    /// <summary>A number of the target, still new, that shows the same marker.</summary>
    bloodUI? Joinable(object target, int marks)
    {
        foreach (var number in shown)
            if (number.Target == target && number.Marks == marks && number.Age < MergeSeconds)
                return number;
        return null;
    }

    /// <summary>
    /// The bottom number of the column that a new number for this hit joins, his own or one beside it; null for a column
    /// of its own. A column that has made way for something is done with, and the next hit starts another beside what
    /// came.
    /// </summary>
    bloodUI? ColumnOf(object target, Vector3 point)
    {
        var column = 0;
        foreach (var number in shown)
            if (number.Target == target && !number.IsGivingWay)
                column = number.Column;

        // His own column only while it still stands beside him: a burst keeps it alive, and he may have run, or the
        // view swept past him, a screen away from where it began.
        var place = Settled(point);
        bloodUI? beside = null;
        foreach (var number in shown)
        {
            if (number.Row != 0 || number.IsGivingWay)
                continue;
            var apart = Vector2.Abs(Settled(number.WordPos) - place);
            if (apart.X >= ColumnReach.X || apart.Y >= ColumnReach.Y)
                continue;
            if (number.Column == column)
                return number;
            beside ??= number;
        }
        return beside;
    }
}
