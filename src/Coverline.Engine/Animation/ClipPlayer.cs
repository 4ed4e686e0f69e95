namespace Coverline.Engine;

/// <summary>
/// What the two kinds of animation player share: a rig, and calling a clip's events as time passes them.
/// </summary>
public abstract class ClipPlayer : Component
{
    /// <summary>Frame times that add up to a hair under a clip's length count as all of it.</summary>
    private protected const float Slack = 1e-4f;

    readonly List<(Clip Clip, float Time, Action Call)> addedEvents = [];

    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Bound on first use, which is when the template's pose becomes the rest pose.</summary>
    private protected Rig Rig => field ??= BindAll();

    /// <summary>An event for this player alone; the clip itself is shared and stays as it is.</summary>
    public void AddEvent(Clip clip, float time, Action call) => addedEvents.Add((clip, time, call));

    private protected static float TimeIn(Clip clip, float elapsed) =>
        clip.Loops ? elapsed % clip.Seconds : Math.Min(elapsed, clip.Seconds);

    private protected void CallEvents(Clip clip, float before, float now)
    {
        foreach (var (time, call) in clip.Events)
        {
            if (Passes(clip, time, before, now))
                call(Node);
        }
        for (var i = 0; i < addedEvents.Count; i++)
        {
            if (addedEvents[i].Clip == clip && Passes(clip, addedEvents[i].Time, before, now))
                addedEvents[i].Call();
        }
    }

    static bool Passes(Clip clip, float time, float before, float now) =>
        TimesPassed(clip, time, now) > (before == 0 ? 0 : TimesPassed(clip, time, before));

    static int TimesPassed(Clip clip, float time, float elapsed) =>
        elapsed == 0 || elapsed + Slack < time ? 0
        : clip.Loops ? 1 + (int)((elapsed + Slack - time) / clip.Seconds)
        : 1;

    Rig BindAll()
    {
        var rig = new Rig(Node);
        foreach (var clip in Clips)
            rig.Bind(clip);
        return rig;
    }
}
