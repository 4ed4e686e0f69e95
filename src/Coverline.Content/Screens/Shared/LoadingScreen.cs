namespace Coverline.Content;

/// <summary>The title art with a progress bar, which is also all of the boot scene.</summary>
static class LoadingScreen
{
    /// <summary>The bar is full 0.7 s after the scene is ready.</summary>
    const float GlideSpeed = 6.5f;

    /// <summary>The title art, standing on the bottom edge: a taller window sees more of its sky.</summary>
    public static Image TitleArt() =>
        Art("title", Viewport.CanvasWidth, 1600).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom, 0, -130);

    /// <summary>The game's name, where the title art leaves room for it.</summary>
    public static Image Logo() => Art("logo", 680, 216).At(0, 400);

    public static Node Boot(LoadManager boot)
    {
        boot.readyMenuMap = MapContent.BuildShowcaseAhead;
        return new Canvas().Containing(Build(boot.UILoad = new()).With(boot.UILoad));
    }

    public static Node Build(UILoad view)
    {
        view.loadingSpeed = GlideSpeed;
        return Wash("#12204A", "#12204A")
            .Stretched()
            .Blocking()
            .Containing(
                TitleArt(),
                Logo().Containing(Twinkle(70).At(290, 58), Twinkle(50, 2.3f).At(-262, 54)),
                Group(
                        view.gameTips = Paragraph(width: 620, height: 84).Font(26).At(0, 86),
                        view.safeGameTips = Group(),
                        view.loadingSlider = Meter(600, 44, Tone.Main),
                        view.loadingText = Text().Saying("0%")
                    )
                    .Anchored(Anchor.Bottom, 0, 84)
            );
    }
}
