using System.Globalization;

namespace Coverline.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 8192;

    public float Aspect => (float)Width / Height;

    /// <summary>Reads "540x960"; null for anything else, and for a size that no window should have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } up
            ? new(across, up)
            : null;

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side is >= Smallest and <= Largest ? side : null;
}
