namespace Coverline.Engine;

/// <summary>The current world's seeded random numbers.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Quaternion Rotation
    {
        get
        {
            // Uniform over all rotations (Shoemake's method).
            var share = Value;
            var (first, second) = (MathF.SinCos(Value * MathF.Tau), MathF.SinCos(Value * MathF.Tau));
            var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
            return new(a * first.Sin, a * first.Cos, b * second.Sin, b * second.Cos);
        }
    }

    /// <summary>
    /// From <paramref name="min"/> up to but without <paramref name="max"/>; min when there is no room.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
