using NVorbis;

namespace Coverline.Engine;

/// <summary>
/// Mono samples. Their length is known beforehand and they are only made when somebody listens, so a game without a
/// sound device runs the same and pays nothing.
/// </summary>
public sealed class Sound(float seconds, Func<float[]> render, int sampleRate = Mixer.SampleRate)
{
    readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public float Seconds { get; } = seconds;
    public int SampleRate { get; } = sampleRate;

    /// <summary>Waits for the samples.</summary>
    public float[] Samples => rendering.Value.Result;

    /// <summary>Null while they are still being made on another thread, which asking sets going.</summary>
    public float[]? SamplesIfReady => rendering.Value.IsCompleted ? Samples : null;

    public static Sound FromOgg(string file)
    {
        using var header = new VorbisReader(file);
        return new Sound((float)header.TotalTime.TotalSeconds, () => Decode(file), header.SampleRate);
    }

    static float[] Decode(string file)
    {
        using var reader = new VorbisReader(file);
        var samples = new float[reader.TotalSamples];
        reader.ReadSamples(samples);
        return samples;
    }
}
