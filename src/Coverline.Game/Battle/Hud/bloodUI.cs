using System.Collections.Concurrent;
using System.Globalization;

namespace Coverline.Game;

/// <summary>
/// The number that rises from a hit on an enemy, with its marker beside it. It sticks to that point of the world while
/// the view turns, and <see cref="HitNumbers"/> gives it its row among the other numbers of its target.
/// </summary>
public sealed class bloodUI : BattleComponent
{
    public const float Seconds = 0.6f;

    /// <summary>
    /// How far apart the rows of one target's column are, in canvas units: more than a marker is tall at its largest,
    /// so that two that pop in together in rows one over the other stay apart.
    /// </summary>
    public const float RowHeight = 72;

    const float FadeFrom = 0.4f;

    /// <summary>
    /// A number that gives way is left this long to live: it is at once too faint to be read over what came, and gone
    /// a few frames later.
    /// </summary>
    const float GiveWaySeconds = 0.08f;

    /// <summary>
    /// How far from the middle, in screens, a hit may be and still show its number on the screen: a head just past
    /// the edge still has one.
    /// </summary>
    const float OnScreenReach = 0.75f;
    const float MarkPop = 1.5f;
    const float MarkPopSeconds = 0.2f;
    const float BumpSeconds = 0.12f;
    const float Bump = 0.2f;

    /// <summary>How near its marker a swelling number may come, in canvas units.</summary>
    const float MarkerGap = 2;

    /// <summary>How many totals' texts are kept: a fight shows the same few again and again.</summary>
    const int KeptTexts = 4096;

    /// <summary>The texts of totals shown before, so that a hit builds no string. Worlds may run side by side.</summary>
    static readonly ConcurrentDictionary<float, string> Texts = [];

    public Label num;

    /// <summary>Holds the three markers, of which at most one shows.</summary>
    public Node tips;
    public Node headShootEn;
    public Node prShootEn;
    public Node headPrShootEn;

    Vector3 wordPos;

    /// <summary>Where its own hit struck, which its column may have left for another's.</summary>
    Vector3 struck;

    float bumped = BumpSeconds;

    /// <summary>Whether its line has been laid out since its text last changed.</summary>
    bool measured;

    /// <summary>The enemy whose column it stands in.</summary>
    internal object? Target { get; private set; }

    /// <summary>Which marker shows: hits add up in one number only when they show the same.</summary>
    internal int Marks { get; private set; }

    /// <summary>The sum of the numbers that the hits it stands for would each have shown.</summary>
    internal float Total { get; private set; }

    /// <summary>The column it stands in, which it shares with the numbers of its target and of those beside it.</summary>
    internal int Column { get; set; }

    /// <summary>How many newer numbers of its column stand under it.</summary>
    internal int Row { get; set; }

    /// <summary>The most rows that its column has held, which the column keeps room for under the top of the screen.</summary>
    internal int Rows { get; set; }

    internal float Age { get; private set; }

    internal Vector3 WordPos => wordPos;

    /// <summary>
    /// Where its own hit shows on the canvas now, from its centre: a player reads the number as the enemy's that it
    /// stands on or just right of.
    /// </summary>
    public Vector2 HitOnCanvas => WorldPins.OnCanvas(struck);

    /// <summary>Where its own hit struck in the world.</summary>
    public Vector3 Struck => struck;

    /// <summary>Where it rises to over its life, in canvas units.</summary>
    internal Vector2 Way { get; set; }

    /// <summary>
    /// How far aside from its hit its column stands, clear of life bars and warnings, and how far over them and over
    /// other columns where there is no room aside.
    /// </summary>
    internal Vector2 Shift { get; set; }

    /// <summary>What its line covers on the canvas as it was last placed, its marker and swell included.</summary>
    internal Rect Span { get; private set; }

    /// <summary>What its digits cover of that, which a player reads as the enemy's that they stand on or beside.</summary>
    internal Rect Digits { get; private set; }

    /// <summary>How far the room's edges pushed it across as it was last placed.</summary>
    internal float Pushed { get; private set; }

    /// <summary>How high over its hit it may rise, in canvas units, as it was last placed.</summary>
    internal float Headroom { get; private set; }

    /// <summary>How much higher it will drift on its way before it goes, in canvas units.</summary>
    internal float RiseLeft => Way.Y * (1 - Ease.OutQuad.At(Math.Min(Age / Seconds, 1)));

    /// <summary>It has made way for something that came over it, and is fading out.</summary>
    internal bool IsGivingWay { get; private set; }

    internal static int MarksOf(bool isHead, bool HPower) => (isHead ? 1 : 0) + (HPower ? 2 : 0);

    /// <summary>
    /// Shows one hit on <paramref name="target"/> where it struck. It rises along <see cref="Way"/>, which comes later.
    /// </summary>
    internal void SetPos(object target, Vector3 struck, float power, bool isHead, bool HPower)
    {
        (Target, wordPos, this.struck, Way, Total, Row, Age) = (target, struck, struck, Vector2.Zero, 0, 0, 0);
        (Shift, IsGivingWay) = (Vector2.Zero, false);
        Marks = MarksOf(isHead, HPower);
        headShootEn.Active = isHead && !HPower;
        prShootEn.Active = HPower && !isHead;
        headPrShootEn.Active = isHead && HPower;
        Add(power);
        bumped = BumpSeconds;
        Node.Active = true;
    }

    /// <summary>Stands in the column of <paramref name="other"/>, on its point and along its way, from now on.</summary>
    internal void FollowColumnOf(bloodUI other) =>
        (wordPos, Way, Shift, Column) = (other.wordPos, other.Way, other.Shift, other.Column);

    /// <summary>Leaves the column that it shared for one of its own, which rises from where its hit struck.</summary>
    internal void StandAtItsHit(int column) => (wordPos, Shift, Column) = (struck, Vector2.Zero, column);

    /// <summary>Whether it stands in a column that rises from another hit than its own.</summary>
    internal bool IsAwayFromItsHit => wordPos != struck;

    /// <summary>Counts one more hit into this number, which swells for a moment to say so.</summary>
    internal void Add(float power)
    {
        Total += MathF.Ceiling(power);
        num.Text = TextOf(Total);
        bumped = 0;
        measured = false;
    }

    static string TextOf(float total)
    {
        if (Texts.TryGetValue(total, out var text))
            return text;
        text = total.ToString("0", CultureInfo.InvariantCulture);
        if (Texts.Count < KeptTexts)
            Texts.TryAdd(total, text);
        return text;
    }

    internal void End()
    {
        Node.Active = false;
        Target = null;
    }

    /// <summary>Ages it by a frame; false once it has had its time.</summary>
    internal bool Advance(float seconds)
    {
        Age += seconds;
        bumped += seconds;
        return Age < Seconds;
    }

    /// <summary>Something that must be seen has come over it: it fades out at once.</summary>
    internal void GiveWay()
    {
        IsGivingWay = true;
        Age = Math.Max(Age, Seconds - GiveWaySeconds);
        Node.Opacity = Faded();
    }

    /// <summary>How wide its line grows as its marker pops, once it is laid out.</summary>
    internal float Widest => Line.Size.X + tips.Size.X * (MarkPop - 1);

    /// <summary>The line of the number and its marker, as wide as its words are now laid out.</summary>
    internal Node Line => num.Node.Parent!;

    float Faded() => Age < FadeFrom ? 1 : 1 - (Age - FadeFrom) / (Seconds - FadeFrom);

    /// <summary>
    /// Every number of a column rises along the same way at the same pace, so the older always stays a row or more above
    /// the newer.
    /// </summary>
    internal void Place()
    {
        var pop =
            Age < MarkPopSeconds
                ? MarkPop * Ease.OutQuad.At(Age / MarkPopSeconds)
                : float.Lerp(MarkPop, 1, Ease.OutQuad.At(Math.Min((Age - MarkPopSeconds) / MarkPopSeconds, 1)));
        tips.LocalScale = new Vector3(pop);
        num.Node.LocalScale = new Vector3(Swell(pop));

        var risen = Way * Ease.OutQuad.At(Age / Seconds) + Shift + new Vector2(0, Row * RowHeight);
        var from = WorldPins.OnCanvas(wordPos);
        Headroom = HitNumbers.HeadroomOver(struck);
        // A hit well off the screen, on an enemy that the view has turned from, keeps its number off it too.
        var off = Vector2.Abs(from) - Screen.CanvasSize * OnScreenReach;
        var isSeen = off.X <= 0 && off.Y <= 0;
        var at = isSeen ? KeptInRoom(from + risen, pop) : from + risen;
        Pushed = at.X - (from.X + risen.X);
        Node.Position = new Vector3(at, 0);
        // Its line, a long total and its marker, would still reach back onto the screen from just beyond that.
        Node.Opacity = isSeen ? Faded() : 0;
        if (!isSeen)
        {
            Span = Digits = default;
            return;
        }

        var line = Line;
        var swell = num.Node.LocalScale.Y;
        // The digits swell about their middle, towards the marker as much as away from it; the marker keeps its place.
        var start = at.X + line.LocalPosition.X + line.Rect.Min.X;
        var left = start - num.Node.Size.X * (swell - 1) / 2;
        var middle = at.Y + line.LocalPosition.Y;
        var half = Math.Max(num.Node.Size.Y * swell, tips.Size.Y * pop) / 2;
        Span = new Rect(left, middle - half, start + line.Size.X + tips.Size.X * Math.Max(pop - 1, 0), middle + half);
        Digits = Span with { Max = new(left + num.Node.Size.X * swell, Span.Max.Y) };
    }

    /// <summary>
    /// Lays its line out now rather than as the frame ends, once for all of this frame's hits, so that it is measured
    /// whole on its first frame.
    /// </summary>
    internal void Measure()
    {
        if (!measured)
            Line.LayOutNow();
        measured = true;
    }

    /// <summary>
    /// How large the number is drawn now: it swells for a moment when a hit adds to it, but never so far that it runs
    /// into its marker, which a long total would reach.
    /// </summary>
    float Swell(float pop)
    {
        var swell = 1 + Bump * Math.Max(1 - bumped / BumpSeconds, 0);
        if (Marks == 0 || swell == 1)
            return swell;
        Measure();
        var right = num.Node.Rect.Max.X;
        if (right <= 0)
            return swell;
        var marker = tips.LocalPosition.X + tips.Rect.Min.X * pop - MarkerGap;
        return Math.Clamp((marker - num.Node.LocalPosition.X) / right, 1, swell);
    }

    /// <summary>
    /// Moves a number, its marker as large as it is now, into the room that the HUD leaves. Its column keeps a row for
    /// each number it has held, under the top and over the bottom, so that rows pushed against an edge stay apart.
    /// </summary>
    Vector2 KeptInRoom(Vector2 at, float pop)
    {
        var room = Battle.hitNumbers.Room;
        var line = Line;
        Measure();
        var left = line.LocalPosition.X + line.Rect.Min.X;
        var width = line.Size.X + tips.Size.X * Math.Max(pop - 1, 0);
        var x = Math.Min(Math.Max(at.X, room.Min.X - left), room.Max.X - left - width);

        var middle = line.LocalPosition.Y;
        var lowest = room.Min.Y - (middle - RowHeight / 2) + Row * RowHeight;
        var highest = room.Max.Y - (middle + RowHeight / 2) - (Rows - 1 - Row) * RowHeight;
        var y = Math.Min(Math.Max(at.Y, lowest), highest);
        return new Vector2(x, y);
    }
}
