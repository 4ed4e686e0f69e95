namespace Coverline.Content;

// What shows an amount or a state.
public static partial class Kit
{
    /// <summary>The side of an item's frame, unless it is given another.</summary>
    public const float ItemSize = 140;

    /// <summary>A bar that fills from the left. Text for its middle can be added as a child.</summary>
    public static ProgressBar Meter(float width, float height = 32, Tone? tone = null) =>
        new ProgressBar(MeterFill(width, height, tone))
            .Sized(width, height)
            .With(new Image(Plates.Sunken(Tone.Well, height / 2)));

    /// <summary>
    /// A track for a fill that the game sets by <see cref="Image.Fill"/>: give it a <see cref="MeterFill"/>.
    /// </summary>
    public static Node Meter(Image fill) => Pill(fill.Node.Size.X, fill.Node.Size.Y).Containing(fill);

    public static Image MeterFill(float width, float height = 32, Tone? tone = null) =>
        new Image(Plates.Glossy(tone ?? Tone.Claim, height / 2, height)).Sized(width, height);

    /// <summary>A dark capsule round a row of icons and text.</summary>
    public static Image Pill(float width, float height, params IEnumerable<Node?> row) =>
        new Image(Plates.Sunken(Tone.Well, height / 2)).Sized(width, height).Containing(Row(8, row));

    /// <summary>A balance: its icon on the left end of a capsule, and its amount inside.</summary>
    public static Image Counter(Node icon, Label amount, float width = 170) =>
        Pill(width, 48).Containing(icon.Anchored(Anchor.Left, 12, 0), amount.Within(width - 58).At(16, 0));

    /// <summary>A bright tag as wide as its words: "NEW", "BOSS", "x2".</summary>
    public static Node Badge(Label words, Tone? tone = null, float height = 38) =>
        Row(0, words.Font(MathF.Round(height * 0.56f)))
            .Padded(new(Left: height * 0.4f, Right: height * 0.4f))
            .Sized(0, height)
            .With(new Image(Plates.Glossy(tone ?? Tone.Danger, height / 2, height)));

    /// <summary>Says that something waits here. Sits on the upper right corner of its parent.</summary>
    public static Node RedDot() => Pulsing(Icon("redDot", 32)).Named("red dot").Anchored(Anchor.TopRight, -8, -8);

    /// <summary>Says that a piece can be upgraded. Sits in the upper right corner of its parent.</summary>
    public static Node UpgradeMark() => Bobbing(Icon("upgrade", 42)).Anchored(Anchor.TopRight, -22, -28);

    /// <summary>Darkens an item's frame or a card under an icon: "tick" for taken, "lock" for not yet.</summary>
    public static Node Stamp(string icon, float size = 72) =>
        Patch(Theme.Ink.WithAlpha(0.6f), 0, 0).Stretched().Containing(Icon(icon, size)).Overlaps();

    /// <summary>A frame of the lowest tier, until the game gives it another sprite.</summary>
    public static Image ItemFrame(float size = ItemSize, params IEnumerable<Node?> children) =>
        Icon("allQuality0", size).Containing(children);

    /// <summary>The outline of what belongs here: "gun", "head", "body", "hand" or "knee".</summary>
    public static Image EmptySlot(string family, float size = ItemSize) =>
        Icon("emptySlot", size).Containing(Icon($"slots/{family}", size * 0.66f));

    /// <summary>"Lv." before a bare number, in the upper left corner of its parent.</summary>
    public static Node LevelTag(Label number, float size = 22) =>
        Row(0, Lettering("levelTag", size), number.Font(size)).Pivoted(Anchor.TopLeft).Anchored(Anchor.TopLeft, 12, -8);

    /// <summary>How much of a frame's side its dark border takes, which an amount keeps clear of.</summary>
    const float FrameBorder = 0.1f;

    /// <summary>A reward in its frame. Its name, if wanted, hangs 50 units below the frame, and is no wider.</summary>
    public static takePriceItem PriceItem(float size = ItemSize, bool named = false)
    {
        var view = new takePriceItem();
        var words = Math.Max(MathF.Round(size * 0.19f), 20);
        view.qualityIma = ItemFrame(
            size,
            view.head = Holder(size * 0.96f, size * 0.96f).At(0, size * 0.03f),
            LevelTag(view.level = Text(), Math.Max(words - 4, 20)),
            view.num = Lettering(null, words)
                .Within(size * 0.8f)
                .FromRight()
                .Anchored(Anchor.BottomRight, -size * FrameBorder, words * 0.85f),
            view.tips = Lettering(null, 20).Wrapping(size, 50).Anchored(Anchor.Bottom, 0, -28)
        );
        view.tips.Align = Anchor.Top;
        view.tips.Node.Active = named;
        view.qualityIma.Node.Add(view);
        return view;
    }

    /// <summary>
    /// One line of a cost: a small frame over "owned/needed", in words a quarter of the frame's height. The words may
    /// be wider than the frame by three quarters of it, so that a rich player's seven figures of coins over five of
    /// the price still read when the screen shows the cost at seven tenths of its size.
    /// </summary>
    public static takePriceItem CostItem(float size = 96)
    {
        var view = PriceItem(size, named: true);
        var words = size / 4;
        view.level.Node.Parent!.Active = false;
        view
            .tips.Font(words)
            .Sized(size * CostWordsWidth, words * 1.25f)
            .Anchored(Anchor.Bottom, 0, -words * 0.85f)
            .Wraps = false;
        return view;
    }

    const float CostWordsWidth = 1.75f;
}
