namespace Coverline.Content;

/// <summary>The zombie tab: one card for each map.</summary>
static class ZombieList
{
    const float HeaderHeight = 150;
    static readonly Tone Murk = new("#2F5A4B", "#1C3A3A");

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<lifeUI>("menu/zombieList", Page);

    static Node Page(lifeUI view)
    {
        view.lessPower = "menu/spentEnergy";
        view.allMaxLv =
        [
            .. GameSet.instance.matter.mapConfigsZombie.Select(map => MapContent.Find(map.mapURL).Waves.Length),
        ];
        view.allItem = [.. view.allMaxLv.Select(_ => new LifeUIItem())];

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
                view.scroll = ScrollList(720, 0, Column(14, view.allItem.Select(MapCard)))
                    .StretchedDown(MenuScene.StatusBarHeight + HeaderHeight, MenuScene.TabBarHeight)
            );
    }

    static Node MapCard(LifeUIItem row, int map) =>
        Card(
                Murk,
                684,
                200,
                Well(
                        140,
                        172,
                        row.tipsNode = Halo(170, Theme.Good),
                        Icon("tabs/zombies", 92).At(0, 28),
                        Heading().Saying($"{map + 1}").At(0, -50),
                        row.isLock = Stamp("lock", 64),
                        row.isDone = Icon("tick", 56).At(50, 62)
                    )
                    .At(-258, 0),
                row.nameLab = Heading().Font(32).Within(490).FromLeft().At(-172, 68),
                row.numTipsLab = Caption().FromLeft().At(-172, 30),
                row.priceUI = Row(-52).Pivoted(Anchor.Left).At(-200, -42),
                row.playBtn = ToneButton(Tone.Main, 140, 96, Column(0, Text("fight1"), BattleTab.EnergyCost(22)))
                    .At(258, -38),
                row.lockPlayNode = Well(140, 88, Caption("fight7")).At(258, -40)
            )
            .With(row);
}
