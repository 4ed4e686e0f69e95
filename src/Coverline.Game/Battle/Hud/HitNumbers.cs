namespace Coverline.Game;

/// <summary>
/// The numbers over the enemies. Those of one enemy never print over each other: hits that come in together and show
/// the same marker add up in one number, and a later one takes the bottom of the enemy's column and lifts the others a
/// row. The numbers are kept and used again.
/// </summary>
public sealed class HitNumbers(Template template, Node parent)
{
    /// <summary>Within this many seconds of the newest number of its target, a hit adds to it: pellets, a burst.</summary>
    const float MergeSeconds = 0.1f;

    /// <summary>A column holds this many; the oldest goes early to make room.</summary>
    const int MostRows = 4;

    const int LeastDrift = 100;
    const int MostDrift = 150;

    readonly List<bloodUI> shown = [];
    readonly Stack<bloodUI> parked = [];

    public IReadOnlyList<bloodUI> Shown => shown;

    public void Show(object target, Vector3 point, float power, bool isHead, bool HPower)
    {
        // Each hit draws a way for its number and one for its marker, as it always has, so that a fight played from a
        // seed goes as it did; a number that joins a column takes the column's way instead, and the marker rides
        // with its number.
        var drawn = new Vector2(Drift(), Drift());
        _ = (Drift(), Drift());

        var newest = Newest(target);
        if (newest is { Age: < MergeSeconds } && newest.Marks == bloodUI.MarksOf(isHead, HPower))
        {
            newest.Add(power);
            return;
        }

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var number = shown[i];
            if (number.Target == target && ++number.Row >= MostRows)
                Retire(number);
        }

        // A column keeps the place and the way of its first number, so that its rows stay in line.
        var way = newest?.Way ?? drawn;
        var next = parked.TryPop(out var kept) ? kept : template.Create<bloodUI>(parent);
        next.SetPos(target, newest?.WordPos ?? point, way, power, isHead, HPower);
        shown.Add(next);
    }

    internal void Retire(bloodUI number)
    {
        number.End();
        shown.Remove(number);
        parked.Push(number);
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
