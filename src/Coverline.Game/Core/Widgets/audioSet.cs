/*
 * Binds three buttons to the stored switches and shows each as a track and a knob. A press flips
 * its setting in place, then redraws all three from the stored values, so the picture follows the
 * data.
 */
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

    /// <summary>A flipped switch's knob slides across rather than jump.</summary>
    const float SlideSeconds = 0.12f;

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
        Refresh(SlideSeconds);
    }

    /// <summary>
    /// With a slide of zero, as on start, knobs jump into place. The music state is applied on each
    /// call, whichever switch was flipped.
    /// </summary>
    void Refresh(float slide = 0)
    {
        Show(Switches.sound, soundBack, soundHead, slide);
        Show(Switches.music, musicBack, musicHead, slide);
        Show(Switches.shake, shakeBack, shakeHead, slide);
        GameSet.instance.SetMusicState();
    }

    void Show(bool on, Image track, Image knob, float slide)
    {
        (track.Sprite, knob.Sprite) = on ? (onBack, onHead) : (offBack, offHead);
        var place = on ? onPos : offPos;
        // A second press during a slide would otherwise leave the older tween pulling the knob the
        // other way.
        knob.Node.KillTweens();
        // Knobs already in place don't move; one stopped midway slides on from there.
        if (slide > 0 && knob.Node.LocalPosition != place)
            knob.Node.MoveLocalTo(place, slide).InRealTime();
        else
            knob.Node.LocalPosition = place;
    }
}
