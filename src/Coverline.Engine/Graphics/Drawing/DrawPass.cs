using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>One model to draw.</summary>
/// <param name="Bones">Its stretch of <see cref="DrawPass.Bones"/>; empty for a model without joints.</param>
public readonly record struct ModelDraw(Model Model, Range Bones);

/// <summary>What one layer of one camera's picture holds, culled and in the order to draw it.</summary>
public sealed class DrawPass
{
    readonly List<(float Distance, Drawable Drawable)> seen = [];
    readonly List<ModelDraw> solid = [];
    readonly List<ModelDraw> blended = [];
    readonly List<Matrix4x4> bones = [];
    Frustum frustum;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Nearest first, so that what is hidden costs little.</summary>
    public ReadOnlySpan<ModelDraw> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Farthest first, as blending needs.</summary>
    public ReadOnlySpan<ModelDraw> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);
    public EffectBatch Effects { get; } = new();

    internal void Begin(Camera camera, Matrix4x4 viewProjection)
    {
        ViewProjection = viewProjection;
        frustum = new(viewProjection);
        seen.Clear();
        solid.Clear();
        blended.Clear();
        bones.Clear();
        Effects.Begin(camera.Node);
    }

    internal void Offer(Drawable drawable)
    {
        var extent = drawable.Extent;
        if (extent.Radius <= 0 || !frustum.Touches(extent))
            return;
        if (Vector3.Distance(Effects.Eye, extent.Center) - extent.Radius > drawable.Range)
            return;

        // Shadows lie on the ground, beneath every other effect.
        var distance = drawable is BlobShadow ? float.MaxValue : Vector3.Distance(Effects.Eye, extent.Center);
        seen.Add((distance, drawable));
    }

    internal void End()
    {
        CollectionsMarshal.AsSpan(seen).Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, drawable) in seen)
            drawable.Draw(this);
        solid.Reverse();
    }

    internal void Add(Model model, Range modelBones)
    {
        if (model.Tint.A > 0)
            (model.Blend == Blend.Solid && model.Tint.A >= 1 ? solid : blended).Add(new(model, modelBones));
    }

    internal Span<Matrix4x4> ReserveBones(int count, out Range range)
    {
        range = bones.Count..(bones.Count + count);
        CollectionsMarshal.SetCount(bones, bones.Count + count);
        return CollectionsMarshal.AsSpan(bones)[range];
    }
}
