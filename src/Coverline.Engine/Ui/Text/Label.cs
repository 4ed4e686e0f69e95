using System.Diagnostics.CodeAnalysis;

namespace Coverline.Engine;

/// <summary>
/// Text in its node's rectangle, with the tags that <see cref="RichText"/> reads. Given no width or no height, the node
/// takes the text's; given neither, the text grows from the node's position as <see cref="Align"/> says.
/// </summary>
public sealed partial class Label(string? text = null) : Graphic
{
    /// <summary>Each attempt at fitting makes the text this much smaller.</summary>
    const float ShrinkStep = 0.96f;

    /// <summary>Units by which text may pass its box, for rounding's sake.</summary>
    const float Slack = 0.5f;

    readonly TextBlock block = new();
    Vector2? arrangedFor;
    bool overflows;

    /// <summary>Null counts as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            Restyle(ref field, value ?? "");
            Revealed = 1;
        }
    } = text ?? "";

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 28;

    /// <summary>When set, text that doesn't fit shrinks as far as this size.</summary>
    public float? MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Restyle(ref field, value);
    } = FontWeight.Bold;

    public Anchor Align
    {
        get;
        set => Restyle(ref field, value);
    } = Anchor.Centre;

    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The distance between lines, as a multiple of the usual.</summary>
    public float LineSpacing
    {
        get;
        set => Restyle(ref field, value);
    } = 1;

    /// <summary>Unless set, the directions in which its node was given no size.</summary>
    public Fit? Fit
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>A label that fits its width wraps or shrinks beyond this.</summary>
    public float MaxWidth
    {
        get;
        set => Restyle(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The thickness of the line round the letters, in units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far down its shadow falls, in units. The shadow has the outline's colour.</summary>
    public float Shadow { get; set; }

    /// <summary>The share of the letters that is shown, for typing. Setting the text shows them all.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The text passes its box or breaks a word, even after shrinking.</summary>
    public bool Overflows => Arranged is not null && overflows;

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float ShownFontSize => FontSize * Arranged.Scale;

    /// <summary>What the lines cover, in the node's space.</summary>
    public Rect TextRect
    {
        get
        {
            Settle();
            var corner = Node.Rect.Min + (Node.Size - Arranged.Size) * Align;
            return new(corner, corner + block.Size);
        }
    }

    Fit Fitted => Fit ?? Node.Unsized;

    /// <summary>The room that the text has; endless where the node follows the text.</summary>
    Vector2 Box =>
        new(
            (Fitted & Engine.Fit.Width) != 0 ? MaxWidth : Node.Size.X,
            (Fitted & Engine.Fit.Height) != 0 ? float.PositiveInfinity : Node.Size.Y
        );

    /// <summary>
    /// Lines are broken only when somebody asks, so a label with a box costs nothing until it is drawn.
    /// </summary>
    TextBlock Arranged
    {
        get
        {
            if (arrangedFor != Box)
                Arrange(Box);
            return block;
        }
    }

    private protected override void Rearrange()
    {
        if (Fit is null && Node.Unsized == Engine.Fit.Both && Node.Pivot == Anchor.Centre)
            Node.Pivot = Align;
        Fit = Fitted;
        if (Fit != Engine.Fit.None)
            Node.FitTo(Arranged.Size, Fitted);
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            arrangedFor = null;
    }

    void Arrange(Vector2 box)
    {
        arrangedFor = box;
        block.Read(Text, FontSize, World.Running?.Platform.Catalog);
        var leastScale = Math.Clamp((MinFontSize ?? FontSize) / FontSize, 0.1f, 1);
        var lineWidth = Wraps ? box.X + Slack : float.PositiveInfinity;
        for (var scale = 1f; ; scale = Math.Max(scale * ShrinkStep, leastScale))
        {
            block.Arrange(Typeface.Of(Weight), scale, lineWidth, Align.X, LineSpacing);

            // The air above the first line and below the last may lie outside the box.
            var height = block.Size.Y - (TextBlock.LineHeight - 1) * FontSize * scale;
            overflows = block.BreaksWord || block.Size.X > Math.Max(box.X, 0) + Slack || height > box.Y + Slack;
            if (!overflows || !(scale > leastScale))
                return;
        }
    }
}
