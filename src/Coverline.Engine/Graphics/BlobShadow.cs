namespace Coverline.Engine;

/// <summary>A soft dark patch on the ground at its node.</summary>
public sealed class BlobShadow(float radius = 0.55f) : Drawable
{
    /// <summary>Clears road markings and painted shadows.</summary>
    const float Lift = 0.035f;

    public float Radius { get; set; } = radius;
    public Color Color { get; set; } = new(0.04f, 0.06f, 0.14f, 0.45f);

    /// <summary>Keeps the patch beneath another node, such as the hips of a body that may fall.</summary>
    public Node? Beneath { get; set; }

    internal override Ball Extent
    {
        get
        {
            var patch = new Ball(Vector3.Zero, Radius).Through(Node.WorldMatrix);
            var above = Beneath.Exists() ? Beneath.Position : patch.Center;
            return patch with { Center = above with { Y = patch.Center.Y + Lift } };
        }
    }

    internal override void Draw(DrawPass pass)
    {
        var (center, size) = Extent;
        pass.Effects.AddShape(ParticleShape.Smoke, center, Vector3.Right * size, Vector3.Forward * size, Color, 0);
    }
}
