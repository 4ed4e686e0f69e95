/*
 * Renders a node tree to an array of colours on the CPU. Draw fills the sample buffers in three
 * passes, sky, solid and blended, and each sends its triangles through Clip, which cuts them at
 * the near plane, and Fill, which writes samples. The passes share colors and nearness, so their
 * order matters: solid models overwrite the sky and record depth, and blended ones test that depth
 * and mix with the colour already there. Resolve then averages each pixel's block of samples.
 */
namespace Coverline.Engine;

/// <summary>
/// Draws one <see cref="Snapshot"/> as the renderer would: the sky first, then what is solid with a depth buffer, and
/// then what is see-through, over it. It works in the camera's axes, and lights and hazes each corner as the model
/// shader does.
/// </summary>
sealed class SceneRasteriser
{
    readonly Snapshot shot;
    readonly Atmosphere air;
    readonly int pixelsAcross;
    readonly int pixelsDown;
    readonly int samples;
    readonly int width;
    readonly int height;
    readonly Matrix4x4 view;
    readonly Vector2 slopes;
    readonly Frustum frustum;
    readonly Vector3 haze;

    /// <summary>One over the distance ahead of what each sample shows; 0 where it shows the sky.</summary>
    readonly float[] nearness;

    /// <summary>
    /// One colour per sample, indexed like nearness by y * width + x, with rows from the top.
    /// </summary>
    readonly Vector3[] colors;

    public SceneRasteriser(Snapshot shot, Atmosphere air, int pixelsAcross, int pixelsDown)
    {
        (this.shot, this.air) = (shot, air);
        (this.pixelsAcross, this.pixelsDown, samples) = (pixelsAcross, pixelsDown, shot.Samples);
        (width, height) = (pixelsAcross * samples, pixelsDown * samples);
        nearness = new float[width * height];
        colors = new Vector3[width * height];
        haze = air.Horizon.Rgb;

        view = Matrix4x4.CreateLookToLeftHanded(shot.Eye, shot.Turn * Vector3.Forward, shot.Turn * Vector3.Up);
        var up = MathF.Tan(Space.Radians(shot.FieldOfView) / 2);
        // Half the picture's width and height at distance 1. With 60 degrees and a 2:1 picture, up
        // is about 0.577 and the slopes are (1.155, 0.577).
        slopes = new(up * pixelsAcross / pixelsDown, up);
        var projection = new Matrix4x4
        {
            M11 = 1 / slopes.X,
            M22 = 1 / slopes.Y,
            M33 = (shot.Far + shot.Near) / (shot.Far - shot.Near),
            M34 = 1,
            M43 = -2 * shot.Far * shot.Near / (shot.Far - shot.Near),
        };
        // The projection serves only this culling volume; samples are placed by OnScreen from the
        // same slopes, so the two must agree.
        frustum = new(view * projection);
    }

    enum Pass
    {
        Sky,
        Solid,
        Blended,
    }

    /// <summary>A corner in the camera's axes: its colour with alpha multiplied in, and how thick the haze is there.</summary>
    readonly record struct Corner(Vector3 Seen, Vector4 Paint, float Haze)
    {
        public static Corner Lerp(in Corner a, in Corner b, float t) =>
            new(Vector3.Lerp(a.Seen, b.Seen, t), Vector4.Lerp(a.Paint, b.Paint, t), float.Lerp(a.Haze, b.Haze, t));
    }

    /// <summary>
    /// Call it once per instance: nearness is zeroed only by its allocation, and depths kept from
    /// an earlier call would hide surfaces in the next.
    /// </summary>
    public Color[] Draw(Node scene)
    {
        Array.Fill(colors, haze);
        DrawSky();

        var solid = new List<Model>();
        var blended = new List<Model>();
        Gather(scene, solid, blended);
        foreach (var model in solid)
            DrawModel(model, Pass.Solid);
        foreach (var model in blended)
            DrawModel(model, Pass.Blended);
        return Resolve();
    }

    void Gather(Node node, List<Model> solid, List<Model> blended)
    {
        // An inactive node hides its whole subtree, since its children are not visited either.
        if (!node.Active)
            return;

        foreach (var component in node.Components)
        {
            if (component is Model { Enabled: true } model and not JointedModel && IsInView(model))
                (model.Blend == Blend.Solid ? solid : blended).Add(model);
        }
        foreach (var child in node.Children)
            Gather(child, solid, blended);
    }

    bool IsInView(Model model)
    {
        var extent = Ball.Around(model.Mesh.Bounds).Through(model.Node.WorldMatrix);
        // Range is measured to the near side of the bounding ball, so a large model stays while
        // any part of its ball is within reach.
        return Vector3.Distance(extent.Center, shot.Eye) - extent.Radius <= model.Range && frustum.Touches(extent);
    }

    /// <summary>The dome's corners are directions, and it moves with the eye.</summary>
    void DrawSky()
    {
        var turn = view with { Translation = Vector3.Zero };
        var vertices = air.Sky.Vertices;
        Span<Corner> triangle = stackalloc Corner[3];
        for (var i = 0; i < vertices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var vertex = vertices[i + k];
                // Scaling a direction doesn't move it on screen; it only decides how much falls
                // short of the near plane. The sky passes no haze limit, so Fill leaves it
                // unhazed.
                var seen = Vector3.TransformNormal(vertex.Position * shot.Far / 2, turn);
                triangle[k] = new(seen, new(vertex.Color.Rgb, 1), 0);
            }
            Clip(triangle, Pass.Sky, isMirrored: false);
        }
    }

    void DrawModel(Model model, Pass pass)
    {
        var (mesh, world) = (model.Mesh, model.Node.WorldMatrix);
        var additive = model.Blend == Blend.Additive;
        var glow = mesh.IsBaked || additive ? 1 : model.Glow;
        var cover = additive ? 0 : 1;
        var tint = Rgba(model.Tint);
        var toView = world * view;
        var hazeCurve = air.HazeCurve;
        // A mirroring transform reverses the winding of its triangles, so Fill has to swap which
        // side it culls.
        var isMirrored = world.GetDeterminant() < 0;

        var vertices = mesh.Vertices;
        Span<Corner> triangle = stackalloc Corner[3];
        for (var i = 0; i < vertices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var vertex = vertices[i + k];
                var facing = Vector3.TransformNormal(vertex.Normal, world).Normalized;
                var own = Rgba(vertex.Color) * tint;
                var lit = air.Lighting.Shade(new(own.X, own.Y, own.Z), facing, Math.Max(glow, vertex.Glow / 255f));
                var seen = Vector3.Transform(vertex.Position, toView);
                // Left unclamped, because clamping at the corners would bend the haze across a
                // large triangle; Fill clamps each sample instead. If the curve's X were 50 and
                // its Y 0.01, depth 100 would give 0.5.
                var thickness = (seen.Z - hazeCurve.X) * hazeCurve.Y * model.Haze;
                // Alpha 0.5 halves the colour and gives W 0.5, hiding half of what lies behind. An
                // additive model has W 0, so it hides nothing and only adds.
                triangle[k] = new(seen, new Vector4(lit, cover) * own.W, thickness);
            }
            Clip(triangle, pass, isMirrored, hazeCurve.Z * model.Haze);
        }
    }

    void Clip(Span<Corner> triangle, Pass pass, bool isMirrored, float hazeLimit = 0)
    {
        // What crosses the near plane is cut there, leaving three or four corners.
        Span<Corner> kept = stackalloc Corner[4];
        var count = 0;
        for (var k = 0; k < 3; k++)
        {
            var (from, to) = (triangle[k], triangle[(k + 1) % 3]);
            var (fromIn, toIn) = (from.Seen.Z >= shot.Near, to.Seen.Z >= shot.Near);
            if (fromIn)
                kept[count++] = from;
            // The ends lie on different sides, so the divisor is never 0. From depth 1.1 to -0.9
            // with Near at 0.1, the cut falls at 0.5.
            if (fromIn != toIn)
                kept[count++] = Corner.Lerp(from, to, (shot.Near - from.Seen.Z) / (to.Seen.Z - from.Seen.Z));
        }
        // A fan from the first corner keeps the winding; with nothing kept, it draws nothing.
        for (var k = 2; k < count; k++)
            Fill(kept[0], kept[k - 1], kept[k], pass, isMirrored, hazeLimit);
    }

    void Fill(in Corner a, in Corner b, in Corner c, Pass pass, bool isMirrored, float hazeLimit)
    {
        var (pa, pb, pc) = (OnScreen(a.Seen), OnScreen(b.Seen), OnScreen(c.Seen));
        var area = Vector2.Cross(pb - pa, pc - pa);
        // A zero area would divide by zero below. The sky skips the winding test and shows from
        // both sides.
        if (area == 0 || pass != Pass.Sky && area < 0 != isMirrored)
            return;

        // Bounds are cut to the picture, so every index stays inside the buffers, and a triangle
        // wholly outside gives an empty loop.
        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new(width - 1, height - 1));
        var (na, nb, nc) = (1 / a.Seen.Z, 1 / b.Seen.Z, 1 / c.Seen.Z);
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            // Neighbours overlap by a hair, so that rounding never opens a crack between them.
            const float Slack = -1e-4f;
            var sample = new Vector2(x + 0.5f, y + 0.5f);
            // Each weight is the share of the corner opposite an edge. Dividing by the signed area
            // makes the weights positive inside for either winding.
            var u = Vector2.Cross(pc - pb, sample - pb) / area;
            var v = Vector2.Cross(pa - pc, sample - pc) / area;
            var w = 1 - u - v;
            if (u < Slack || v < Slack || w < Slack)
                continue;

            var at = y * width + x;
            // One over depth is linear across the screen, unlike depth itself: halfway between
            // depths 2 and 4 it is 0.375, a depth of about 2.67.
            var near = u * na + v * nb + w * nc;
            // On a tie the surface drawn first stays.
            if (pass != Pass.Sky && near <= nearness[at])
                continue;

            // Weighed by nearness, so that colours keep to the surface rather than to the screen.
            var (wa, wb, wc) = (u * na / near, v * nb / near, w * nc / near);
            var paint = a.Paint * wa + b.Paint * wb + c.Paint * wc;
            // The limit must not be negative, as Math.Clamp throws when its maximum is below its
            // minimum.
            var thickness = Math.Clamp(a.Haze * wa + b.Haze * wb + c.Haze * wc, 0, hazeLimit);
            // The haze is scaled by W to match the multiplied paint, so an additive surface fades
            // to black and adds less with distance.
            var color = Vector3.Lerp(new(paint.X, paint.Y, paint.Z), haze * paint.W, thickness);
            if (pass == Pass.Blended)
                colors[at] = color + colors[at] * (1 - paint.W);
            else
                colors[at] = color;
            // Blended surfaces leave no depth, so one never blocks another drawn later, even one
            // behind it.
            if (pass == Pass.Solid)
                nearness[at] = near;
        }
    }

    /// <summary>In samples: x from the left, y from the top.</summary>
    Vector2 OnScreen(Vector3 seen)
    {
        // Needs a depth above 0, which Clip ensures as long as Near is positive.
        var flat = seen.XY / (seen.Z * slopes);
        return new Vector2(flat.X + 1, 1 - flat.Y) * new Vector2(width, height) / 2;
    }

    Color[] Resolve()
    {
        var pixels = new Color[pixelsAcross * pixelsDown];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The top left sample of the pixel's block. With 4 pixels across and 3 samples, width
            // is 12 and pixel 5 starts at (1 * 12 + 1) * 3 = 39, row 3, column 3.
            var first = (i / pixelsAcross * width + i % pixelsAcross) * samples;
            var sum = Vector3.Zero;
            for (var sample = 0; sample < samples * samples; sample++)
                sum += colors[first + sample / samples * width + sample % samples];
            sum /= samples * samples;
            pixels[i] = new(sum.X, sum.Y, sum.Z);
        }
        return pixels;
    }

    static Vector4 Rgba(Color color) => new(color.R, color.G, color.B, color.A);
}
