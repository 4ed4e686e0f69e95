using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>
/// A corner of a quad: a screen point, a place on the batch's page, and a premultiplied colour that multiplies the
/// page's. Light that adds is a colour with an alpha of 0, so one blend (one, one minus source alpha) serves all.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Rgba)
{
    public const int UvOffset = 8;
    public const int RgbaOffset = 16;
}
