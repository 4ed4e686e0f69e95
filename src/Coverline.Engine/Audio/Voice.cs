namespace Coverline.Engine;

/// <summary>
/// One playing of one clip. The game sees it by frames, so the rules never depend on a sound device; the device reads
/// it at its own pace.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    /// <summary>Volume glides this share of the way each sample, so that stopping and pausing don't click.</summary>
    const float Glide = 0.005f;
    const float Inaudible = 0.001f;

    readonly Sound sound = clip.Sound;
    float played;
    double cursor;
    float gain = source.Volume;
    bool stopped;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsPaused { get; set; }

    public float SecondsLeft =>
        stopped ? 0
        : loop ? float.PositiveInfinity
        : sound.Seconds - played;
    public bool IsOver => SecondsLeft <= 0;

    /// <summary>The device has nothing more to read.</summary>
    public bool IsSpent { get; private set; }

    public void Stop() => stopped = true;

    public void Advance(float realSeconds) => played += IsPaused ? 0 : realSeconds * source.Pitch;

    public void AddTo(Span<float> output)
    {
        var target = stopped || IsPaused ? 0 : source.Volume;
        if (target == 0 && gain < Inaudible)
        {
            IsSpent = IsOver;
            return;
        }
        if (sound.SamplesIfReady is not { } samples)
        {
            IsSpent = IsOver;
            return;
        }

        var step = (double)source.Pitch * sound.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length; i++, cursor += step)
        {
            if (cursor >= samples.Length)
            {
                IsSpent = !loop;
                if (IsSpent)
                    return;
                cursor %= samples.Length;
            }
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[loop ? 0 : index];
            gain += (target - gain) * Glide;
            output[i] += gain * float.Lerp(samples[index], next, (float)(cursor - index));
        }
    }
}
