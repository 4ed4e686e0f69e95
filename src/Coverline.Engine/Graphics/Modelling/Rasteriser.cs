namespace Coverline.Engine;

/// <summary>Draws one <see cref="Portrait"/> with a depth buffer, at several samples across and down each pixel.</summary>
sealed class Rasteriser(Portrait portrait, int pixelsAcross, int pixelsDown, int samples)
{
    const float Nothing = float.MaxValue;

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

    /// <summary>Lit as the renderer lights a model in a screen's 3D view, whose light is given in the camera's axes.</summary>
    Vector3 Lit(Vertex vertex, bool isBaked) =>
        Lighting.Studio.Shade(vertex.Color.Rgb, portrait.Turn * vertex.Normal, isBaked ? 1 : vertex.Glow / 255f);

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
            colors[at] = Vector3.Lerp(colors[at], portrait.Ink.Rgb, Strength * Math.Clamp(drop / step - 0.3f, 0, 1));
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
        var ink = portrait.Ink.Rgb;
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
}
