namespace Coverline.Game;

/// <summary>
/// The numbers over the enemies. Those of one enemy never print over each other: hits that come in together and show
/// the same marker add up in one number, and a later one takes the bottom of the enemy's column and lifts the others a
/// row. The numbers are kept and used again.
/// </summary>
public sealed class HitNumbers(Template template) : Component
{
    /// <summary>Within this many seconds of the newest number of its target, a hit adds to it: pellets, a burst.</summary>
    const float MergeSeconds = 0.1f;

    /// <summary>A column holds this many; the oldest goes early to make room.</summary>
    const int MostRows = 4;

    const int LeastDrift = 100;
    const int MostDrift = 150;

    readonly List<bloodUI> shown = [];
    readonly Stack<bloodUI> parked = [];

    /// <summary>This frame's hits: the number each one opened, if any, and the number below which it went.</summary>
    readonly List<(bloodUI? Opened, bloodUI? Under)> hits = [];

    public IReadOnlyList<bloodUI> Shown => shown;

    public void Show(object target, Vector3 point, float power, bool isHead, bool HPower)
    {
        var newest = Newest(target);
        if (newest is { Age: < MergeSeconds } && newest.Marks == bloodUI.MarksOf(isHead, HPower))
        {
            newest.Add(power);
            hits.Add((null, null));
            return;
        }

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var number = shown[i];
            if (number.Target == target && ++number.Row >= MostRows)
                Retire(number);
        }

        var next = parked.TryPop(out var kept) ? kept : template.Create<bloodUI>(Node);
        next.SetPos(target, newest?.WordPos ?? point, power, isHead, HPower);
        shown.Add(next);
        hits.Add((next, newest));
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

    bloodUI? Newest(object target)
    {
        foreach (var number in shown)
            if (number.Target == target && number.Row == 0)
                return number;
        return null;
    }
}
