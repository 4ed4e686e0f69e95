namespace Coverline.Engine;

/// <summary>A number that differs from one particle to the next. Write <c>(2, 5)</c>, or just <c>3</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
