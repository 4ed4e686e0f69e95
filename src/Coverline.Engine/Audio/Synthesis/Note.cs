namespace Coverline.Engine;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

public enum Filter
{
    None,
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>One layer of a synthesised sound: an oscillator, through a filter, under an envelope.</summary>
public sealed record Note(Wave Wave, float Hertz, float Seconds)
{
    public float Start { get; private init; }
    public float Gain { get; private init; } = 1;
    public float EndHertz { get; private init; } = Hertz;
    public float Attack { get; private init; } = 0.002f;

    /// <summary>How steeply it dies away: 0 holds its level, 3 rings like a string, 6 is a knock.</summary>
    public float Decay { get; private init; } = 3;

    public Filter Filter { get; private init; }
    public float Cutoff { get; private init; }
    public float EndCutoff { get; private init; }
    public float Resonance { get; private init; }
    public float WobbleHertz { get; private init; }
    public float WobbleDepth { get; private init; }

    public static Note Noise(float seconds) => new(Wave.Noise, 1, seconds);

    /// <summary>The frequency of a key of the piano, where 69 is the A at 440 Hz.</summary>
    public static float Pitch(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>Later by that many seconds.</summary>
    public Note At(float seconds) => this with { Start = Start + seconds };

    public Note Loud(float factor) => this with { Gain = Gain * factor };

    public Note SlideTo(float hertz) => this with { EndHertz = hertz };

    public Note Shaped(float attack, float decay) => this with { Attack = attack, Decay = decay };

    public Note Wobbling(float hertz, float depth) => this with { WobbleHertz = hertz, WobbleDepth = depth };

    public Note Below(float hertz, float? sweepTo = null) => Through(Filter.LowPass, hertz, sweepTo, 0.8f);

    public Note Above(float hertz) => Through(Filter.HighPass, hertz, null, 0.7f);

    public Note Around(float hertz, float resonance = 2, float? sweepTo = null) =>
        Through(Filter.BandPass, hertz, sweepTo, resonance);

    Note Through(Filter filter, float hertz, float? sweepTo, float resonance) =>
        this with
        {
            Filter = filter,
            Cutoff = hertz,
            EndCutoff = sweepTo ?? hertz,
            Resonance = resonance,
        };
}
