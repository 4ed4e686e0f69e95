/*
 * Builds the store tab and registers it with the chip box's reel and the chest opening. Page
 * creates one view object for each section and hands it to that section's builder, which stores
 * the controls it makes in the view's fields and attaches the view to the section's card last,
 * once those fields are set. Section draws the card and heading they share, and GemButton the
 * buttons priced in gems. No click handler is set here: the builders only lay out controls and
 * hand them to the views.
 */
using System.Globalization;

namespace Coverline.Content;

/// <summary>The store tab: one long list of sections, each with a picture of what it sells.</summary>
static class StorePage
{
    const float HeaderHeight = 130;
    /// <summary>
    /// Leaves room for the widest rows, four tiles of 156 with three gaps of 12: 660 of the 684
    /// units. A wider tile or a fifth one needs this looked at again.
    /// </summary>
    const float SectionWidth = 684;
    /// <summary>
    /// Positions on a card are measured from its centre, so -Edge is its left side and Edge its
    /// right: -Edge + 18 = -324 starts the heading 18 units in.
    /// </summary>
    const float Edge = SectionWidth / 2;
    const float TicketWidth = 230;
    const float TicketHeight = 96;

    /// <summary>Where a chip offer's button lies on its tile.</summary>
    const float OfferButtonY = -94;
    static readonly Tone Plum = new("#4A3A86", "#2C2560");

    /// <summary>The page, darkening downwards.</summary>
    static readonly Tone Ground = new("#22305E", Tone.Well.Top);

    /// <summary>
    /// Used twice, to place the list and to pick the colour that its upper end fades into, so that
    /// the shade stays matched to the page if the header changes height.
    /// </summary>
    const float ListTop = MenuScene.StatusBarHeight + HeaderHeight;

    /// <summary>The page's colour at the list's two ends, on a screen of the usual height.</summary>
    static readonly Tone BehindList = new(
        Color.Lerp(Ground.Top, Ground.Bottom, ListTop / Viewport.LeastCanvasHeight),
        Color.Lerp(Ground.Top, Ground.Bottom, 1 - MenuScene.TabBarHeight / Viewport.LeastCanvasHeight)
    );

    static readonly Tone Moss = new("#3E7A5A", "#22503F");
    static readonly Tone Royal = new("#5B3C9E", "#33216B");

    /// <summary>
    /// "menu/chipBox" is also the string that ChipBox puts in openAni, so the two must stay the
    /// same.
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("menu/store", Page);
        catalog.AddTemplate<chipBoxUI>("menu/chipBox", ChipReel);
        ChestReveal.AddTo(catalog);
    }

    /// <summary>
    /// The sections stand in the order they are listed in the column. Each call makes new view
    /// objects, so two pages share none of them.
    /// </summary>
    static Node Page()
    {
        // Kept in a variable, unlike the other views, because its fatherSR is the list itself,
        // which exists only after the section has been built into it.
        var legend = new rockBox();
        var list = ScrollList(
            Viewport.CanvasWidth,
            0,
            Column(
                18,
                GunOffer(new buyGunUI()),
                Exchange(new exchange()),
                FreeChest(new freeBox()),
                LegendChest(legend),
                ChipBox(new chipBox()),
                Tickets(new rockBag()),
                GemsToCoins(new rockToCoin())
            )
        );
        // Sections pass under the header and the tab bar through a shade, rather than at a cut.
        legend.fatherSR = list.FadingAtEnds(BehindList);
        return Wash(Ground.Top, Ground.Bottom)
            .Stretched()
            .Blocking()
            .Containing(
                Row(
                        18,
                        Icon("tabs/store", 96),
                        Column(0, Title("store.title").Font(48), Caption("store.hint")).Aligned(Anchor.Left)
                    )
                    .Anchored(Anchor.Top, 0, -MenuScene.StatusBarHeight - HeaderHeight / 2),
                list.StretchedDown(ListTop, MenuScene.TabBarHeight)
            );
    }

    /// <summary>
    /// The same label is drawn on the button and read by ShortOfGems, which accepts bare digits
    /// only. A price written "1,200" would not parse and so would never be dimmed, while "1200" is.
    /// </summary>
    static Button GemButton(Label amount, float width, float height = 96) =>
        PriceButton("rockHead", amount, width, height).With(new ShortOfGems(amount));

    /// <summary>A card with an icon and a title in its upper left corner.</summary>
    static Image Section(string titleKey, string icon, float height, Tone? tone, params IEnumerable<Node?> children) =>
        Card(
                tone ?? Tone.Card,
                SectionWidth,
                height,
                Row(8, Icon(icon, 56), Heading(titleKey)).Pivoted(Anchor.Left).At(-Edge + 18, height / 2 - 40)
            )
            .Containing(children);

    /// <summary>
    /// The view gets exactly four stat labels, created before the column that shows them. They go
    /// into the collection first, so that the column and the view hold the same labels.
    /// </summary>
    static Node GunOffer(buyGunUI view)
    {
        view.adTake = BonusButton(width: 260);
        view.stats = [.. Enumerable.Range(0, 4).Select(_ => Text().Font(24).FromLeft())];
        return Section(
                "store.gunOffer",
                "gun",
                450,
                Tone.Panel,
                view.resetTimeShow = Caption().Tinted(Theme.Sky).FromRight().At(Edge - 24, 182),
                Well(
                        360,
                        250,
                        Rays(360).Faded(0.35f),
                        view.gunHead = Holder(330, 170).At(0, 14),
                        view.gunName = Heading().Font(30).Within(330).At(0, -98)
                    )
                    .At(-Edge + 200, 22),
                Column(14, view.stats.Select(stat => stat.Node)).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(40, 22),
                Meter(view.bar = MeterFill(300, 40, Tone.Main))
                    .Containing(view.barNum = Text().Font(26))
                    .At(-Edge + 200, -160),
                view.adTake.At(170, -160)
            )
            .With(view);
    }

    /// <summary>
    /// The four rows are created once and kept in view.allItem; Offer then fills in each one and
    /// attaches it to its own tile.
    /// </summary>
    static Node Exchange(exchange view)
    {
        view.allItem = [.. Enumerable.Range(0, 4).Select(_ => new exchangeItem())];
        return Section(
                "store.exchange",
                "store/chipCrate",
                420,
                Plum,
                view.timeShow = Caption().Tinted(Theme.Sky).FromRight().At(Edge - 24, 170),
                Row(12, view.allItem.Select(Offer)).At(0, -36)
            )
            .With(view);
    }

    /// <summary>
    /// Both buttons of a row, the gem price and the bonus, are built at the same size and laid on
    /// the same spot, so only one of them can be in sight at a time without covering the other.
    /// </summary>
    static Node Offer(exchangeItem row)
    {
        row.takePriceItem = PriceItem(124);
        row.buyBtn = GemButton(row.rockNum = Text(), 150, 76);
        row.adBtn = BonusButton(width: 150, height: 76);
        // A taken offer keeps its chip and count in sight: the tick takes the place of its button.
        row.done = Stamp("tick", 84);
        // Moves the stamp's first child rather than the whole stamp, so this depends on the order
        // in which Stamp adds its children.
        row.done.Children[0].At(0, OfferButtonY);
        return Well(
                156,
                296,
                Halo(150).Faded(0.3f).At(0, 50),
                row.takePriceItem.qualityIma.At(0, 50),
                Group(row.buyBtn, row.adBtn).At(0, OfferButtonY),
                row.done
            )
            .With(row);
    }

    /// <summary>
    /// The picture named in openIma is the one ChestReveal uses for the free chest while it is
    /// still shut.
    /// </summary>
    static Node FreeChest(freeBox view)
    {
        view.openIma = "art/store/freeChest";
        view.takeBtn = BonusButton(width: 280);
        return Section(
                "store.freeChest",
                "gift",
                330,
                Moss,
                Halo(260, Theme.Good).Faded(0.5f).At(-Edge + 140, -30),
                Wiggling(view.takeBtnIma = Holder(210, 210)).At(-Edge + 140, -30),
                view.timeShow = Heading().Within(330).At(150, 58),
                view.limitShow = Text().Wrapping(330).At(150, -4),
                view.takeBtn.At(150, -90),
                view.red = RedDot()
            )
            .With(view);
    }

    static Node LegendChest(rockBox view)
    {
        // ChestReveal starts the legend chest from this same picture and swaps it for
        // "store/legendChestOpen" at the burst, so openIma is not the opened chest.
        view.openIma = "art/store/legendChest";
        view.closeIma = "art/store/legendChestShut";
        // Put together by hand instead of through GemButton, because the view needs hold of the
        // price's icon as well as its label. ShortOfGems is therefore added here explicitly, on
        // the label that boxPrice keeps.
        view.takeBtn = ToneButton(
                Tone.Main,
                280,
                96,
                view.priceIcon = Icon("rockHead", 50),
                view.boxPrice = ButtonText(width: 200)
            )
            .With(new ShortOfGems(view.boxPrice))
            .With(new Animation(MenuPopUps.Beckon));
        return Section(
                "store.legendChest",
                "star",
                380,
                Royal,
                Rays(340).Faded(0.45f).At(-Edge + 150, -30),
                view.takeBtnIma = Holder(240, 240).At(-Edge + 150, -36),
                view.indexShow = Text().Wrapping(330).At(150, 80),
                view.timeShow = Caption().Tinted(Theme.Sky).Within(330).At(150, 10),
                view.takeBtn.At(150, -90),
                view.red = RedDot()
            )
            .With(view);
    }

    static Node ChipBox(chipBox view)
    {
        view.openAni = "menu/chipBox";
        // The price is read from chipBox, so the figure on the button follows that value. Plain
        // interpolation adds no digit grouping, which keeps the text readable to ShortOfGems.
        view.takeBtn = GemButton(Text().Saying($"{chipBox.Price}"), 240);
        return Section(
                "store.chipBox",
                "store/chipBox",
                340,
                Tone.Card,
                Halo(270, Theme.Sky).Faded(0.5f).At(-Edge + 140, -34),
                Wiggling(Icon("store/chipBox", 220)).At(-Edge + 140, -34),
                Caption("store.chipBoxHint").Wrapping(330).At(150, 66),
                view.canTakeNum = Text().Within(330).At(150, 12),
                view.takeBtn.At(150, -90)
            )
            .With(view);
    }

    /// <summary>
    /// Opened by the key that ChipBox gives its view. The frame comes from ReelScreens, and this
    /// adds only the title, the picture and the hint.
    /// </summary>
    static Node ChipReel(chipBoxUI view) =>
        ReelScreens
            .Reel(
                view,
                "store.chipBox",
                Icon("store/chipBox", 320).At(0, -30),
                Caption("store.chipBoxHint").At(0, -290)
            )
            .SparingStatusBar();

    /// <summary>
    /// The button's label gets the width left beside a square as high as the button, 230 - 96 = 134
    /// units, and the icon is 0.58 of that height, about 56.
    /// </summary>
    static Node Tickets(rockBag view)
    {
        // It spends a ticket, so it shows one rather than the gift of the buttons that cost nothing.
        view.takeBtn = ToneButton(
                Tone.Claim,
                TicketWidth,
                TicketHeight,
                Icon("ticketHead", TicketHeight * 0.58f),
                ButtonText("store.useTicket", TicketWidth - TicketHeight)
            )
            .Named("store.useTicket")
            .With(new Animation(MenuPopUps.Beckon));
        // A null tone makes Section fall back to Tone.Card.
        return Section(
                "store.tickets",
                "ticketHead",
                300,
                null,
                Halo(230).Faded(0.35f).At(-Edge + 120, -30),
                Icon("store/gemPouch", 200).At(-Edge + 120, -30),
                Row(8, Icon("ticketHead", 56), view.ticketNum = Title().Font(44)).Pivoted(Anchor.Left).At(-130, 16),
                Caption("store.ticketsHint").Wrapping(180).Pivoted(Anchor.Left).At(-130, -56),
                Row(6, Icon("rockHead", 44), Heading().Saying($"+{rockBag.Gems}").Tinted(Theme.Gold)).At(200, 32),
                view.takeBtn.At(200, -66),
                view.red = RedDot()
            )
            .With(view);
    }

    static Node GemsToCoins(rockToCoin view)
    {
        // The buttons are collected into an array so that the view and the tiles share the same
        // four; a bare Select would build new ones each time it was read. Rates needs at least
        // four entries, or the indexing below throws. A fifth would be drawn as a tile, but its
        // button would reach no field of the view.
        Button[] buttons = [.. rockToCoin.Rates.Select(rate => GemButton(Text().Saying($"{rate.Gems}"), 150, 76))];
        (view.B1, view.B2, view.B3, view.B4) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        return Section(
                "store.coins",
                "coinHead",
                420,
                null,
                Row(12, rockToCoin.Rates.Select((rate, i) => CoinOffer(i, rate.Coins, buttons[i]))).At(0, -36)
            )
            .With(view);

        // The size counts from 0 and sets both picture and glow: size 0 shows coins1 with its halo
        // at 0.25, and size 3 shows coins4 at 0.25 + 0.15 * 3 = 0.7. Coins may be grouped as
        // "1,200", since no code here parses this label, unlike the gem price on the button.
        static Node CoinOffer(int size, int coins, Button buy) =>
            Well(
                156,
                320,
                Halo(160).Faded(0.25f + 0.15f * size).At(0, 74),
                Icon($"store/coins{size + 1}", 136).At(0, 74),
                Heading()
                    .Saying(coins.ToString("N0", CultureInfo.InvariantCulture))
                    .Tinted(Theme.Gold)
                    .Within(136)
                    .At(0, -26),
                buy.At(0, -110)
            );
    }
}
