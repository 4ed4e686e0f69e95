using SkiaSharp;

namespace Coverline.Engine;

/// <summary>
/// Something that can paint itself at any pixel size. It is painted when it is first seen at a size and then kept in
/// the atlas under its identity, so make a picture once and share it.
/// </summary>
public abstract class Picture
{
    /// <summary>Its natural size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>With a border, the corners keep their size and only the sides and the middle stretch.</summary>
    public Insets Border { get; init; }

    /// <summary>The middle within the border is empty, and is not drawn.</summary>
    public bool IsHollow { get; init; }

    /// <summary>
    /// Whether it has a slow part that <see cref="PaintAhead"/> can do on any thread. Those that a frame lacks are
    /// painted side by side once the frame is drawn up.
    /// </summary>
    public virtual bool PaintsAhead => false;

    /// <summary>Fills a clear canvas of that many pixels; y runs down.</summary>
    public abstract void Paint(SKCanvas canvas, int width, int height);

    /// <summary>
    /// Does the slow part of painting it at that size, on any thread, so that the next paint at that size is quick.
    /// </summary>
    public virtual void PaintAhead(int width, int height) { }
}
