namespace Coverline.Engine;

/// <summary>A straight ribbon from its node, such as a laser sight.</summary>
public sealed class Line : Drawable
{
    const int Points = 5;

    /// <summary>The far end, in the node's space.</summary>
    public Vector3 To { get; set; } = new(0, 0, 30);

    /// <summary>While it exists, the line ends there instead.</summary>
    public Node? Target { get; set; }

    /// <summary>Metres short of <see cref="Target"/> at which the line ends.</summary>
    public float StopsShort { get; init; }

    public float Width { get; set; } = 0.02f;

    /// <summary>Factors on the width, from the node to the far end.</summary>
    public float[] Taper { get; init; } = [1];

    /// <summary>From the node to the far end.</summary>
    public Color[] Colors { get; set; } = ["#FF2A2A"];

    /// <summary>From 0, covering what is behind, to 1, only adding light.</summary>
    public float Glow { get; init; } = 0.2f;

    internal override Ball Extent => new((Node.Position + End) / 2, Vector3.Distance(Node.Position, End) / 2 + Width);

    Vector3 End
    {
        get
        {
            if (!Target.Exists())
                return Node.ToWorld(To);
            var way = Target.Position - Node.Position;
            var length = way.Length();
            return length > StopsShort ? Node.Position + way * ((length - StopsShort) / length) : Node.Position;
        }
    }

    internal override void Draw(DrawPass pass)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[Points];
        for (var i = 0; i < Points; i++)
        {
            var share = i / (Points - 1f);
            ribbon[i] = new(Vector3.Lerp(Node.Position, End, share), Width * Taper.At(share), Colors.At(share));
        }
        pass.Effects.AddRibbon(ribbon, Glow);
    }
}
