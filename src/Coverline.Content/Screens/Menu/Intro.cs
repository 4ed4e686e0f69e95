/*
 * Registers a scene whose single clip scales the artwork, fades in the captions one after another
 * and, as it ends, fires an event at the aniState that the scene was built for.
 */
namespace Coverline.Content;

/// <summary>A new player's first few seconds: the title, and three lines that say what is going on.</summary>
static class Intro
{
    /// <summary>
    /// Sets the clip's length, the end of the title's slow shrink and the moment of the event
    /// together; the last caption is fully in only at 3.3, so keep it above that.
    /// </summary>
    const float Seconds = 5;

    /// <summary>
    /// Pairs are seconds and value: the logo stays at nothing until 0.2, overshoots to 1.15 at 0.5
    /// and settles at 1 by 0.65.
    /// </summary>
    static readonly Clip Story = new Clip("intro", Seconds)
        .Scale("title", (0, 1.12f), (Seconds, 1))
        .Scale("logo", (0, 0), (0.2f, 0), (0.5f, 1.15f), (0.65f, 1))
        .Drive("intro1", Fade, (0.9f, 0), (1.3f, 1))
        .Drive("intro2", Fade, (1.9f, 0), (2.3f, 1))
        .Drive("intro3", Fade, (3, 0), (3.3f, 1))
        .Event(Seconds, aniState.Relay);

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<aniState>("ui/gameAni", Scene);

    static Node Scene(aniState relay) =>
        Backdrop(
                LoadingScreen.TitleArt(),
                LoadingScreen.Logo(),
                Wash(Theme.Ink.WithAlpha(0), Theme.Ink).Docked(Edge.Bottom, 560),
                Column(
                        16,
                        Heading("intro1").Within(660),
                        Heading("intro2").Within(660),
                        Title("intro3").Tinted(Theme.Gold)
                    )
                    .Anchored(Anchor.Bottom, 0, 210)
            )
            .With(relay.ani = new Animation(Story));

    /// <summary>
    /// Applies a caption track's current value, from 0 for unseen to 1 for solid.
    /// </summary>
    static void Fade(Node node, float opacity) => node.Opacity = opacity;
}
