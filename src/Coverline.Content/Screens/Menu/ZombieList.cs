/*
 * Builds the zombie tab's page from the game's list of zombie maps. Page makes one LifeUIItem for
 * each map, and MapCard fills that row's fields with the nodes of its card, so row, card and map
 * config all go by the same index. Each card shows a plain plate with its postcard hidden on top;
 * MapCard notes the pair in a shared list, which Page hands to Developing so that it can reveal
 * the picture once it is drawn.
 */
namespace Coverline.Content;

/// <summary>The zombie tab: one card for each map.</summary>
static class ZombieList
{
    const float HeaderHeight = 150;
    /// <summary>
    /// In a card of 684 by 200 with the picture's centre at x = -212, this size leaves a margin of
    /// 14 at the left, top and bottom, and 18 before the words at TextLeft.
    /// </summary>
    const float PictureWidth = 232;
    const float PictureHeight = 172;
    public static readonly Vector2 PictureSize = new(PictureWidth, PictureHeight);

    /// <summary>Where the words beside the picture begin.</summary>
    const float TextLeft = -78;
    static readonly Tone Murk = new("#2F5A4B", "#1C3A3A");

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<lifeUI>("menu/zombieList", Page);

    static Node Page(lifeUI view)
    {
        view.lessPower = "menu/spentEnergy";
        // A map's highest level is its number of waves, in the order of mapConfigsZombie.
        view.allMaxLv =
        [
            .. GameSet.instance.matter.mapConfigsZombie.Select(map => MapContent.Find(map.mapURL).Waves.Length),
        ];
        // Spread into a collection at once, since a bare Select would make fresh items on each
        // pass and the view's rows would not be those on the cards.
        view.allItem = [.. view.allMaxLv.Select(_ => new LifeUIItem())];
        var prints = new List<(Postcard, Image)>();

        return Wash("#16332F", Tone.Well.Top)
            .Stretched()
            .Blocking()
            .Containing(
                Row(
                        18,
                        Icon("tabs/zombies", 104),
                        Column(0, Title("zombies.title").Font(48), Caption("zombies.hint")).Aligned(Anchor.Left)
                    )
                    .Anchored(Anchor.Top, 0, -MenuScene.StatusBarHeight - HeaderHeight / 2),
                view.scroll = ScrollList(
                        720,
                        0,
                        Column(14, view.allItem.Select((row, map) => MapCard(row, map, prints)))
                    )
                    .StretchedDown(MenuScene.StatusBarHeight + HeaderHeight, MenuScene.TabBarHeight)
            )
            .With(new Developing(prints));
    }

    /// <summary>The map's picture is its postcard, which <see cref="Developing"/> shows once it is drawn.</summary>
    static Node MapCard(LifeUIItem row, int map, List<(Postcard, Image)> prints)
    {
        // Maps with the same path and weather share one postcard, and the size counts only for the
        // call that first makes it.
        var card = Postcards.Current.Of(GameSet.instance.matter.mapConfigsZombie[map], PictureSize);
        // Hidden because a Postcard has no photo to paint until its drawing comes in.
        var photo = new Image(card).Sized(PictureWidth, PictureHeight).Named("postcard").Hidden();
        prints.Add((card, photo));
        // The plate does more than fill the gap: painting it calls Postcards.Want, which sets the
        // size to draw at and moves the card up the line. Without it, cards in view would not be
        // drawn first.
        return Card(
                Murk,
                684,
                200,
                new Image(card.Pending)
                    .Sized(PictureWidth, PictureHeight)
                    .Containing(
                        photo,
                        Badge(Lettering(null, 0).Saying($"{map + 1}"), Tone.Second, 44)
                            .Anchored(Anchor.TopLeft, 34, -30),
                        row.isLock = Stamp("lock", 64),
                        row.isDone = Icon("tick", 56).Anchored(Anchor.TopRight, -28, -28)
                    )
                    .At(-212, 0),
                row.nameLab = Heading().Font(32).Within(392).FromLeft().At(TextLeft, 62),
                row.tipsNode = Patch(Theme.Good.WithAlpha(0.25f), 204, 38, 19)
                    .Pivoted(Anchor.Left)
                    .At(TextLeft - 12, 22),
                row.numTipsLab = Caption().FromLeft().At(TextLeft, 22),
                row.priceUI = Row(-52).Pivoted(Anchor.Left).At(TextLeft - 28, -44),
                row.playBtn = ToneButton(Tone.Main, 140, 96, Column(0, Text("fight1"), BattleTab.EnergyCost(22)))
                    .At(258, -38),
                row.lockPlayNode = Well(140, 88, Caption("fight7")).At(258, -40)
            )
            .With(row);
    }
}
