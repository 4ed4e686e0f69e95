namespace Coverline.Game;

// How columns meet and part as the view turns: a number carried too far from its hit leaves the column it shares,
// columns that come together join where each number still stands by its hit, and those that can't share stand one over
// the other.
public sealed partial class HitNumbers
{
    /// <summary>
    /// A number that shares a column rising from another enemy's hit leaves it, with the other numbers of its enemy
    /// there, once the view or the room's edges have taken that column too far from its own hit: its own column rises
    /// from that hit again, beside or over what it left.
    /// </summary>
    void SplitColumnsThatPart()
    {
        for (var i = 0; i < shown.Count; i++)
        {
            var number = shown[i];
            if (!number.IsAwayFromItsHit || !IsRead(number) || IsBeside(number))
                continue;
            var (left, column) = (number.Column, ++columns);
            number.StandAtItsHit(column);
            number.Shift = ClearOfBars(number);
            foreach (var other in shown)
            {
                if (other.Column != left || other.Target != number.Target)
                    continue;
                other.FollowColumnOf(number);
                other.Place();
            }
            number.Place();
        }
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
                    // an edge of the room, as often as not from an enemy that the view is turning away from. Each
                    // number must still stand by its own enemy in the column that it joins; where neither can take
                    // the other, one stands over the other.
                    var (stays, moves) = Math.Abs(one.Pushed) <= Math.Abs(other.Pushed) ? (one, other) : (other, one);
                    if (!CanJoin(stays, moves.Column))
                        (stays, moves) = (moves, stays);
                    if (CanJoin(stays, moves.Column))
                        Join(stays, moves.Column);
                    else
                        StandOneOverTheOther(one, other);
                    joined = true;
                }
            }
        }
    }

    /// <summary>
    /// Whether every number of a column would still stand by its own hit in the column of the anchor: beside it, and
    /// no higher over it than its headroom at the foot of that column.
    /// </summary>
    bool CanJoin(bloodUI anchor, int joining)
    {
        var (left, foot) = (anchor.Span.Min.X, anchor.Digits.Min.Y - anchor.Row * bloodUI.RowHeight);
        foreach (var number in shown)
        {
            if (number.Column != joining)
                continue;
            var hit = number.HitOnCanvas;
            if (!IsBeside(hit, left, left + number.Digits.Width) || foot - Floor(hit) > number.Headroom)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Two columns that meet but stand too far from each other's enemies to share: the one that already stands
    /// higher over its hit, or else the newer, rises over the other, and keeps over it as the other's rows grow. Where
    /// the top of the room leaves no space for it there, the column with the older news makes way.
    /// </summary>
    void StandOneOverTheOther(bloodUI one, bloodUI other)
    {
        var oneIsUpper = one.Shift.Y != other.Shift.Y ? one.Shift.Y > other.Shift.Y : Newest(one) <= Newest(other);
        var (upper, lower) = oneIsUpper ? (one.Column, other.Column) : (other.Column, one.Column);
        var (top, bottom) = (float.MinValue, float.MaxValue);
        foreach (var number in shown)
        {
            if (number.Column == lower && IsRead(number))
                top = Math.Max(top, number.Span.Max.Y);
            else if (number.Column == upper)
                bottom = Math.Min(bottom, number.Span.Min.Y);
        }
        var by = top + OverGap - bottom;
        var lowest = Raise(upper, by, out var risen);
        // Up there it still goes over the warnings and markers in its way.
        if (lowest is not null && Over(lowest, lowest.Span) is > 0 and var over)
        {
            Raise(upper, over, out risen);
            by += over;
        }
        var isNear = lowest is null || EndsNearItsHit(lowest, 0);
        if (risen >= top + OverGap - 1 && isNear)
            return;
        // Too high for its enemy to own it, it keeps its place by him, while the one with the older news makes way.
        if (!isNear)
            Raise(upper, -by, out _);
        GiveWay(Newest(one) <= Newest(other) ? other.Column : one.Column);
    }

    /// <summary>Raises every number of a column: answers its bottom number, and how high its foot now stands.</summary>
    bloodUI? Raise(int column, float by, out float foot)
    {
        foot = float.MaxValue;
        bloodUI? lowest = null;
        foreach (var number in shown)
        {
            if (number.Column != column)
                continue;
            number.Shift += new Vector2(0, by);
            number.Place();
            foot = Math.Min(foot, number.Span.Min.Y);
            if (lowest is null || number.Row < lowest.Row)
                lowest = number;
        }
        return lowest;
    }

    /// <summary>The age of the newest number of the column.</summary>
    float Newest(bloodUI number)
    {
        var age = float.MaxValue;
        foreach (var other in shown)
        {
            if (other.Column == number.Column)
                age = Math.Min(age, other.Age);
        }
        return age;
    }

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
}
