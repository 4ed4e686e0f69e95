namespace Coverline.Engine;

/// <summary>Draws a mesh at its node.</summary>
public class Model(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the model see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the lit model, as thickly as its alpha says: the blink of a hit.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>From 0, lit like everything else, to 1, at full colour whatever the light.</summary>
    public float Glow { get; set; }

    public Blend Blend { get; set; }

    /// <summary>How much of the haze it takes. Clouds and far mountains want less than 1.</summary>
    public float Haze { get; set; } = 1;

    internal override Ball Extent => Ball.Around(Mesh.Bounds).Through(Node.WorldMatrix);

    internal override void Draw(DrawPass pass) => pass.Add(this, default);
}

/// <summary>How a model meets what is behind it.</summary>
public enum Blend
{
    Solid,

    /// <summary>By the alpha of its vertices: glass, stains, painted shadows.</summary>
    Translucent,

    /// <summary>Only adds light: flames, beams, shields.</summary>
    Additive,
}
