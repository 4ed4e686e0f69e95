namespace Coverline.Content;

// Buttons. All of them sink when pressed, and turn grey while they are not interactable.
public static partial class Kit
{
    const float ButtonWidth = 240;
    const float ButtonHeight = 96;
    const float FaceGap = 10;

    /// <summary>The one action that a screen leads to.</summary>
    public static Button MainButton(string key, float width = ButtonWidth, float height = ButtonHeight) =>
        WordButton(Tone.Main, key, width, height);

    public static Button SecondButton(string key, float width = ButtonWidth, float height = ButtonHeight) =>
        WordButton(Tone.Second, key, width, height);

    public static Button ClaimButton(string key, float width = ButtonWidth, float height = ButtonHeight) =>
        WordButton(Tone.Claim, key, width, height);

    public static Button DangerButton(string key, float width = ButtonWidth, float height = ButtonHeight) =>
        WordButton(Tone.Danger, key, width, height);

    /// <summary>Grants for free, and bears the gift that says so.</summary>
    public static Button BonusButton(string key = "free", float width = 300, float height = ButtonHeight) =>
        ToneButton(Tone.Claim, width, height, BonusMark(height * 0.58f), ButtonText(key, width - height, height))
            .Named(key);

    /// <summary>Costs <paramref name="amount"/> of the currency that <paramref name="icon"/> shows.</summary>
    public static Button PriceButton(
        string icon,
        Label amount,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) =>
        ToneButton(
            Tone.Main,
            width,
            height,
            Icon(icon, height * 0.52f),
            amount.Font(height * 0.36f).Within(width - height)
        );

    public static Button IconButton(string icon, float size = 76, Tone? tone = null) =>
        ToneButton(tone ?? Tone.Second, size, size, Icon(icon, size * 0.6f)).Named(icon);

    /// <summary>Sits on the upper right corner of its parent.</summary>
    public static Button CloseButton(Action? close = null)
    {
        var button = IconButton("close", 72, Tone.Danger).Anchored(Anchor.TopRight, -16, -16);
        button.OnClick = close;
        return button;
    }

    /// <summary>An icon over a word: a door to another screen.</summary>
    public static Button TileButton(string icon, string key, Tone? tone = null, float size = 112) =>
        ToneButton(tone ?? Tone.Second, size, size)
            .Named(key)
            .Containing(
                Icon(icon, size * 0.68f).At(0, size * 0.14f),
                Lettering(key, 22).Within(size - 18).At(0, -size * 0.27f)
            );

    /// <summary>A quiet way out. Its faint pill keeps it readable over whatever lies beneath the pop-up.</summary>
    public static Button LinkButton(string key, float width = 300) =>
        Tappable(width, 64, Text(key).Tinted(Theme.Muted).Within(width - 24))
            .With(new Image(Plates.Flat(32)) { Color = Theme.Ink.WithAlpha(0.55f) })
            .Named(key);

    /// <summary>A raised button whose face is a row of anything.</summary>
    public static Button ToneButton(Tone tone, float width, float height, params IEnumerable<Node?> face) =>
        Tappable(width, height)
            .With(new Image(Plates.Raised(tone, Math.Min(height / 4, 26), height)))
            .Containing(Row(FaceGap, face).At(0, Plates.Lip / 2));

    /// <summary>A button with no look of its own.</summary>
    public static Button Tappable(float width, float height, params IEnumerable<Node?> children) =>
        new Button().Sized(width, height).Containing(children);

    /// <summary>Words of the right size for a button of that size.</summary>
    public static Label ButtonText(string? key = null, float width = ButtonWidth, float height = ButtonHeight) =>
        Lettering(key, MathF.Round(height * 0.36f)).Within(width - 28);

    public static Image BonusMark(float size) => Holder(size, size).With(new ADIconState());

    /// <summary>A row of tabs, of which the first is on.</summary>
    public static Node Tabs(params IReadOnlyList<Toggle> tabs)
    {
        tabs[0].IsOn = true;
        return Row(4, tabs.Select(tab => tab.Node)).With(new ToggleGroup());
    }

    public static Toggle Tab(string key, float width, float height = 68)
    {
        var on = Face(Plates.Glossy(Tone.Second, 16, height), Color.White);
        var off = Face(Plates.Framed(Tone.Panel, 16), Theme.Muted);
        return new Toggle { OnLook = on, OffLook = off }
            .Named(key)
            .Sized(width, height)
            .Containing(off, on);

        Node Face(Picture plate, Color ink) =>
            new Image(plate).Stretched().Containing(Lettering(key, 24).Tinted(ink).Within(width - 16));
    }

    static Button WordButton(Tone tone, string key, float width, float height) =>
        ToneButton(tone, width, height, ButtonText(key, width, height)).Named(key);
}
