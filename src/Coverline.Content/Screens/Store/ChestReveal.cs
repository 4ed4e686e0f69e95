namespace Coverline.Content;

/// <summary>A chest drops in, shakes and bursts open, and its prizes rise out of it one by one.</summary>
static class ChestReveal
{
    const float ComeInSeconds = 1.3f;
    const float BurstsAt = 1.05f;

    static readonly Clip ComeIn = new Clip("comeIn", ComeInSeconds)
        .Move("chest", (0, 0, 700, 0), (0.35f, 0, -20, 0), (0.45f, 0, 0, 0))
        .Scale("chest", (0, 0.6f), (0.35f, 1.1f), (0.5f, 1), (0.95f, 1), (BurstsAt, 1.2f), (1.2f, 1))
        .Turn("chest", (0.5f, 0), (0.6f, 0, 0, 7), (0.7f, 0, 0, -7), (0.8f, 0, 0, 7), (0.9f, 0, 0, -7), (1, 0))
        .Show("shut", (0, 1), (BurstsAt, 0))
        .Show("open", (0, 0), (BurstsAt, 1))
        .Show("light", (0, 0), (BurstsAt, 1))
        .Event(ComeInSeconds, aniState.Relay);

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<openBoxAni>("ui/openBox", Reveal);

    static Node Reveal(openBoxAni view)
    {
        var tap = Tappable(720, 2400);
        tap.OnClick = view.TouchNext;
        view.ani = new Animation(ComeIn).Containing(
            Group(
                    Group(Halo(640).Faded(0.7f), Rays(820)).Named("light").At(0, 60),
                    Icon("chest", 300).Named("shut"),
                    Icon("store/chestOpen", 330).Named("open")
                )
                .Named("chest")
                .At(0, -180)
        );
        view.state = new aniState { ani = view.ani }.Containing(view.ani);
        return Modal(
            tap,
            view.state,
            view.itemNode = new Node().At(0, 0),
            Caption("store.tapOn").At(0, -460),
            Twinkle(60).At(-220, 160),
            Twinkle(48, 2.1f).At(230, 80)
        );
    }
}
