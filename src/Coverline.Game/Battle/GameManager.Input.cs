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

    /// <summary>Where his own turn out of cover had brought the view and his eye when the finger first moved.</summary>
    (Quaternion Look, Vector3 Eye)? turnedBeforeTheFinger;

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
            turnedBeforeTheFinger ??= (player.Node.LocalRotation, player.camNode.Position);
            if (Vector2.Distance(pos, padOrigin) <= TakeOverUnits)
                return;
            player.TakeOverLook(turnedBeforeTheFinger.Value.Look, turnedBeforeTheFinger.Value.Eye);
        }

        var (turn, angles) = (FingerTurn, rotate.EulerAngles);
        var pitch = Math.Clamp(Space.SignedAngle(angles.X + turn.X), -PitchLimit, PitchLimit);
        var yaw = Math.Clamp(Space.SignedAngle(angles.Y + turn.Y), -rotateRange, rotateRange);
        player.Node.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
    }

    /// <summary>The pitch and yaw, in degrees, by which the finger turns the view from <see cref="rotate"/>.</summary>
    public Vector2 FingerTurn
    {
        get
        {
            var turn = (padOffset - padOrigin) * DegreesPerPadUnit;
            return new(-turn.Y, turn.X);
        }
    }

    /// <summary>Turns the view to that pitch and yaw, and with it the look that the finger turns it from.</summary>
    public void LookAlong(Vector2 bearing)
    {
        var finger = FingerTurn;
        rotate = Quaternion.Euler(bearing.X - finger.X, bearing.Y - finger.Y, 0);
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
