namespace Coverline.Content;

/// <summary>The welcome back: how long the player was away, what that earned, and the bonus that multiplies it.</summary>
static class Offline
{
    /// <summary>Smaller than most, since a level's loot can be of ten kinds: two rows of five fill the well.</summary>
    const float RewardSize = 100;

    public static Node Reward() => PriceItem(RewardSize, named: true).Node;

    public static Node Popup(offTimeUI view)
    {
        view.item = "ui/awayReward";
        view.btnText = ButtonText(width: 340);
        view.takeDouble = ToneButton(Tone.Claim, 380, 104, BonusMark(60), view.btnText).Named("offTime.bonus");
        view.take = SecondButton("offTime.take", 260, 80);
        return Modal(
                view.allUI = Window(
                    "offTime1",
                    640,
                    900,
                    Group(Halo(300), Icon("clock", 150)).At(0, 295),
                    view.msg = Text().Font(30).Wrapping(560).At(0, 170),
                    // The rows stand high in the well, since the names of the lower one hang below their frames.
                    Well(600, 360, view.itemNode = Online.Gifts(580, 320, across: 5, RewardSize).At(0, 14)).At(0, -40),
                    Pulsing(view.takeDouble).At(0, -292),
                    view.take.At(0, -395)
                )
            )
            .SparingStatusBar();
    }
}
