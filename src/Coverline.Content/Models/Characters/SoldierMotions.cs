/*
 * Turns a weapon hold and a pace into the animator states of a gunman. Gunman derives an aiming, a
 * crouching and a recoil pose from the hold, wraps them in clips and links the states by name. A
 * state takes its clip's name, so the targets given to When and Then must match clip names. The
 * upright states also blend in strafe clips, weighted by the animator's movement floats.
 */
using static Coverline.Content.Motion;

namespace Coverline.Content;

/// <summary>How someone with a two-handed weapon stands, moves, hides and fires.</summary>
public static class SoldierMotions
{
    public static readonly WeaponHold Shouldered = new(new(0.2f, 0.27f, 0.22f), Foregrip: new(-0.02f, 0.05f, 0.2f));
    public static readonly WeaponHold AtTheHip = new(new(0.22f, 0.06f, 0.16f), Foregrip: new(-0.02f, 0.16f, 0.2f));

    /// <summary>Across the chest, muzzle up and to the left.</summary>
    public static readonly WeaponHold Carried = new(
        new(0.12f, 0.1f, 0.23f),
        new(0, 0.04f, 0.27f),
        Aim: new(-22, -68, 0)
    );

    /// <summary>The states of a gunman who moves at <paramref name="pace"/> metres a second before scaling.</summary>
    public static AnimatorState[] Gunman(WeaponHold hold, float pace)
    {
        const string Cover = enemy_Gun.CoverFlag;
        var aim = Aiming(hold);
        var crouch = Crouching(hold);
        // Recoil is the aiming pose with the hips 0.025 further back, the chest pitch down from 7
        // to 2 and the weapon tilted by -7. Hold can be unwrapped because Aiming fills it.
        var kick = aim with
        {
            Hips = aim.Hips - Vector3.Forward * 0.025f,
            Chest = aim.Chest - Vector3.Right * 5,
            Hold = aim.Hold!.Value with { Aim = new(-7, 0, 0) },
        };
        var (ahead, back) = (Strafe(aim, Vector3.Forward, pace), Strafe(aim, -Vector3.Forward, pace));
        var (right, left) = (Strafe(aim, Vector3.Right, pace), Strafe(aim, -Vector3.Right, pace));

        // Cover leaves through the rising clip, which ends in aim. Firing starts at full kick,
        // holds it until 0.05 and settles by 0.2.
        return
        [
            OnFoot(Breathing("aim", aim)).When(Cover, true, "cover", fade: 0.3f),
            OnFoot(Through(enemy_Gun.FireState, (0, kick), (0.05f, kick), (0.2f, aim))).Then("aim", fade: 0.1f),
            State(Breathing("cover", crouch)).When(Cover, false, enemy_Gun.RiseClip, fade: 0.05f),
            State(Through(enemy_Gun.RiseClip, (0, crouch), (0.35f, aim))).Then("aim", fade: 0.1f),
        ];

        // Opposite clips read one float with opposite signs, so only one of a pair can weigh above
        // zero: Forward at -0.5 gives back 0.5.
        AnimatorState OnFoot(Clip clip) =>
            State(clip)
                .Blend(ahead, animator => animator.GetFloat(enemy_Gun.Forward))
                .Blend(back, animator => -animator.GetFloat(enemy_Gun.Forward))
                .Blend(right, animator => animator.GetFloat(enemy_Gun.Sideways))
                .Blend(left, animator => -animator.GetFloat(enemy_Gun.Sideways));
    }

    static AnimatorState State(Clip clip) => new(clip.Name, clip);

    /// <summary>
    /// The grip's yaw of -28 cancels the 14 of the hips plus the 14 of the chest, so change the
    /// three together.
    /// </summary>
    static Pose Aiming(WeaponHold hold) =>
        new()
        {
            Hips = new(0, -0.07f, 0),
            HipsTurn = new(0, 14, 0),
            Chest = new(7, 14, 0),
            Gaze = new(3, 0, -5),
            FootR = new(0.25f, 0, -0.17f),
            FootL = new(-0.2f, 0, 0.17f),
            Hold = hold with { Grip = Quaternion.Euler(0, -28, 0) * hold.Grip },
        };

    /// <summary>Low enough to hide the trunk behind a crate, while the head still shows over it.</summary>
    static Pose Crouching(WeaponHold hold) =>
        new()
        {
            Hips = new(0, -0.46f, -0.1f),
            Chest = new(20, 4, 0),
            FootR = new(0.2f, 0.03f, -0.18f),
            FootL = new(-0.22f, 0, 0.16f),
            Splay = 18,
            Hold = Carried with { Foregrip = hold.Foregrip, Aim = new(-38, -52, 0) },
        };

    static Clip Breathing(string name, Pose pose) =>
        Cycle(
            name,
            2.4f,
            phase => pose with { Hips = pose.Hips + new Vector3(0.015f * Wave(phase), 0.01f * Wave(2 * phase), 0) }
        );

    /// <summary>
    /// Sideways, the hips turn into the way and the chest turns back, so that the legs needn't cross.
    /// </summary>
    static Clip Strafe(Pose aim, Vector3 way, float pace)
    {
        const float Seconds = 0.62f;
        // Right gives 50, left -50, ahead and back 0. Going right, the chest gets 14 + 14 - 50 =
        // -22, so hips and chest still add up to the aiming pose's 28.
        var yaw = way.X * 50;
        var across = Quaternion.Euler(0, yaw, 0) * Vector3.Right * 0.13f;
        var moving = aim with
        {
            Hips = new(0, -0.12f, 0),
            HipsTurn = new(0, yaw, 0),
            Chest = new(10, aim.HipsTurn.Y + aim.Chest.Y - yaw, 0),
            FootR = across,
            FootL = -across,
            Splay = 3,
        };
        // The stride is the ground covered in one cycle: a pace of 2 gives 1.24.
        return Cycle("strafe", Seconds, phase => moving.Stepping(phase, way * pace * Seconds, 0.2f, contact: 0.42f));
    }
}
