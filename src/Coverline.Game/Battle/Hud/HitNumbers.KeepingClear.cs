namespace Coverline.Game;

// What else floats over the fight, kept off the numbers and the numbers off it: a new column's place clear of the life
// bars, warnings, markers and heals; the bars that hide under a number; the numbers that make way; the coins that go
// round them.
public sealed partial class HitNumbers
{
    /// <summary>
    /// How far aside from its hit a new column must stand so that it, and the rows that will rise in it, pass clear
    /// of its enemy's life bar and of the warning over it, which show with this very hit, of the warnings that other
    /// enemies show now, of the markers at the edge and of the soldier's heals by the gauge: to the right, as numbers
    /// rise, unless the screen's edge leaves no room there, and on the left only while its line still ends by him.
    /// Where neither side has room by him, it stands over them, where the room's edges leave it.
    /// </summary>
    Vector2 ClearOfBars(bloodUI number)
    {
        number.Measure();
        number.Place();
        // Where it would stand had the room's edges not pushed it in, since its shift is added to that; as wide as it
        // grows, and as far as it drifts aside while it rises.
        var start = number.Span.Min.X - number.Pushed;
        var line = new Rect(start, number.Span.Min.Y, start + number.Widest + number.Way.X, number.Span.Max.Y);
        var hit = number.HitOnCanvas;
        var right = Past(number, line, toRight: true);
        if (right + line.Width <= Room.Max.X && IsBeside(hit, right, right + line.Width))
            return new(right - line.Min.X, 0);
        // On the left its marker stands nearest him, as it is laid out before it pops and drifts towards him.
        var left = Past(number, line, toRight: false);
        if (left >= Room.Min.X && IsBeside(hit, left, left + number.Line.Size.X))
            return new(left - line.Min.X, 0);
        var pushed = new Vector2(number.Pushed, 0);
        // No higher than its headroom, though, unless it is his own bar and warning that reach higher. Where other
        // signs stand over those, it had better make way for one than float over him: it starts just over his own,
        // or at the hit, since halfway up to its headroom it would float over him and lie on them all the same.
        line = new Rect(line.Min + pushed, line.Max + pushed);
        var (over, overOwn) = (Over(number, line), OverOwnSigns(number, line));
        return new(0, over <= Math.Max(RoomAbove(number), overOwn) ? over : overOwn);
    }

    /// <summary>
    /// How many rows the column that this number starts may hold, raised by this much: as many as end their rise
    /// within its headroom, and at least its own.
    /// </summary>
    int RowsWithin(bloodUI number, float lift) =>
        Math.Clamp(1 + (int)MathF.Floor((RoomAbove(number) - lift) / bloodUI.RowHeight), 1, MostRows);

    /// <summary>How much higher the number may stand and still end its rise within its headroom.</summary>
    float RoomAbove(bloodUI number) =>
        number.Headroom - (number.Digits.Min.Y + number.RiseLeft - Floor(number.HitOnCanvas));

    /// <summary>
    /// The left of the column once it has gone round every sign in its way, one way or the other. It only ever moves
    /// on that way, so it passes each sign at most once, and the search ends however the signs stand.
    /// </summary>
    float Past(bloodUI number, Rect line, bool toRight)
    {
        var top = line.Max.Y + (RowsWithin(number, 0) - 1) * bloodUI.RowHeight + number.Way.Y;
        var left = line.Min.X;
        // Each sign passed may bring the column up against the next one.
        for (var moved = true; moved; )
        {
            moved = false;
            for (var i = 0; NextSign(number, ref i, out var sign); )
                moved |= GoRound(sign, line, top, toRight, ref left);
        }
        return left;
    }

    /// <summary>
    /// How far up the column must stand to start over every sign in its way where it stands. It only ever rises, so
    /// it passes each sign at most once.
    /// </summary>
    float Over(bloodUI number, Rect line)
    {
        var bottom = line.Min.Y;
        for (var moved = true; moved; )
        {
            moved = false;
            // The higher it starts, the fewer rows it holds before they would rise past its headroom.
            var rows = RowsWithin(number, bottom - line.Min.Y);
            var height = line.Height + (rows - 1) * bloodUI.RowHeight + number.Way.Y;
            for (var i = 0; NextSign(number, ref i, out var sign); )
            {
                var inWay = sign.Max.X + BarGap > line.Min.X && sign.Min.X - BarGap < line.Max.X;
                if (!inWay || sign.Min.Y >= bottom + height || sign.Max.Y + BarGap <= bottom)
                    continue;
                bottom = sign.Max.Y + BarGap;
                moved = true;
            }
        }
        return bottom - line.Min.Y;
    }

    /// <summary>How far up the column must stand to start over its own enemy's life bar and warning.</summary>
    static float OverOwnSigns(bloodUI number, Rect line)
    {
        if (OwnSigns(number) is not { } sign)
            return 0;
        var inWay = sign.Max.X + BarGap > line.Min.X && sign.Min.X - BarGap < line.Max.X;
        return inWay && sign.Max.Y + BarGap > line.Min.Y ? sign.Max.Y + BarGap - line.Min.Y : 0;
    }

    /// <summary>
    /// Where the life bar and the warning over the enemy that a number counts stand on the canvas, while they show:
    /// a number may start just over them, however high that is over his hit. The blow that fells him takes them away
    /// with him, in the frame that it lands.
    /// </summary>
    public static Rect? OwnSigns(bloodUI number) =>
        number.Target is enemy { Die: false, lifeBar: { Node.IsShown: true, bar.Node.Active: true } bar }
            ? SignsOf(bar)
            : null;

    /// <summary>
    /// His bar, and the warning over it while it shows or blinks: a column that started over the room it leaves
    /// empty would float a warning's height over him for nothing, and one that comes while it rises is made way for.
    /// </summary>
    static Rect SignsOf(enemyBarUI bar) =>
        Warning(bar) is { } warning ? Union(warning, bar.bar.Node.CanvasRect) : bar.bar.Node.CanvasRect;

    /// <summary>A warning that blinks counts as if it showed, so that it does not come back over the column.</summary>
    static Rect? Warning(enemyBarUI bar) => bar.warring.IsShown || bar.Warns ? bar.warring.CanvasRect : null;

    /// <summary>
    /// The next of the signs that a new column goes round, from the one at <paramref name="index"/> on: the floating
    /// things that are signs, and then the soldier's own heals and wounds.
    /// </summary>
    bool NextSign(bloodUI number, ref int index, out Rect sign)
    {
        var floating = Node.Children;
        while (index < floating.Count)
        {
            if (IsSign(floating[index++], number, out sign))
                return true;
        }
        var lifeNumbers = LifeNumbers?.Children ?? [];
        while (index - floating.Count < lifeNumbers.Count)
        {
            if (WordsOfLife(lifeNumbers[index++ - floating.Count]) is { } words)
            {
                sign = words.CanvasRect;
                return true;
            }
        }
        sign = default;
        return false;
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
        if ((number.Target as enemy)?.lifeBar != bar)
        {
            sign = Warning(bar) ?? default;
            return !sign.IsEmpty;
        }
        // The blow that fells him takes his bar and warning away with him.
        sign = SignsOf(bar);
        return number.Target is enemy { Die: false };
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
}
