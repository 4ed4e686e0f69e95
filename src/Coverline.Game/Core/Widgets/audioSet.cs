namespace Coverline.Game;

/// <summary>The switches for sound, music and vibration. A change is stored with the next save of any kind.</summary>
public sealed class audioSet : Component
{
    public Image soundBack;
    public Image soundHead;
    public Button soundBtn;
    public Image musicBack;
    public Image musicHead;
    public Button musicBtn;
    public Image shakeBack;
    public Image shakeHead;
    public Button shakeBtn;
    public Sprite onBack;
    public Sprite offBack;
    public Sprite onHead;
    public Sprite offHead;
    public Vector3 onPos = new(43, 0, 0);
    public Vector3 offPos = new(-43, 0, 0);

    static SetData Switches => GameSet.instance.userData.setData;

    protected override void OnStart()
    {
        soundBtn.Bind(() => Flip(ref Switches.sound));
        musicBtn.Bind(() => Flip(ref Switches.music));
        shakeBtn.Bind(() => Flip(ref Switches.shake));
        Refresh();
    }

    void Flip(ref bool setting)
    {
        setting = !setting;
        Refresh();
    }

    void Refresh()
    {
        Show(Switches.sound, soundBack, soundHead);
        Show(Switches.music, musicBack, musicHead);
        Show(Switches.shake, shakeBack, shakeHead);
        GameSet.instance.SetMusicState();
    }

    void Show(bool on, Image track, Image knob) =>
        (track.Sprite, knob.Sprite, knob.Node.LocalPosition) = on
            ? (onBack, onHead, onPos)
            : (offBack, offHead, offPos);
}
