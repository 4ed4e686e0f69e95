namespace Coverline.Game;

/// <summary>
/// The numbers over the enemies, which never print over each other. Hits on one enemy that come in together and show
/// the same marker add up in one number; any other takes the bottom of its enemy's column and lifts the others a row.
/// Enemies that stand close on the screen share a column, and so do two columns that the view brings together. A column
/// rises no higher over its hits than a man standing there is drawn, so a far enemy's burst counts up in one or two
/// rows by him. The numbers keep to the room that the HUD leaves them, and are kept and used again. What else floats
/// over the fight keeps off them: a column starts clear of its enemy's life bar and warning and of the markers, another
/// enemy's bar hides while a number covers it, a number makes way for a warning or a marker or the soldier's own heal
/// that comes over it, since those must be seen, and a coin of the pay goes round it.
/// </summary>
public sealed partial class HitNumbers(Template template) : Component
{
    /// <summary>Within this many seconds of the newest number of its target, a hit adds to it: pellets, a burst.</summary>
    const float MergeSeconds = 0.1f;

    /// <summary>
    /// Where his column has no room for another row, a hit adds to his newest number that shows the same marker for
    /// this long: a burst into a far enemy counts up by him rather than stack high over him.
    /// </summary>
    const float FullMergeSeconds = 0.3f;

    /// <summary>A column holds this many; the oldest goes early to make room.</summary>
    const int MostRows = 4;

    /// <summary>
    /// How tall a man stands, in metres. A number rises at most as high over its hit as a man standing there is
    /// drawn, since one higher floats over a small, far enemy: a near one has the room of four rows, a far one of one
    /// or two. A number that the newer ones under it would lift higher makes way.
    /// </summary>
    const float ManHeight = 1.8f;

    /// <summary>
    /// How high over its hit, in canvas units, a number may always rise, however far off: its first row, and over
    /// what it goes round there.
    /// </summary>
    const float LeastHeadroom = 80;

    const int LeastDrift = 100;
    const int MostDrift = 150;

    /// <summary>
    /// The share of a drawn drift that a number rises by, in canvas units: enough to be seen to rise, while it stays
    /// beside the enemy it hit rather than a body's width or two away.
    /// </summary>
    const float DriftScale = 0.25f;

    /// <summary>The most that a number rises, in canvas units, from where it starts.</summary>
    public const float MostRise = MostDrift * DriftScale;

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

    /// <summary>
    /// How far to the right of the hit that it counts a number may stand, in canvas units, and how far to its left,
    /// and still be read as its enemy's rather than the next one's: beside his life bar, or round a warning beside
    /// that, or on the left of the bar where the screen's edge leaves no room on the right. On the right it drifts a
    /// little farther as it rises.
    /// </summary>
    const float FarRight = 160;

    const float FarLeft = 90;

    /// <summary>How far a column that stands over another keeps above it.</summary>
    const float OverGap = 6;

    /// <summary>A number at this strength or more is read, and kept clear whole.</summary>
    const float Readable = 0.5f;

    /// <summary>How far a column keeps from its enemy's life bar and warning, beside them or over them.</summary>
    public const float BarGap = 8;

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
    public Rect Room { get; private set; }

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
        next.SetPos(target, point, power, isHead, HPower);
        if (under is not null)
            next.FollowColumnOf(under);
        else
            next.Column = ++columns;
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
        SplitColumnsThatPart();
        JoinColumnsThatMeet();
        KeepNearTheirHits();
        KeepClear();
    }

    /// <summary>
    /// Whether a line that stands over this stretch of the canvas reads as the hit's: on it, or just beside it. A hit
    /// past the edge of the room is read at that edge, where its numbers are pushed in.
    /// </summary>
    bool IsBeside(Vector2 hit, float left, float right)
    {
        var x = Math.Clamp(hit.X, Room.Min.X, Room.Max.X);
        return left - x <= FarRight && x - right <= FarLeft;
    }

    /// <summary>
    /// Whether a number stands by its own hit: beside it, and with the foot of its column no higher over it than its
    /// headroom.
    /// </summary>
    bool IsBeside(bloodUI number) =>
        IsBeside(number.HitOnCanvas, number.Digits.Min.X, number.Digits.Max.X)
        && number.Digits.Min.Y - number.Row * bloodUI.RowHeight - Floor(number.HitOnCanvas) <= number.Headroom;

    /// <summary>
    /// How high the hit shows on the canvas as its numbers read it: a hit under the bottom of the room, where they
    /// are pushed up, is read at that bottom.
    /// </summary>
    float Floor(Vector2 hit) => Math.Clamp(hit.Y, Room.Min.Y, Room.Max.Y);

    /// <summary>
    /// How high a man standing at the hit is drawn, in canvas units, and at least the least headroom: how high over
    /// it its numbers may rise.
    /// </summary>
    internal static float HeadroomOver(Vector3 hit) =>
        Math.Max(LeastHeadroom, WorldPins.OnCanvas(hit + Vector3.Up * ManHeight).Y - WorldPins.OnCanvas(hit).Y);

    /// <summary>Whether a number, lifted by this much, would still end its rise within its headroom.</summary>
    bool EndsNearItsHit(bloodUI number, float lift) =>
        number.Digits.Min.Y + lift + number.RiseLeft - Floor(number.HitOnCanvas) <= number.Headroom;

    /// <summary>
    /// The older numbers of a column that the newer ones have lifted higher over their hits than their headroom
    /// make way, each alone: a far enemy's column stays about as tall as he is.
    /// </summary>
    void KeepNearTheirHits()
    {
        foreach (var number in shown)
        {
            if (number.Row > 0 && IsRead(number) && !EndsNearItsHit(number, 0))
                number.GiveWay();
        }
    }

    /// <summary>Whether another row would lift a number of the column that is read past its headroom.</summary>
    bool IsFull(int column)
    {
        foreach (var number in shown)
        {
            var isPlaced = !number.Span.IsEmpty;
            if (number.Column == column && isPlaced && IsRead(number) && !EndsNearItsHit(number, bloodUI.RowHeight))
                return true;
        }
        return false;
    }

    static bool IsRead(bloodUI number) => !number.IsGivingWay && number.Node.Opacity >= Readable;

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

    /// <summary>
    /// The newest number of the target that shows the same marker, while it is still new, or a little longer where
    /// its column has no room for another row.
    /// </summary>
    bloodUI? Joinable(object target, int marks)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var number = shown[i];
            if (number.Target != target || number.Marks != marks || number.IsGivingWay)
                continue;
            if (number.Age < MergeSeconds || (number.Age < FullMergeSeconds && IsFull(number.Column)))
                return number;
        }
        return null;
    }

    /// <summary>
    /// The bottom number of the column that a new number for this hit joins, his own or one beside it, which it stands
    /// in by the enemy it hit, as far as the digits at its bottom show; null for a column of its own. A column that has
    /// made way for something is done with, and the next hit starts another beside what came.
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
        var hit = WorldPins.OnCanvas(point);
        var headroom = HeadroomOver(point);
        bloodUI? beside = null;
        foreach (var number in shown)
        {
            // One that came with this frame's hits is not placed yet: it stands where its hit struck.
            var isPlaced = !number.Span.IsEmpty;
            if (number.Row != 0 || number.IsGivingWay || (!isPlaced && number.Age > 0))
                continue;
            var at = Settled(number.WordPos);
            var apart = Vector2.Abs(at - place);
            var line = isPlaced ? number.Digits : new Rect(at, at);
            if (apart.X >= ColumnReach.X || apart.Y >= ColumnReach.Y || !IsBeside(hit, line.Min.X, line.Max.X))
                continue;
            if (line.Min.Y - Floor(hit) > headroom)
                continue;
            if (number.Column == column)
                return number;
            // One lifted over what stands by its enemy is his: from another's hit it would float that high over him.
            if (number.Shift.Y > 0 && number.Target != target)
                continue;
            beside ??= number;
        }
        return beside;
    }
}
