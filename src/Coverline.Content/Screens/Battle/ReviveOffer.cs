namespace Coverline.Content;

/// <summary>The revive offer: a heart, a countdown in a ring, and the free revive. A tap anywhere else hurries it.</summary>
static class ReviveOffer
{
    /// <summary>Units round the revive button within which a press still goes to it rather than hurrying the count.</summary>
    const float ReviveReach = 32;

    public static Node Build(gameOverRelife view)
    {
        view.sound = new AudioSource { Clip = "sound/relife" };
        // The sheet that hurries the count pops in with the offer, so that no press comes to it while the revive
        // button is still growing towards the finger, and a slide over it is a finger on its way to the button. A press
        // held there is one leaning out at the fight, which no choice over the fight takes.
        var hurry = Tappable(0, 0).Stretched().Named("hurry").With(new SlideIsNoTap());
        hurry.OnClick = view.LessTime;
        var revive = BonusButton("revive.take", 380, 116);
        revive.OnClick = view.Relife;
        revive.Reach = ReviveReach;

        return Modal(
            view.allUI = Layer(
                hurry,
                Halo(560, Theme.Bad).Faded(0.55f).At(0, 250),
                Pulsing(Icon("heart", 200)).At(0, 250),
                Ribbon(Heading("revive.title"), 560).At(0, 90),
                Group(
                        Patch(Theme.Ink.WithAlpha(0.7f), 220, 220, 110),
                        Icon("hud/ring", 236).Tinted(Theme.Gold),
                        view.time = Title().Font(110).Tinted(Theme.Gold)
                    )
                    .At(0, -110),
                Pulsing(revive).At(0, -320),
                Caption("revive.hint").At(0, -430)
            ),
            view.sound
        );
    }
}
