namespace Coverline.Engine;

/// <summary>The way in which an <see cref="Image"/> appears as its fill grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Radial,
}

/// <summary>
/// A tinted picture over its node's rectangle, or at its natural size on a node without one. With no picture it is a
/// plain rectangle.
/// </summary>
public sealed partial class Image : Graphic
{
    static readonly Picture Missing = new Drawing(1, 1, _ => { });

    Sprite? sprite;
    Picture? picture;
    Vector2 paintedSize;

    public Image() { }

    public Image(Sprite? sprite) => this.sprite = sprite;

    public Image(Picture picture) => this.picture = picture;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (value is null || value != sprite)
                (sprite, picture, paintedSize) = (value, null, default);
        }
    }

    /// <summary>What it shows: its sprite's picture, or one that has no path.</summary>
    public Picture? Picture
    {
        get => picture ??= sprite?.Picture;
        set => (sprite, picture, paintedSize) = (null, value, default);
    }

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The picture is as large as fits without being distorted; with no picture, nothing is shown.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds its light to what is beneath, like a glow.</summary>
    public bool Additive { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a full radial fill covers; negative for anticlockwise.</summary>
    public float FillSweep { get; set; } = 360;

    internal override void Draw(Painter painter, in Brush brush)
    {
        if (picture is null && sprite is not null && !sprite.IsIn(Resources.Catalog))
        {
            Log.Error($"'{Node}' shows '{sprite}', and there is no such picture.");
            picture = Missing;
        }

        var rect = Bounds(Picture);
        if (Fill == 0 || rect.IsEmpty || (Alpha <= 0 && BottomColor is not { A: > 0 }) || !brush.Sees(rect))
            return;

        if (Picture is null)
            DrawPlain(painter, brush, rect);
        else if (Picture.Border == default)
            DrawWhole(painter, brush, rect, Picture);
        else
            DrawSliced(painter, brush, rect, Picture);
    }

    Rect Bounds(Picture? shown)
    {
        var rect = Node.Rect;
        if (shown is null)
            return KeepsAspect ? default : rect;
        if (Node.Unsized == Fit.Both)
            return new(-shown.Size * Node.Pivot, shown.Size - shown.Size * Node.Pivot);
        if (!KeepsAspect)
            return rect;
        return Rect.Around(rect.Centre, shown.Size * Math.Min(rect.Width / shown.Size.X, rect.Height / shown.Size.Y));
    }
}
