namespace Coverline.Engine;

/// <summary>Layers of notes, and how to finish their sum into a <see cref="Sound"/>.</summary>
public sealed record Recipe(params IEnumerable<Note> Notes)
{
    const float Ceiling = 0.95f;
    const float RoomTail = 0.35f;
    const float FadeOut = 0.02f;

    /// <summary>Loudness is judged over about as long as the ear takes.</summary>
    const float EarSeconds = 0.15f;

    /// <summary>Delays with no common beat, so that their echoes blur into a space.</summary>
    static readonly float[] Echoes = [0.0297f, 0.0411f, 0.0533f, 0.0719f, 0.0971f];

    /// <summary>The level of its loudest moment, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -18;

    /// <summary>Above 0, squashes the peaks into grit.</summary>
    public float Drive { get; init; }

    /// <summary>How much of the surroundings is heard, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Makes it a seamless loop of exactly this length.</summary>
    public float? LoopSeconds { get; init; }

    public Sound ToSound()
    {
        var notes = Notes.ToArray();
        var seconds = LoopSeconds ?? notes.Max(note => note.Start + note.Seconds) + (Room > 0 ? RoomTail : 0);
        return new Sound(seconds, () => Render(notes, seconds));
    }

    float[] Render(Note[] notes, float seconds)
    {
        var samples = new float[Count(seconds)];
        var noise = new Random(notes.Length);
        foreach (var note in notes)
            Oscillator.Add(note, samples, noise);

        if (Drive > 0)
            Squash(samples);
        if (Room > 0)
            AddRoom(samples);
        for (var i = 0; LoopSeconds is null && i < Math.Min(Count(FadeOut), samples.Length); i++)
            samples[^(i + 1)] *= (float)i / Count(FadeOut);
        Level(samples);
        return samples;
    }

    void Squash(float[] samples)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * Drive);
    }

    void AddRoom(float[] samples)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in Echoes)
        {
            var line = new float[Count(delay)];
            var feedback = MathF.Pow(0.02f, delay / RoomTail);
            var dulled = 0f;

            // A loop first hears its own ending, so that the echoes carry across the seam.
            for (var i = LoopSeconds is null ? 0 : -Count(RoomTail); i < dry.Length; i++)
            {
                ref var slot = ref line[(i + dry.Length) % line.Length];
                dulled += (slot - dulled) * 0.35f;
                slot = dry[(i + dry.Length) % dry.Length] + dulled * feedback;
                if (i >= 0)
                    samples[i] += dulled * Room / MathF.Sqrt(Echoes.Length);
            }
        }
    }

    void Level(float[] samples)
    {
        var window = Count(EarSeconds);
        var loudest = samples.Chunk(window).Max(part => MathF.Sqrt(part.Sum(sample => sample * sample) / window));
        var gain = Math.Min(MathF.Pow(10, Loudness / 20) / loudest, Ceiling / samples.Max(MathF.Abs));
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    static int Count(float seconds) => (int)MathF.Ceiling(seconds * Mixer.SampleRate);
}
