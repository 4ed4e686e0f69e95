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

    static readonly Clip Fade = new Clip("fade", 0.6f).Opacity("", (0, 1), (0.4f, 1), (0.6f, 0));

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
    /// A hit number starts beside the point it rises from, clear of the crosshair and its hit mark, which stand there
    /// when the soldier hits what he aims at.
    /// </summary>
    static readonly Vector2 BesideHit = new(84, 26);

    static Node HitNumber(bloodUI view) =>
        view.With(new Animation(Fade) { PlaysWhenShown = true })
            .Containing(
                view.num = Lettering(null, 40).Tinted(Theme.Gold).At(BesideHit.X, BesideHit.Y),
                view.tips = Group(
                        view.headShootEn = Icon("perks/headShootAddPower", 52),
                        view.prShootEn = Text("hud_critical").Font(26).Tinted("#FF9A3C"),
                        view.headPrShootEn = Group(
                            Icon("perks/headShootAddPower", 52).At(0, 34),
                            Text("hud_critical").Font(26).Tinted(Theme.Bad)
                        )
                    )
                    .At(BesideHit.X, BesideHit.Y + 50)
            );

    static Node EnemyBar(enemyBarUI view) =>
        view.Containing(
            view.barGroup = Group(view.bar = Meter(104, 20, Tone.Danger)),
            view.warring = Icon("warning", 62).At(0, 46).Hidden()
        );
}
