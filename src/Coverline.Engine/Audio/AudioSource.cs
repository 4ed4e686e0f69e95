namespace Coverline.Engine;

/// <summary>Plays its own clip, and any number of one-shots on top. Falls silent when hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    Voice? own;
    Voice? lastShot;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Also the speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Plays its clip whenever it begins to run.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => own is { IsOver: false, IsPaused: false } || lastShot is { IsOver: false };

    /// <summary>Starts <see cref="Clip"/> from its beginning, or goes on with it after a pause.</summary>
    public void Play()
    {
        if (own is { IsOver: false, IsPaused: true } && own.Clip == Clip)
        {
            own.IsPaused = false;
            return;
        }
        own?.Stop();
        own = Start(Clip, Loop);
    }

    /// <summary>Plays a clip once without cutting off what is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (Start(clip, loop: false) is { } voice && !(lastShot?.SecondsLeft > voice.SecondsLeft))
            lastShot = voice;
    }

    public void Pause() => own?.IsPaused = true;

    public void Stop() => World.Current.Mixer.Stop(this);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Stop();

    Voice? Start(AudioClip? clip, bool loop) =>
        clip is not null && Node is { IsShown: true } ? World.Current.Mixer.Start(this, clip, loop) : null;
}
