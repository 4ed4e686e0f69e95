namespace Coverline.Content;

/// <summary>The card draw: the best prize on high, three cards below it, and the button that shuffles them.</summary>
static class CardDraw
{
    const float CardWidth = 200;
    const float CardHeight = 290;
    const float CardSpacing = 222;

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<takeCardUI>("ui/takeCardUI", Build);

    static Node Build(takeCardUI view)
    {
        view.bestPriceBack = "art/cardBackBest";
        view.allCard = [new(), new(), new()];
        view.ADBtn = BonusButton("cards.start", 340, 104);
        view.ADBtn.OnClick = view.ADOpen;
        view.ADNode = view.ADBtn.Node.All<ADIconState>().First().Node;
        var decline = LinkButton("noThanks");
        decline.OnClick = view.CloseMe;
        // A backdrop of its own: the victory's figures and rewards beneath would otherwise read between the cards.
        return Modal(
            FadingIn(Wash(Tone.Panel.Top, Tone.Well.Bottom).Stretched()),
            view.allUI = Group(
                Ribbon(Heading("cards.title"), 560).At(0, 480),
                Group(Halo(420, Theme.Gold.WithAlpha(0.55f)), Rays(640, Theme.Gold.WithAlpha(0.5f))).At(0, 300),
                Twinkle(60).At(-120, 370),
                Twinkle(46, 2.2f).At(130, 250),
                (view.price = PriceItem(170)).Node.At(0, 300),
                Badge(Text("cards.best").Font(24), Tone.Main, 44).At(0, 186),
                Group(view.allCard.Select((card, i) => Card(card).At((i - 1) * CardSpacing, -60))),
                view.takeTips = Bobbing(Heading("cards.pick").Tinted(Theme.Gold)).At(0, -300),
                Pulsing(view.ADBtn).At(0, -320),
                view.noBtn = decline.At(0, -430)
            )
        );
    }

    static Node Card(takeCardItem view)
    {
        view.price = PriceItem(150, named: true);
        // The game rests a card at four fifths of its size: its name is written larger, to be read at twenty units.
        view.price.tips.Font(25).Wrapping(170, 62).Anchored(Anchor.Bottom, 0, -34);
        view.turn = "sound/cardTurn";
        view.back = Art("cardBack", CardWidth, CardHeight);
        return (view.btn = Tappable(CardWidth, CardHeight))
            .Containing(
                view.onNode = Kit.Card(
                    new Tone("#4F78C2", "#233C70"),
                    CardWidth,
                    CardHeight,
                    Halo(240, Theme.Sky.WithAlpha(0.7f)).At(0, 24),
                    view.price.Node.At(0, 24)
                ),
                view.offNode = view.back.Node.Hidden(),
                view.adButton = Group().Hidden(),
                view.NBTips = Group().Hidden()
            )
            .With(view);
    }
}
