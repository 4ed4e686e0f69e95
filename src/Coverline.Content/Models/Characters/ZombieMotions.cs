using static Coverline.Content.Motion;

namespace Coverline.Content;

/// <summary>How the dead walk and strike.</summary>
/// <param name="Stance">The posture that walking and waiting sway about.</param>
/// <param name="Seconds">The length of a double step.</param>
/// <param name="ArmSwing">Degrees by which the arms swing against the legs.</param>
/// <param name="Roll">Degrees by which the trunk rocks from foot to foot.</param>
sealed record ZombieMotions(Pose Stance, float Seconds, float ArmSwing, float Roll, bool Runs = false)
{
    const float HitTime = 0.62f;

    /// <summary>
    /// A zombie stops three metres short, so a strike is a lunge; one that lands a little more than arm's length away
    /// still reads as a blow, while leaving the rest of the horde in sight behind it.
    /// </summary>
    const float Lunge = 0.9f;

    public static readonly ZombieMotions Shamble = new(
        new()
        {
            Hips = new(0, -0.09f, 0),
            Chest = new(14, -6, 5),
            Gaze = new(0, 0, -16),
            ArmR = new(Raise: 96, Elbow: 14, Out: 16),
            ArmL = new(Raise: 72, Elbow: 30, Out: 20),
        },
        Seconds: 1.05f,
        ArmSwing: 7,
        Roll: 6
    );

    public static readonly ZombieMotions Limp = new(
        new()
        {
            Hips = new(0, -0.1f, 0),
            Chest = new(10, 10, -11),
            Gaze = new(4, 0, 14),
            ArmR = new(Raise: 12, Elbow: 16, Out: 20),
            ArmL = new(Raise: 88, Elbow: 28, Out: 14),
        },
        Seconds: 0.9f,
        ArmSwing: 13,
        Roll: 8
    );

    public static readonly ZombieMotions Sprint = new(
        new()
        {
            Hips = new(0, -0.2f, -0.08f),
            HipsTurn = new(16, 0, 0),
            Chest = new(28, 0, 0),
            ArmR = new(Raise: 40, Elbow: 55, Out: 38),
            ArmL = new(Raise: 40, Elbow: 55, Out: 38),
            Splay = 16,
        },
        Seconds: 0.56f,
        ArmSwing: 48,
        Roll: 5,
        Runs: true
    );

    public static readonly ZombieMotions Stomp = new(
        new()
        {
            Hips = new(0, -0.12f, 0),
            Chest = new(10, 0, 0),
            FootR = new(0.26f, 0, 0),
            FootL = new(-0.26f, 0, 0),
            ArmR = new(Raise: 18, Elbow: 42, Out: 28),
            ArmL = new(Raise: 18, Elbow: 42, Out: 28),
            Splay = 22,
        },
        Seconds: 1.25f,
        ArmSwing: 18,
        Roll: 8
    );

    /// <summary>The states of a zombie of that size which moves at <paramref name="speed"/> metres a second.</summary>
    public AnimatorState[] States(float speed, float scale)
    {
        var stride = Vector3.Forward * (speed / scale * Seconds);
        var walk = Cycle(
            "walk",
            Seconds,
            phase => Swaying(phase, 1).Stepping(phase, stride, Runs ? 0.26f : 0.11f, contact: Runs ? 0.38f : 0.56f)
        );
        return
        [
            new AnimatorState("idle", Cycle("idle", 2.2f, phase => Swaying(phase, 0.35f))).When(
                enemy_Zombie.MoveFlag,
                true,
                "walk"
            ),
            new AnimatorState("walk", walk).When(enemy_Zombie.MoveFlag, false, "idle", fade: 0.25f),
            Strike(enemy_Zombie.Attacks[0], Lunge / scale, new(150, 60, 45), Stance.ArmL, twist: 38),
            Strike(enemy_Zombie.Attacks[1], Lunge / scale, new(165, 40, 20), new(165, 40, 20), twist: 0),
        ];
    }

    Pose Swaying(float phase, float amount)
    {
        var (rock, swing) = (Wave(phase) * amount, Wave(phase + 0.25f) * amount);
        return Stance with
        {
            Hips = Stance.Hips + Vector3.Right * 0.035f * rock,
            Chest = Stance.Chest + new Vector3(0, 8 * swing, -Roll * rock),
            Gaze = Stance.Gaze + new Vector3(3 * Wave(2 * phase), 0, Roll * rock),
            ArmR = Stance.ArmR with { Raise = Stance.ArmR.Raise - ArmSwing * swing },
            ArmL = Stance.ArmL with { Raise = Stance.ArmL.Raise + ArmSwing * swing },
        };
    }

    /// <summary>It rears up long enough to be ducked, leaps in with the arms it raised, and hops back.</summary>
    AnimatorState Strike(string name, float lunge, ArmPose raisedRight, ArmPose raisedLeft, float twist)
    {
        var slashed = new ArmPose(Raise: 75, Elbow: 15, Out: 0, Inward: 25);
        var reared = Stance with
        {
            Hips = new(0, -0.12f, -0.12f),
            HipsTurn = default,
            Chest = new(-14, twist, 0),
            Gaze = new(-14, 0, 0),
            ArmR = raisedRight,
            ArmL = raisedLeft,
        };
        var landed = reared with
        {
            Chest = new(26, -twist * 0.8f, 0),
            Gaze = default,
            ArmR = slashed,
            ArmL = twist == 0 ? slashed : new(Raise: -20, Elbow: 40, Out: 30),
        };
        var clip = Through(
            name,
            (0, Stance),
            (0.36f, reared),
            (0.5f, Leaping(reared, lunge * 0.55f, height: 0.14f)),
            (HitTime, Leaping(landed, lunge, height: 0)),
            (0.8f, Leaping(landed with { ArmR = slashed with { Raise = 35 } }, lunge, height: 0)),
            (1.05f, Leaping(Stance, lunge * 0.45f, height: 0.08f)),
            (1.3f, Stance)
        );
        return new AnimatorState(name, clip.Event(HitTime, aniState.Relay)).Then("idle");
    }

    static Pose Leaping(Pose pose, float ahead, float height) =>
        pose with
        {
            Hips = new(0, height * 1.4f - 0.17f, ahead),
            FootR = pose.FootR + new Vector3(0, height, ahead - 0.35f),
            FootL = pose.FootL + new Vector3(0, height, ahead + 0.3f),
        };
}
