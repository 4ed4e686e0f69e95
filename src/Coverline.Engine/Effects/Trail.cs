namespace Coverline.Engine;

/// <summary>
/// A ribbon over the way that its node has just come: a tracer, a rocket's tail. Hiding it clears it.
/// </summary>
public sealed class Trail : Drawable
{
    /// <summary>About the most it keeps. Slow motion would otherwise gather hundreds.</summary>
    const int PointsPerTrail = 24;

    readonly List<(Vector3 Position, double Time)> points = [];

    /// <summary>Game seconds for which a stretch stays.</summary>
    public float Seconds { get; set; } = 0.1f;

    public float Width { get; set; } = 0.04f;

    /// <summary>Factors on the width, from head to tail.</summary>
    public float[] Taper { get; init; } = [1, 0.3f];

    /// <summary>From head to tail.</summary>
    public Color[] Colors { get; set; } = ["#FFF4C2", "#FFB03A00"];

    /// <summary>From 0, covering what is behind, to 1, only adding light.</summary>
    public float Glow { get; init; } = 0.4f;

    /// <summary>From 0, unseen, to 1, in its own colours: a factor on their alpha.</summary>
    public float Opacity { get; set; } = 1;

    internal override Ball Extent
    {
        get
        {
            if (points.Count < 2)
                return default;

            var bounds = new Bounds(points[0].Position, points[0].Position);
            foreach (var point in points)
                bounds = bounds.Including(point.Position);
            return new(bounds.Center, bounds.Radius + Width);
        }
    }

    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void AfterAnimation()
    {
        var now = Time.Now;
        if (points is [.., var before, var newest] && newest.Time - before.Time < Seconds / PointsPerTrail)
            points.RemoveAt(points.Count - 1);
        points.Add((Node.Position, now));

        // The tail slides along its last stretch instead of vanishing a stretch at a time.
        var oldest = now - Seconds;
        while (points.Count > 1 && points[1].Time <= oldest)
            points.RemoveAt(0);
        if (points is [var tail, var next, ..] && tail.Time < oldest)
        {
            var gone = (float)((oldest - tail.Time) / (next.Time - tail.Time));
            points[0] = (Vector3.Lerp(tail.Position, next.Position, gone), oldest);
        }
    }

    internal override void Draw(DrawPass pass)
    {
        if (Opacity <= 0)
            return;
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var share = (float)(Time.Now - points[i].Time) / Seconds;
            var color = Colors.At(share);
            ribbon[i] = new(points[i].Position, Width * Taper.At(share), color.WithAlpha(color.A * Opacity));
        }
        pass.Effects.AddRibbon(ribbon, Glow);
    }
}
