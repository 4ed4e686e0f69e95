using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
/// <param name="Rgba">The colour's four bytes; see <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Glow">0 is lit like everything else; 255 shows its full colour whatever the light.</param>
/// <param name="Bone">Which of a jointed model's bones carries it.</param>
[StructLayout(LayoutKind.Sequential, Size = Size)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, byte Glow = 0, byte Bone = 0)
{
    public const int Size = 32;
    public const int NormalOffset = 12;
    public const int ColorOffset = 24;

    /// <summary>The glow and the bone sit side by side and reach the card as one pair of bytes.</summary>
    public const int GlowOffset = 28;

    public Color Color
    {
        get => new((Rgba & 0xFF) / 255f, (Rgba >> 8 & 0xFF) / 255f, (Rgba >> 16 & 0xFF) / 255f, (Rgba >> 24) / 255f);
        init => Rgba = value.Packed;
    }
}
