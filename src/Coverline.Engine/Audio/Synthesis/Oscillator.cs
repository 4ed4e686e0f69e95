namespace Coverline.Engine;

/// <summary>Turns one <see cref="Note"/> into samples.</summary>
static class Oscillator
{
    const float Rate = Mixer.SampleRate;

    /// <summary>Slides, sweeps and wobbles are worked out once for this many samples.</summary>
    const int Block = 32;
    const float Release = 0.012f;

    /// <summary>Whatever runs past the end comes in again at the start, which is what makes a loop seamless.</summary>
    public static void Add(Note note, float[] output, Random noise)
    {
        var count = (int)(note.Seconds * Rate);
        var first = (int)(note.Start * Rate);
        var fall = MathF.Exp(-note.Decay * 1.5f / count);
        var (phase, step, level) = (0f, 0f, note.Gain);
        var filter = new StateVariableFilter();

        for (var i = 0; i < count; i++)
        {
            var time = i / Rate;
            if (i % Block == 0)
            {
                var progress = (float)i / count;
                var wobble = 1 + note.WobbleDepth * MathF.Sin(MathF.Tau * note.WobbleHertz * time);
                step = Glide(note.Hertz, note.EndHertz, progress) * wobble / Rate;
                if (note.Filter != Filter.None)
                    filter.Tune(Glide(note.Cutoff, note.EndCutoff, progress), note.Resonance);
            }

            phase += phase + step >= 1 ? step - 1 : step;
            level *= fall;
            var edges = Math.Min(1, Math.Min(time / note.Attack, (note.Seconds - time) / Release));
            var sample = filter.Pass(Sample(note.Wave, phase, step, noise), note.Filter);
            output[(first + i) % output.Length] += sample * level * edges;
        }
    }

    static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    static float Sample(Wave wave, float phase, float step, Random noise) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Wave.Saw => Saw(phase, step),
            _ => noise.NextSingle() * 2 - 1,
        };

    /// <summary>The jump is rounded off over two samples; a sharp one would alias into a whine.</summary>
    static float Saw(float phase, float step)
    {
        var rounding =
            phase < step ? MathF.Pow(1 - phase / step, 2)
            : phase > 1 - step ? -MathF.Pow(1 - (1 - phase) / step, 2)
            : 0;
        return 2 * phase - 1 + rounding;
    }

    /// <summary>The trapezoidal form, which stays stable however fast it is swept.</summary>
    struct StateVariableFilter
    {
        float gain;
        float damping;
        float bandState;
        float lowState;

        public void Tune(float hertz, float resonance) =>
            (gain, damping) = (MathF.Tan(MathF.PI * Math.Min(hertz / Rate, 0.45f)), 1 / resonance);

        public float Pass(float input, Filter filter)
        {
            if (filter == Filter.None)
                return input;

            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return filter switch
            {
                Filter.LowPass => low,
                Filter.BandPass => band,
                _ => input - damping * band - low,
            };
        }
    }
}
