namespace Coverline.Engine;

/// <summary>Sums a world's voices into one mono stream. It runs the same whether or not anybody reads that.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The limiter holds peaks here, and lets go over about a quarter of a second.</summary>
    const float Ceiling = 0.95f;
    const float Release = 4f / SampleRate;

    readonly List<Voice> voices = [];
    float limit = 1;
    bool hasListener;

    /// <summary>Told of each clip as it starts.</summary>
    public event Action<AudioClip>? Started;

    public int VoiceCount => voices.Count;

    /// <summary>The next samples. Call it between frames, on the world's thread.</summary>
    public void Mix(Span<float> output)
    {
        hasListener = true;
        output.Clear();
        foreach (var voice in voices)
            voice.AddTo(output);

        foreach (ref var sample in output)
        {
            limit = Math.Min(limit + (1 - limit) * Release, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= limit;
        }
    }

    internal Voice Start(AudioSource source, AudioClip clip, bool loop)
    {
        var voice = new Voice(source, clip, loop);
        voices.Add(voice);
        Started?.Invoke(clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    /// <summary>Sound runs on real time; slow motion reaches it only through a source's pitch.</summary>
    internal void Advance(float realSeconds)
    {
        foreach (var voice in voices)
            voice.Advance(realSeconds);
        voices.RemoveAll(hasListener ? static voice => voice.IsSpent : static voice => voice.IsOver);
    }
}
