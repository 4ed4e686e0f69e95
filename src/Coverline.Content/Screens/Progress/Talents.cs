namespace Coverline.Content;

/// <summary>The talent tab: six talents round a roulette's highlight, and the button that buys the next level.</summary>
static class Talents
{
    const float IconSize = 200;
    const float CardHeight = 250;
    const float CostGap = 80;
    const float CostRise = 16;

    /// <summary>The roulette's frame lies round a whole card, clear of the talent's name at its foot.</summary>
    static readonly Vector2 Highlight = new(IconSize + 20 + 36, CardHeight + 40);

    /// <summary>In the order of the talents.</summary>
    static readonly (string Icon, Tone Tone)[] Looks =
    [
        ("life", Tone.Danger),
        ("power", Tone.Main),
        ("critChance", Tone.Second),
        ("critDamage", Tone.Rare),
        ("dodge", Tone.Claim),
        ("lifeSteal", new("#FF8FB8", "#B8285E")),
    ];

    public static Node Page(TalentUI view)
    {
        (view.tipsUI, view.costItem) = ("menu/talentTips", "ui/costItem");
        view.allItem = [.. Looks.Select(_ => new TalentItem())];
        view.payBtnLab = ButtonText(width: 360, height: 110);
        view.payBtn = ToneButton(Tone.Main, 360, 110, view.payBtnLab).Named("talent.learn");
        view.select = Art("talents/select", Highlight.X, Highlight.Y);

        return Backdrop(
                view.allUI = Layer(
                    Row(
                            18,
                            Icon("tabs/talents", 104),
                            Column(0, Title("talent.title").Font(48), view.talentTips = Caption().Font(26))
                                .Aligned(Anchor.Left)
                        )
                        .Anchored(Anchor.Top, 0, -MenuScene.StatusBarHeight - 84),
                    Group(Grid(3, new(IconSize + 20, CardHeight), 14, view.allItem.Select(Talent)), view.select)
                        .Anchored(Anchor.Centre, 0, 90),
                    // The costs stand far enough apart for "owned/needed" of a rich player's coins to keep off the next
                    // and off the well's sides, and high enough for the figures under the icons to keep off its foot.
                    Well(600, 150, (view.payNode = Row(CostGap)).At(0, CostRise))
                        .Anchored(Anchor.Bottom, 0, MenuScene.TabBarHeight + 250),
                    Pulsing(view.payBtn).Anchored(Anchor.Bottom, 0, MenuScene.TabBarHeight + 100)
                )
            )
            .Named("talents");
    }

    public static Node Tips(talentTipsUI view) =>
        Modal(
            view.allUI = Panel(
                560,
                560,
                Group(Halo(280), view.headBack = Icon("talents/back", 170), view.head = Icon("talents/life", 130))
                    .At(0, 150),
                view.talentName = Heading().Within(500).At(0, 24),
                Badge(view.nowLevel = Text(), Tone.Main, 44).At(0, -38),
                view.tips = Paragraph(width: 480, height: 110).At(0, -150),
                CloseButton(view.CloseMe)
            )
        );

    static Node Talent(TalentItem icon, int talent)
    {
        var (art, tone) = Looks[talent];
        icon.touch = Tappable(IconSize + 20, CardHeight);
        return icon
            .touch.Named($"talent{talent + 1}")
            .With(icon)
            .Containing(
                Card(IconSize + 20, CardHeight),
                icon.headBack = Icon("talents/back", IconSize - 60).Tinted(tone.Top).At(0, 36),
                icon.head = Icon($"talents/{art}", IconSize - 96).At(0, 36),
                icon.haveNode = Badge(icon.now = Text(), Tone.Main, 40).At(0, -62),
                icon.dontHaveNode = Group(
                    Patch(Theme.Ink.WithAlpha(0.45f), IconSize + 20, CardHeight),
                    Icon("lock", 48).At(58, 86),
                    Caption("talent.notLearnt").Font(22).At(0, -62)
                ),
                // White and over the shade of a talent not yet learnt, so that every name reads on the card.
                Text($"talent{talent + 1}").Font(24).Within(IconSize).At(0, -98)
            );
    }
}
