namespace Coverline.Content;

/// <summary>The tile that every gear screen shows a piece in, and the small templates of the gear grids.</summary>
static class GearTiles
{
    public const float Size = 150;
    public const float Gap = 14;
    const float Step = Size + Gap;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<bagUIItem>("ui/bagItem", view => Tile(view));
        catalog.AddTemplate("ui/bagCell", () => new Node().Sized(Size, Size));
        catalog.AddTemplate("ui/bagLine", SectionLine);
        catalog.AddTemplate("ui/starLit", () => Icon("star", 46));
        catalog.AddTemplate("ui/starUnlit", () => Icon("star", 46).Tinted("#33476E"));
    }

    /// <summary>A frame with the piece's icon and level, a new mark and a chip count, all of which can be hidden.</summary>
    public static Button Tile(bagUIItem view, float size = Size, Node? behind = null)
    {
        var words = MathF.Round(size * 0.15f);
        view.click = Tappable(size, size);
        view.All = view.qualityIma = ItemFrame(
            size,
            view.head = Holder(size * 0.94f, size * 0.94f).At(0, -size * 0.02f),
            LevelTag(view.level = Text(), Math.Max(words, 20)),
            view.isNew = Badge(Text("bag.new"), height: 30).Anchored(Anchor.TopRight, -30, -2).Hidden(),
            Badge(view.chipShow = Text(), Tone.Second, 32).Anchored(Anchor.Bottom, 0, 22).Hidden()
        );
        return view.click.Containing(behind, view.All).Named("tile").With(view);
    }

    /// <summary>A label over the whole row, though it sits in the row's second cell.</summary>
    static Node SectionLine() =>
        new Node()
            .Sized(Size, Size)
            .Containing(
                Heading().Font(30).Named("Text").Within(4 * Step).FromLeft().At(-Size / 2 - Step + 6, -36),
                Divider(4 * Step - Gap).At(Step / 2, -66),
                Text().Font(26).Tinted(Theme.Muted).Named("Hint").Within(4 * Step).At(Step / 2, -108).Hidden()
            );
}
