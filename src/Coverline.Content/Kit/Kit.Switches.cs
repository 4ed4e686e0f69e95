namespace Coverline.Content;

// The panel of switches that the settings and the pause screen share.
public static partial class Kit
{
    /// <summary>Three rows, 300 units tall in all.</summary>
    public static audioSet SoundSwitches(float width = 500)
    {
        var view = new audioSet
        {
            onBack = "art/switchOn",
            offBack = "art/switchOff",
            onHead = "art/knobOn",
            offHead = "art/knobOff",
        };
        var rows = Column(
            12,
            SwitchRow("sound", width, out view.soundBtn, out view.soundBack, out view.soundHead),
            SwitchRow("music", width, out view.musicBtn, out view.musicBack, out view.musicHead),
            SwitchRow("vibration", width, out view.shakeBtn, out view.shakeBack, out view.shakeHead)
        );
        return rows.Node.Add(view);
    }

    /// <summary><paramref name="name"/> is both the icon and the text key.</summary>
    static Node SwitchRow(string name, float width, out Button button, out Image track, out Image knob) =>
        Card(
            width,
            92,
            Icon(name, 56).Anchored(Anchor.Left, 52, 0),
            Text(name).Font(30).FromLeft().Anchored(Anchor.Left, 98, 0),
            button = Tappable(160, 80, track = Art("switchOn", 152, 64), knob = Icon("knobOn", 68))
                .Named(name)
                .Anchored(Anchor.Right, -96, 0)
        );
}
