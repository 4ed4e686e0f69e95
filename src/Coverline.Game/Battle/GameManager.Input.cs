namespace Coverline.Game;

// The touch pad and the HUD's buttons.
public sealed partial class GameManager
{
    /// <summary>
    /// About the angle that a unit of the canvas spans at the middle of the view, so that what the crosshair lies on
    /// keeps pace with the finger: a thing a finger's width off is reached by a drag of a finger's width, not passed.
    /// </summary>
    public const float DegreesPerPadUnit = 0.05f;

    const float PitchLimit = 45;

    /// <summary>Canvas units that the finger must go before it takes the view from the soldier's own turn.</summary>
    const float TakeOverUnits = 6;

    public bool touchOn;

    /// <summary>On: the gun fires all the while the soldier peeks. Off: only with an enemy in the sights.</summary>
    public bool autoShoot;

    /// <summary>The soldier's local rotation, to which the finger's offset is added.</summary>
    public Quaternion rotate = Quaternion.Identity;

    /// <summary>How many degrees the view may turn to either side.</summary>
    public float rotateRange = 45;

    Vector2 padOffset;

    /// <summary>Where the finger was when <see cref="rotate"/> was last taken from the soldier.</summary>
    Vector2 padOrigin;

    /// <summary>Where his own turn out of cover had brought the view when the finger first moved.</summary>
    Quaternion? turnedBeforeTheFinger;

    public void TouchOnOff(bool isOn)
    {
        touchOn = isOn;
        padOffset = padOrigin = Vector2.Zero;
        turnedBeforeTheFinger = null;
        if (isOn)
            player?.TouchIsOn();
        else
            player?.TouchIsOff();
    }

    public void TouchMove(Vector2 pos)
    {
        if (player is null)
            return;
        padOffset = pos;
        if (player.isLookAt)
        {
            // A finger that only settles as it presses leaves him to finish turning to the enemy. One that goes on
            // has the view from where it first moved, so that his turn adds nothing to the drag.
            turnedBeforeTheFinger ??= player.Node.LocalRotation;
            if (Vector2.Distance(pos, padOrigin) <= TakeOverUnits)
                return;
            player.TakeOverLook(turnedBeforeTheFinger.Value);
        }

        var turn = (pos - padOrigin) * DegreesPerPadUnit;
        var angles = rotate.EulerAngles;
        var pitch = Math.Clamp(Space.SignedAngle(angles.X - turn.Y), -PitchLimit, PitchLimit);
        var yaw = Math.Clamp(Space.SignedAngle(angles.Y + turn.X), -rotateRange, rotateRange);
        player.Node.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
    }

    /// <summary>Turns the view and the look that the finger turns it from, by so many degrees of pitch and of yaw.</summary>
    public void TurnLook(float pitch, float yaw)
    {
        var angles = rotate.EulerAngles;
        rotate = Quaternion.Euler(angles.X + pitch, angles.Y + yaw, 0);
        TouchMove(padOffset);
    }

    /// <summary>Lets the finger go on from the present view, so that its next move doesn't make the view jump.</summary>
    public void RebaseLook()
    {
        (rotate, padOrigin) = (Soldier.Node.LocalRotation, padOffset);
        turnedBeforeTheFinger = null;
    }

    public void ChangeGunMain() => player?.ChangeGunToMain();

    public void ChangeGunSec() => player?.ChangeGunToSec();

    public void ThrowBoom() => player?.ThrowBoom();

    public void Reload() => player?.Reload();

    public void PlayerUseSkill() => player?.Skill();

    public void SetAuto()
    {
        Set.userData.autoShoot = !autoShoot;
        ShowAutoShoot();
        Set.SaveUserData();
    }

    /// <summary>A battle that an offer or a death holds still can't be paused, lest resuming set it going.</summary>
    public void StopGame()
    {
        if (!BattleRuns)
            return;
        Set.GameState = 0;
        OpenPause();
    }

    void ShowAutoShoot()
    {
        autoShoot = Set.userData.autoShoot;
        autoShootOn.Active = autoShoot;
        autoShootOff.Active = !autoShoot;
    }
}
