namespace Coverline.Engine;

/// <summary>A widget that shows something in a colour. It lets the pointer through.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
