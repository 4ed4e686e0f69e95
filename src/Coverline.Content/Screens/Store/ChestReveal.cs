namespace Coverline.Content;

/// <summary>A chest drops in, shakes and bursts open, and its prizes rise out of it one by one.</summary>
static class ChestReveal
{
    const float ComeInSeconds = 1.3f;
    const float BurstsAt = 1.05f;

    /// <summary>
    /// The keys of a track that shows and hides are blended like any others, so each side of the burst is held up to
    /// this moment; otherwise the chest would be open halfway through its drop.
    /// </summary>
    const float JustBefore = BurstsAt - 0.02f;

    static readonly Clip ComeIn = new Clip("comeIn", ComeInSeconds)
        .Move("chest", (0, 0, 700, 0), (0.35f, 0, -20, 0), (0.45f, 0, 0, 0))
        .Scale("chest", (0, 0.6f), (0.35f, 1.1f), (0.5f, 1), (0.95f, 1), (BurstsAt, 1.2f), (1.2f, 1))
        .Turn("chest", (0.5f, 0), (0.6f, 0, 0, 7), (0.7f, 0, 0, -7), (0.8f, 0, 0, 7), (0.9f, 0, 0, -7), (1, 0))
        .Show("shut", (0, 1), (JustBefore, 1), (BurstsAt, 0))
        .Show("open", (0, 0), (JustBefore, 0), (BurstsAt, 1))
        .Show("light", (0, 0), (JustBefore, 0), (BurstsAt, 1))
        .Event(ComeInSeconds, aniState.Relay);

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<openBoxAni>("ui/openBox", Reveal);

    static Node Reveal(openBoxAni view)
    {
        var tap = view.touchArea = Tappable(720, 2400);
        tap.OnClick = view.TouchNext;
        view.looks = new()
        {
            [AllChest.mission] = Look("chest", "store/chestOpen", Theme.Gold),
            [AllChest.legend] = Look("store/legendChest", "store/legendChestOpen", Tone.Rare.Top),
            [AllChest.free] = Look("store/freeChest", "store/freeChestOpen", Theme.Good),
        };
        view.ani = new Animation(ComeIn).Containing(
            Group(
                    Group(view.looks.Values.Select(look => look.light)).Named("light").At(0, 60),
                    (view.shut = Icon("chest", 300)).Named("shut"),
                    (view.open = Icon("store/chestOpen", 330)).Named("open")
                )
                .Named("chest")
                .At(0, -220)
        );
        view.state = new aniState { ani = view.ani }.Containing(view.ani);
        return Modal(
                tap,
                view.state,
                view.itemNode = new Node().At(0, 0),
                // Above the highest that a prize rises to, and below the top of the smallest window.
                view.cheerNode = new Node().At(0, 380),
                Caption("store.tapOn").At(0, -460),
                Twinkle(60).At(-220, 160),
                Twinkle(48, 2.1f).At(230, 80)
            )
            .SparingStatusBar();
    }

    /// <summary>A chest's two pictures, and the glow and rays that its opening gives off, in its own colour.</summary>
    static ChestLook Look(string shut, string open, Color light) =>
        new($"art/{shut}", $"art/{open}", Group(Halo(640, light).Faded(0.7f), Rays(820, light)));
}
