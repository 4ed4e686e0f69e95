namespace Coverline.Engine;

/// <summary>Plays one of its clips at a time, and leaves the nodes where that ends. Hiding it stops it.</summary>
public sealed class Animation(params Clip[] clips) : ClipPlayer
{
    Clip? playing;
    float elapsed;

    public override IEnumerable<Clip> Clips => clips;

    /// <summary>Plays its first clip whenever it begins to run.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>Plays the named clip, or else the first, from its beginning.</summary>
    public void Play(string? name = null)
    {
        playing = name is null ? clips[0] : ClipNamed(name);
        elapsed = 0;
        Pose(playing);
    }

    /// <summary>Stops, and puts every node back as the template had it.</summary>
    public void Rewind()
    {
        playing = null;
        Rig.Apply();
    }

    protected override void OnStart()
    {
        if (PlaysWhenShown && playing is null)
            Play();
    }

    protected override void OnEnable()
    {
        // The first time waits for OnStart: whoever made the node may still be placing it, and that is its rest pose.
        if (PlaysWhenShown && HasStarted)
            Play();
    }

    protected override void OnDisable() => playing = null;

    private protected override void Animate()
    {
        if (playing is not { } clip)
            return;

        var before = elapsed;
        elapsed += Time.Delta;
        Pose(clip);
        if (!clip.Loops && elapsed + Slack >= clip.Seconds)
            playing = null;
        CallEvents(clip, before, elapsed);
    }

    void Pose(Clip clip)
    {
        Rig.Add(clip, TimeIn(clip, elapsed), 1);
        Rig.Apply();
    }

    Clip ClipNamed(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new KeyNotFoundException($"'{Node}' has no clip '{name}'.");
    }
}
