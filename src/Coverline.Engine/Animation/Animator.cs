/*
 * Moves between states by their exits and poses the node's tree with a weighted mix of their
 * clips. Each Animate takes at most one exit, advances times and weights, adds up the clips in the
 * rig, applies the sum and then calls events. The playing list is never empty, and its weights add
 * up to 1, which keeps a fade from shrinking or exaggerating the pose.
 */
namespace Coverline.Engine;

/// <summary>
/// A state machine of clips, steered by flags and numbers. It begins in its first state, and again each time its node
/// is shown anew. Only the newest state's events are called, so an interrupted attack never lands.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : ClipPlayer
{
    readonly Dictionary<string, float> parameters = [];

    /// <summary>The current state is last; those before it are fading out.</summary>
    readonly List<Playing> playing = [new(states[0]) { Weight = 1 }];
    float fadeSeconds;
    Clip? overlay;
    float overlayElapsed;

    /// <summary>
    /// These are bound together when the rig is first used. An overlay clip is not among them, so
    /// nodes that only it moves take their rest pose when it is first shown.
    /// </summary>
    public override IEnumerable<Clip> Clips =>
        states.SelectMany(state => state.Blends.Select(blend => blend.Clip).Prepend(state.Clip));

    public string State => playing[^1].State.Name;

    /// <summary>The current state's own clip.</summary>
    public Clip Clip => playing[^1].State.Clip;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Jumps to the beginning of a state.</summary>
    public void Play(string state) => CrossFade(state, 0);

    public void CrossFade(string state, float seconds)
    {
        // The name is looked up before anything changes, so an unknown one throws and leaves the
        // current state playing.
        var next = new Playing(StateNamed(state)) { Weight = seconds > 0 ? 0 : 1 };
        if (seconds <= 0)
            playing.Clear();
        playing.Add(next);
        fadeSeconds = seconds;
        foreach (var entered in next.State.Entries)
            entered(this);
    }

    /// <summary>Plays a clip once on top of whatever the states do: a flinch, a kick.</summary>
    public void Overlay(Clip clip) => (overlay, overlayElapsed) = (clip, 0);

    protected override void OnDisable()
    {
        if (!Node.IsShown)
            Play(states[0].Name);
    }

    private protected override void Animate()
    {
        TakeExit();
        // Read after TakeExit, so that a state just entered starts from 0, and before Advance
        // moves the time on.
        var before = playing[^1].Elapsed;
        Advance(Time.Delta);

        foreach (var entry in playing)
            Show(entry);
        if (overlay is not null)
            Rig.Add(overlay, overlayElapsed, 1);
        Rig.Apply();

        CallEvents(playing[^1].State.Clip, before, playing[^1].Elapsed);
    }

    void TakeExit()
    {
        var current = playing[^1];
        // Elapsed is not wrapped, so a looping clip counts as over from the end of its first round
        // onwards.
        var isOver = current.Elapsed + Slack >= current.State.Clip.Seconds;
        foreach (var exit in current.State.Exits)
        {
            if ((isOver || !exit.AtEnd) && (exit.Flag is null || GetBool(exit.Flag) == exit.Value))
            {
                CrossFade(exit.Next, exit.Fade);
                return;
            }
        }
    }

    void Advance(float seconds)
    {
        var old = playing[^1].Weight;
        var risen = fadeSeconds > 0 ? Math.Min(old + seconds / fadeSeconds, 1) : 1;
        if (risen == 1)
            playing.RemoveRange(0, playing.Count - 1);

        for (var i = 0; i < playing.Count; i++)
        {
            var entry = playing[i];
            // The older states share what the newest leaves, in their old proportions. With a fade
            // of 0.2 s and steps of 0.05 s, the newest rises to 0.25 and then 0.5, while a single
            // older one goes from 1 to 0.75 and then 0.75 * 0.5 / 0.75 = 0.5. An old weight of 1
            // never divides by zero, as the others have been removed by then.
            entry.Weight = i == playing.Count - 1 ? risen : entry.Weight * (1 - risen) / (1 - old);
            entry.Elapsed +=
                seconds * (entry.State.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1);
            playing[i] = entry;
        }

        overlayElapsed += seconds;
        if (overlayElapsed > overlay?.Seconds)
            overlay = null;
    }

    void Show(Playing entry)
    {
        var own = entry.State.Clip;
        var time = TimeIn(own, entry.Elapsed);
        var total = 0f;
        foreach (var blend in entry.State.Blends)
            total += Math.Max(blend.Weight(this), 0);

        // Weights of 0.9 and 0.6 total 1.5 and are scaled to 0.6 and 0.4, leaving the own clip
        // nothing; a lone 0.3 stays as it is and the own clip gets 0.7. Each weight function runs
        // twice per call, so it must give the same answer both times.
        foreach (var (clip, weight) in entry.State.Blends)
        {
            if (weight(this) is > 0 and var share)
                Rig.Add(clip, TimeIn(clip, entry.Elapsed), entry.Weight * share / Math.Max(total, 1));
        }
        if (total < 1)
            Rig.Add(own, time, entry.Weight * (1 - total));
    }

    AnimatorState StateNamed(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        throw new KeyNotFoundException($"'{Node}' has no animator state '{name}'.");
    }

    /// <summary>
    /// Being a struct, it is copied out of the list, and a changed copy must be stored back.
    /// </summary>
    record struct Playing(AnimatorState State)
    {
        public float Elapsed { get; set; }
        public float Weight { get; set; }
    }
}
