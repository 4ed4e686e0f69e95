namespace Coverline.Game;

/// <summary>
/// The numbers over the enemies, which never print over each other. Hits on one enemy that come in together and show
/// the same marker add up in one number; any other takes the bottom of its enemy's column and lifts the others a row.
/// Enemies that stand close on the screen share a column. The numbers are kept and used again.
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
    /// How far apart on the canvas two columns must start to stay apart: a number and its marker are about 180 wide
    /// and drift up to 150 aside, and a column is four rows and a drift high.
    /// </summary>
    static readonly Vector2 ColumnReach = new(340, MostRows * bloodUI.RowHeight + MostDrift + 60);

    int columns;

    readonly List<bloodUI> shown = [];
    readonly Stack<bloodUI> parked = [];

    /// <summary>This frame's hits: the number each one opened, if any, and the number below which it went.</summary>
    readonly List<(bloodUI? Opened, bloodUI? Under)> hits = [];

    public IReadOnlyList<bloodUI> Shown => shown;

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
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var number = shown[i];
            if (number.Column == under?.Column && ++number.Row >= MostRows)
                Retire(number);
        }

        var next = parked.TryPop(out var kept) ? kept : template.Create<bloodUI>(Node);
        next.SetPos(target, under?.WordPos ?? point, power, isHead, HPower);
        next.Column = under?.Column ?? ++columns;
        shown.Add(next);
        hits.Add((next, under));
    }

    internal void Retire(bloodUI number)
    {
        number.End();
        shown.Remove(number);
        parked.Push(number);
    }

    /// <summary>
    /// Each hit draws a way for its number and one for its marker here, once the frame's updates are done, as a number
    /// made for it would have drawn them on its first frame: so a fight played from a seed goes as it always has. A
    /// column keeps the way of its first number, so that its rows stay in line, and the marker rides with its number.
    /// </summary>
    protected override void AfterAnimation()
    {
        foreach (var (opened, under) in hits)
        {
            var drawn = new Vector2(Drift(), Drift());
            _ = (Drift(), Drift());
            opened?.Way = under?.Way ?? drawn;
        }
        hits.Clear();
    }

    static int Drift() => Rng.Range(LeastDrift, MostDrift);

    /// <summary>A number of the target, still new, that shows the same marker.</summary>
    bloodUI? Joinable(object target, int marks)
    {
        foreach (var number in shown)
            if (number.Target == target && number.Marks == marks && number.Age < MergeSeconds)
                return number;
        return null;
    }

    /// <summary>The bottom number of the column that a new number for this hit joins; null for a column of its own.</summary>
    bloodUI? ColumnOf(object target, Vector3 point)
    {
        var column = 0;
        foreach (var number in shown)
            if (number.Target == target)
                column = number.Column;

        var place = WorldPins.OnCanvas(point);
        foreach (var number in shown)
        {
            if (number.Row != 0)
                continue;
            var apart = Vector2.Abs(WorldPins.OnCanvas(number.WordPos) - place);
            if (number.Column == column || column == 0 && apart.X < ColumnReach.X && apart.Y < ColumnReach.Y)
                return number;
        }
        return null;
    }
}
