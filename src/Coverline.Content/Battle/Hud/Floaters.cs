namespace Coverline.Content;

/// <summary>What floats over the fight: numbers, life bars and markers.</summary>
static class Floaters
{
    static readonly Clip Float = new Clip("float", 0.9f)
        .Move("number", (0, 0), (0.9f, 0, 90, 0))
        .Eased(Ease.OutQuad)
        .Scale("number", (0, 0.5f), (0.1f, 1.25f), (0.2f, 1))
        .Scale("mark", (0, 1.4f), (0.08f, 1))
        .Opacity("", (0, 1), (0.5f, 1), (0.9f, 0))
        .Event(0.9f, aniState.Relay);

    /// <summary>Just over the life gauge, from the node that these numbers are put under.</summary>
    static readonly Vector3 OverGauge = new(-190, -70, 0);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<addBlood>("fx/healNumber", view => LifeNumber(view, Theme.Good, Group()));
        catalog.AddTemplate<addBlood>(
            "fx/hurtNumber",
            // Small and faint: it lies between the gauge and the crosshair, where an enemy may stand.
            view => LifeNumber(view, Theme.Bad, Icon("hud/crack", 120).Faded(0.45f))
        );
        catalog.AddTemplate<addBlood>(
            "fx/clawNumber",
            view => LifeNumber(view, Theme.Bad, Icon("hud/claws", 380).Faded(0.85f))
        );
        catalog.AddTemplate<bloodUI>("fx/hitNumber", HitNumber);
        catalog.AddTemplate<enemyBarUI>("fx/enemyBar", EnemyBar);
        catalog.AddTemplate("fx/enemyMarker", () => Group(Pulsing(Icon("hud/marker", 58))));
    }

    static Node LifeNumber(addBlood view, Color color, Node mark)
    {
        view.ani = new aniState { ani = new Animation(Float) { PlaysWhenShown = true } };
        return view.With(view.ani, view.ani.ani)
            .Containing(
                view.Eff = Group(mark.Named("mark")),
                Group(view.addNum = Heading().Tinted(color)).Named("number").At(OverGauge)
            );
    }

    /// <summary>
    /// A hit number starts just beside the point it rises from, clear of the hit mark that stands there when the
    /// soldier hits what he aims at, and so beside the enemy's head or shoulder rather than over the face he aims at
    /// next. Its marker follows it on the same line, so that a column of numbers stays one row each.
    /// </summary>
    static readonly Vector2 BesideHit = new(42, 24);

    /// <summary>It pops to half as large again, and even then stays within its row.</summary>
    const float MarkerSize = 46;

    static Node HitNumber(bloodUI view) =>
        view.Containing(
            Row(
                    10,
                    view.num = Lettering(null, 40).Tinted(Theme.Gold),
                    view.tips = Row(
                            0,
                            view.headShootEn = Icon("perks/headShootAddPower", MarkerSize),
                            view.prShootEn = Text("hud_critical").Font(26).Tinted("#FF9A3C"),
                            view.headPrShootEn = Row(
                                4,
                                Icon("perks/headShootAddPower", MarkerSize),
                                Text("hud_critical").Font(26).Tinted(Theme.Bad)
                            )
                        )
                        .Pivoted(Anchor.Left)
                )
                .Pivoted(Anchor.Left)
                .At(BesideHit.X, BesideHit.Y)
        );

    static Node EnemyBar(enemyBarUI view) =>
        view.Containing(
            view.barGroup = Group(view.bar = Meter(104, 20, Tone.Danger)),
            view.warring = Icon("warning", 62).At(0, 46).Hidden()
        );
}
