namespace Coverline.Playtest;

/// <summary>
/// Keeps the layout check on a game while it plays. Every few frames it looks; a fault that is still there after a
/// few looks in a row, longer than a pop-in or a slide takes, is kept, once for each likeness, and so is a picture of
/// its frame when it can be taken. Words drawn small count only while they stay at one size: a pop-in that ends as a
/// squeeze begins is two motions, however long the two take together. A fault must stay as long in the game's time
/// too, since slow motion draws out what passes by.
/// </summary>
public sealed class LayoutWatch(string run, LayoutPictures? pictures = null)
{
    /// <summary>Six frames are a tenth of a second.</summary>
    const int FramesBetweenLooks = 6;

    /// <summary>Four looks span more than the kit's longest pop-in.</summary>
    const int LooksToStay = 4;

    /// <summary>The game's seconds from the first of those looks to the last, at the game's own speed.</summary>
    const double SecondsToStay = (LooksToStay - 1) * FramesBetweenLooks * World.FrameSeconds;

    readonly LayoutCheck check = new() { ReadsDrawnSize = true };
    readonly Dictionary<string, LayoutFault> kept = [];

    /// <summary>For each fault of the last look, how many looks in a row have found it, and since when in game time.</summary>
    Dictionary<string, (int Looks, double Since)> standing = [];
    Dictionary<string, (int Looks, double Since)> next = [];
    int frames;

    /// <summary>One line for each kept fault: the run, the frame, the scene, the nodes and the picture.</summary>
    public List<string> Reports { get; } = [];

    /// <summary>Faults kept, of each kind.</summary>
    public Dictionary<LayoutFaultKind, int> Counts { get; } = [];

    public int Looks { get; private set; }

    /// <summary>Prints each fault as it is kept, for a long run.</summary>
    public bool Tells { get; init; }

    public void Watch(Sandbox game) => game.Ticked += Look;

    /// <summary>A sentence for a failure, or null when nothing was kept.</summary>
    public string? Verdict() =>
        Reports.Count == 0
            ? null
            : $"The layout check found {Reports.Count} faults ({Tally()}):\n  {string.Join("\n  ", Reports)}";

    public string Tally() =>
        Counts.Count == 0
            ? "none"
            : string.Join(", ", Counts.OrderBy(count => count.Key).Select(c => $"{c.Value} {c.Key}"));

    void Look(World world)
    {
        if (++frames % FramesBetweenLooks != 0)
            return;
        Looks++;
        next.Clear();
        var now = world.Time.Now;
        foreach (var fault in check.Find(world))
        {
            var (looks, since) = standing.TryGetValue(fault.Key, out var before) ? before : (0, now);
            next[fault.Key] = (++looks, since);
            if (looks >= LooksToStay && now - since >= SecondsToStay - 1e-6 && !kept.ContainsKey(fault.Likeness))
                Keep(world, fault);
        }
        (standing, next) = (next, standing);
    }

    void Keep(World world, LayoutFault fault)
    {
        kept[fault.Likeness] = fault;
        Counts[fault.Kind] = Counts.GetValueOrDefault(fault.Kind) + 1;
        var picture = pictures?.Take(world, fault.Kind.ToString()) is { } path ? $"; picture {path}" : "";
        var report = $"{run}, frame {frames}, in {world.Stage.Scene.Name}: {fault}{picture}";
        Reports.Add(report);
        if (Tells)
            Console.WriteLine(report);
    }
}
