namespace Coverline.Engine;

/// <summary>Which pairs of layers touch. Rays and overlaps go by their own masks instead.</summary>
public sealed class CollisionMatrix
{
    const int LayerCount = 32;

    readonly int[] masks = new int[LayerCount];

    public CollisionMatrix(params ReadOnlySpan<(int A, int B)> pairs)
    {
        foreach (var (a, b) in pairs)
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }
    }

    CollisionMatrix(int mask) => Array.Fill(masks, mask);

    public static CollisionMatrix Everything { get; } = new(Physics.AllLayers);

    /// <summary>The layers that <paramref name="layer"/> touches.</summary>
    public int MaskOf(int layer) => masks[layer];
}
