namespace Coverline.Engine;

/// <summary>A value at a moment of a clip. Written as (time, x, y, z), or (time, value) for all three alike.</summary>
public readonly record struct Key(float Time, Vector3 Value)
{
    public static implicit operator Key((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));
}

/// <summary>
/// Keys joined up. Without an easing the curve flows smoothly through them and never overshoots: it rests at the ends
/// and wherever it turns round, as an animator would draw it.
/// </summary>
public sealed class Curve
{
    readonly Key[] keys;
    readonly Vector3[] slopes;
    readonly Ease? ease;

    public Curve(Key[] keys, Ease? ease = null, bool loops = false)
    {
        (this.keys, this.ease) = (keys, ease);
        slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = Between(Chord(i - 1), Chord(i));
        if (loops && keys.Length > 2)
            slopes[0] = slopes[^1] = Between(Chord(keys.Length - 2), Chord(0));
    }

    public Vector3 At(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time <= keys[0].Time)
            return keys[0].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        if (ease is { } easing)
            return Vector3.Lerp(a.Value, b.Value, easing.At(t));

        var bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return Vector3.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + bend;
    }

    Vector3 Chord(int i) => (keys[i + 1].Value - keys[i].Value) / Math.Max(keys[i + 1].Time - keys[i].Time, 1e-4f);

    static Vector3 Between(Vector3 a, Vector3 b) => new(Between(a.X, b.X), Between(a.Y, b.Y), Between(a.Z, b.Z));

    /// <summary>The harmonic mean is never steep enough to overshoot either neighbour.</summary>
    static float Between(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
