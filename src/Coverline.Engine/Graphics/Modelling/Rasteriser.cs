namespace Coverline.Engine;

/// <summary>Draws one <see cref="Portrait"/> with a depth buffer, at several samples across and down each pixel.</summary>
sealed class Rasteriser(Portrait portrait, int pixelsAcross, int pixelsDown, int samples)
{
    const float Nothing = float.MaxValue;

    static readonly Vector3 ToKeyLight = Vector3.Normalize(new(-0.35f, 0.7f, -0.62f));
    static readonly Vector3 ToRimLight = Vector3.Normalize(new(0.8f, -0.3f, 0.1f));
    static readonly Vector3 GlintNormal = Vector3.Normalize(ToKeyLight - Vector3.Forward + Vector3.Up * 0.6f);
    static readonly Vector3 KeyLight = new(0.66f, 0.62f, 0.54f);
    static readonly Vector3 RimLight = new(0.10f, 0.16f, 0.26f);
    static readonly Vector3 SkyLight = new(0.76f, 0.79f, 0.85f);
    static readonly Vector3 GroundLight = new(0.54f, 0.55f, 0.62f);

    readonly int width = pixelsAcross * samples;
    readonly int height = pixelsDown * samples;
    readonly float[] depths = new float[pixelsAcross * pixelsDown * samples * samples];
    readonly Vector3[] colors = new Vector3[pixelsAcross * pixelsDown * samples * samples];

    float Size => Math.Max(width, height);

    public Color[] Draw(Mesh mesh)
    {
        Array.Fill(depths, Nothing);
        var points = Fit(mesh);
        var vertices = mesh.Vertices;
        for (var i = 0; i < points.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            Fill(points.AsSpan(i, 3), [Lit(a, mesh.IsBaked), Lit(b, mesh.IsBaked), Lit(c, mesh.IsBaked)]);
        }
        InkOverlaps();
        return Resolve(DistancesToModel());
    }

    /// <summary>Every vertex's place in samples: x from the left, y from the top, z away.</summary>
    Vector3[] Fit(Mesh mesh)
    {
        var points = new Vector3[mesh.Vertices.Length];
        var bounds = new Bounds(new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < points.Length; i++)
            bounds = bounds.Including(points[i] = portrait.Turn * mesh.Vertices[i].Position);

        var border = 2 * Size * (portrait.Outline + portrait.Margin);
        var scale = Math.Min((width - border) / bounds.Size.X, (height - border) / bounds.Size.Y);
        foreach (ref var point in points.AsSpan())
            point = (point - bounds.Center) * new Vector3(scale, -scale, scale) + new Vector3(width, height, 0) / 2;
        return points;
    }

    Vector3 Lit(Vertex vertex, bool isBaked)
    {
        const float Glint = 0.22f;
        var paint = Rgb(vertex.Color);
        var normal = portrait.Turn * vertex.Normal;
        var light = Vector3.Lerp(GroundLight, SkyLight, normal.Y / 2 + 0.5f) + KeyLight * Facing(ToKeyLight);
        var shine =
            RimLight * MathF.Pow(Facing(ToRimLight), 3) + new Vector3(Glint * MathF.Pow(Facing(GlintNormal), 10));
        return Vector3.Min(Vector3.Lerp(paint * light + shine, paint, isBaked ? 1 : vertex.Glow / 255f), Vector3.One);

        float Facing(Vector3 direction) => Math.Max(0, Vector3.Dot(normal, direction));
    }

    void Fill(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> shades)
    {
        // Neighbours overlap by a hair, so that rounding never opens a crack between them.
        const float Slack = -1e-4f;
        var (a, b, c) = (corners[0].XY, corners[1].XY, corners[2].XY);
        var area = Vector2.Cross(b - a, c - a);
        if (area <= 0)
            return;

        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new(width - 1, height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var sample = new Vector2(x + 0.5f, y + 0.5f);
            var (u, v) = (Vector2.Cross(c - b, sample - b) / area, Vector2.Cross(a - c, sample - c) / area);
            var w = 1 - u - v;
            var depth = corners[0].Z * u + corners[1].Z * v + corners[2].Z * w;
            if (u < Slack || v < Slack || w < Slack || depth > depths[y * width + x])
                continue;

            depths[y * width + x] = depth;
            colors[y * width + x] = shades[0] * u + shades[1] * v + shades[2] * w;
        }
    }

    /// <summary>Shades what lies just behind a nearer part, which keeps parts of one colour apart.</summary>
    void InkOverlaps()
    {
        const float Strength = 0.55f;
        var reach = Math.Max(1, (int)(Size * 0.004f));
        var step = Size * 0.012f;
        for (var y = reach; y < height - reach; y++)
        for (var x = reach; x < width - reach; x++)
        {
            var at = y * width + x;
            if (depths[at] == Nothing)
                continue;

            var drop = Math.Max(Drop(at, reach), Drop(at, reach * width));
            colors[at] = Vector3.Lerp(colors[at], Rgb(portrait.Ink), Strength * Math.Clamp(drop / step - 0.3f, 0, 1));
        }

        // On a slope, however steep, the nearer and the farther neighbour cancel out.
        float Drop(int at, int offset) => 2 * depths[at] - depths[at - offset] - depths[at + offset];
    }

    /// <summary>How far each sample is from the model: one sweep down, one back up.</summary>
    float[] DistancesToModel()
    {
        const float Diagonal = 1.4f;
        var distances = Array.ConvertAll(depths, depth => depth == Nothing ? Size : 0);
        for (var at = width + 1; at < distances.Length; at++)
            Spread(at, -1);
        for (var at = distances.Length - width - 2; at >= 0; at--)
            Spread(at, 1);
        return distances;

        void Spread(int at, int from)
        {
            var row = at + from * width;
            var nearest = Math.Min(distances[at + from], distances[row]) + 1;
            var slanted = Math.Min(distances[row - 1], distances[row + 1]) + Diagonal;
            distances[at] = Math.Min(distances[at], Math.Min(nearest, slanted));
        }
    }

    Color[] Resolve(float[] distances)
    {
        var outline = portrait.Outline * Size;
        var ink = Rgb(portrait.Ink);
        var pixels = new Color[pixelsAcross * pixelsDown];
        for (var i = 0; i < pixels.Length; i++)
        {
            var first = (i / pixelsAcross * width + i % pixelsAcross) * samples;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < samples * samples; sample++)
            {
                var at = first + sample / samples * width + sample % samples;
                if (distances[at] <= outline)
                    sum += new Vector4(distances[at] == 0 ? colors[at] : ink, 1);
            }
            if (sum.W > 0)
                pixels[i] = new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (samples * samples));
        }
        return pixels;
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
