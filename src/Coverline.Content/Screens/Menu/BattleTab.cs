namespace Coverline.Content;

/// <summary>The battle tab: the level's surroundings, with its name, rewards and the button that starts it.</summary>
static class BattleTab
{
    /// <summary>The back layer carries the level numbers, shrunk until they lie this far apart.</summary>
    const float PipGap = 68;

    /// <summary>The height of the arrows that turn the levels, from the middle of the screen.</summary>
    const float ArrowY = -130;

    /// <summary>How many places of the road the strip shows, the chosen one in the middle where it can be.</summary>
    const int ShownPlaces = 5;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<fightUI>("menu/battleTab", Page);
        catalog.AddTemplate("menu/spentEnergy", SpentEnergy);
    }

    static Node Page(fightUI view)
    {
        view.lessPower = "menu/spentEnergy";
        view.RentGunUI = "menu/rental";

        return Layer(
            LevelScenery.For(view),
            Wash(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.85f)).Docked(Edge.Bottom, 380, MenuScene.TabBarHeight),
            view.levelName = Title().Font(48).Within(660).Anchored(Anchor.Top, 0, -146),
            LevelNumbers(view).Anchored(Anchor.Top, 0, -214),
            view.BossLevel = Badge(Text("fight.boss"), height: 44).Anchored(Anchor.Top, 0, -276),
            Difficulties(view).Anchored(Anchor.TopLeft, 0, -380),
            Shortcuts(view).Pivoted(Anchor.Top).Anchored(Anchor.TopRight, -74, -280),
            // Low enough to keep clear of the gifts' countdown at the foot of the shortcuts on a short screen.
            view.lastBtn = Arrow("arrowLeft", view.LastLevel).Anchored(Anchor.Left, 56, ArrowY),
            view.nextBtn = Arrow("arrowRight", view.NextLevel).Anchored(Anchor.Right, -56, ArrowY),
            Glass(620, 132, view.PriceNode = Row(-32)).Anchored(Anchor.Bottom, 0, 376),
            PlayButton(view).Anchored(Anchor.Bottom, 0, 226)
        );
    }

    static Node LevelNumbers(fightUI view)
    {
        const float Shrink = PipGap / fightUI.BackStride;
        var pips = Enumerable
            .Range(1, fightUI.LastIndex + 1)
            .Select(level =>
                Text().Font(24).Saying($"{level}").At(level * fightUI.BackStride, 0).Scaled(1 / Shrink).Node
            );
        // The road starts at home and ends at a star.
        var ends = new[]
        {
            Icon("home", 30).Faded(0.7f).Scaled(1 / Shrink).Node,
            Icon("star", 30).At((fightUI.LastIndex + 2) * fightUI.BackStride, 0).Scaled(1 / Shrink).Node,
        };
        var chosen = Patch(Tone.Second.Bottom, 58, 42, 21);
        var road = Group(view.backNode = Group(pips.Concat(ends))).Scaled(Shrink);
        return Pill(ShownPlaces * PipGap + 8, 48)
            .Containing(
                chosen,
                Group(road)
                    .Sized(ShownPlaces * PipGap - 16, 48)
                    .Clipping()
                    .With(new EndsAtItsEnds(view.backNode, road, chosen))
            );
    }

    /// <summary>
    /// The carousel slides its back layer so that the chosen level comes to the middle. Near either end of the road
    /// that would leave a blank place beyond home or the star, so there the road stops and the mark of the chosen
    /// level walks to its number instead. It follows the slide as it goes.
    /// </summary>
    sealed class EndsAtItsEnds(Node slider, Node road, Node chosen) : Component
    {
        const float FirstMiddle = ShownPlaces / 2;
        const float LastMiddle = fightUI.LastIndex + 2 - ShownPlaces / 2;

        protected override void AfterAnimation()
        {
            var place = -slider.LocalPosition.X / fightUI.BackStride;
            var aside = (place - Math.Clamp(place, FirstMiddle, LastMiddle)) * PipGap;
            if (road.LocalPosition.X == aside)
                return;
            road.LocalPosition = road.LocalPosition with { X = aside };
            chosen.LocalPosition = chosen.LocalPosition with { X = aside };
        }
    }

    static Node Difficulties(fightUI view) =>
        Group(
            view.easyBg = Plate(Tone.Main, view.easyText = Text("fight.easy"), view.EasyToggle).Named("easy").At(0, 60),
            view.hardBg = Plate(Tone.Danger, view.hardText = Text("fight.hard"), view.HardToggle)
                .Named("hard")
                .At(-25, -60)
                .Containing(view.lockHard = Icon("lock", 46).At(156, 24))
        );

    /// <summary>Slides out from the screen's left edge, which is where its origin is.</summary>
    static Button Plate(Tone tone, Label caption, Action choose)
    {
        var plate = ToneButton(tone, 200, 84)
            .Pivoted(new Anchor(0.14f, 0.5f))
            .Containing(caption.At(100, 4))
            .Overlaps();
        plate.OnClick = choose;
        return plate;
    }

    static Node Shortcuts(fightUI view)
    {
        var signIn = TileButton("signIn", "fight.signIn", Tone.Claim);
        var missions = TileButton("missions", "fight.missions");
        (signIn.OnClick, missions.OnClick) = (fightUI.OpenSigin, fightUI.OpenMission);
        return Column(
            16,
            signIn.Containing(
                view.siginTipsM4 = Tip("fight.signInGun", Tone.Rare),
                view.siginTipsDefault = Tip("fight.signInDaily", Tone.Main)
            ),
            view.mission = missions.Containing(view.missionRed = RedDot().Hidden()),
            Online.Button()
        );

        static Node Tip(string key, Tone tone) => Badge(Text(key), tone, 36).At(0, 64);
    }

    static Button Arrow(string icon, Action step)
    {
        var arrow = Tappable(104, 140, Icon(icon, 92)).Named(icon);
        arrow.OnClick = step;
        return arrow;
    }

    static Node PlayButton(fightUI view)
    {
        var locked = Card(Tone.Disabled, 400, 132).Containing(Icon("lock", 60).At(-140, 6));
        var cost = EnergyCost(26);
        var free = Text("fight.free").Font(26);
        view.HideNode.Add(locked);
        view.showNode.Add(Halo(400).Sized(640, 260));

        return Group(
            view.showNode[0],
            view.playBtn = ToneButton(Tone.Main, 400, 132)
                .Containing(
                    locked,
                    view.btnTips = Title().Font(52).Within(230),
                    view.needHide = Group(cost, free).At(0, -26).With(new Either(() => view.CostsEnergy, cost, free)),
                    view.playAni = Group(Twinkle(54).At(-168, 44), Twinkle(40, 2.3f).At(172, -30))
                )
        );
    }

    public static Node EnergyCost(float size) =>
        Row(2, Icon("energy", size * 1.4f), Text().Font(size).Saying($"{MainManager.EnergyPerBattle}"));

    /// <summary>Covers the screen, since the battle is as good as started.</summary>
    /// <summary>The energy that a battle takes, flying off the button that was pressed, over whatever lies there.</summary>
    static Node SpentEnergy() =>
        Layer(
                Group(Halo(240), Row(0, Icon("energy", 96), Title().Saying($"-{MainManager.EnergyPerBattle}")))
                    .Named("power")
                    .At(0, 80)
                    .Overlaps()
            )
            .Blocking();

    sealed class Either(Func<bool> test, Node ifSo, Node ifNot) : Component
    {
        protected override void AfterAnimation() => (ifSo.Active, ifNot.Active) = (test(), !test());
    }
}
