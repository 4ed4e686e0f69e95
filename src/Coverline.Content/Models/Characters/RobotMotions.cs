/*
 * Builds a robot's animator states out of poses. States makes one standing pose, and the idle bob,
 * the march and both deaths are copies of it with some members replaced, so bird legs and splay
 * carry through. The march is a Cycle over Stepping; the deaths go through Jolted and are timed by
 * Fall. Gun stands apart and moves only a node named Barrel.
 */
using static Coverline.Content.Motion;

namespace Coverline.Content;

/// <summary>How a robot stands, marches and breaks down. Its forearms stay level, since they are its guns.</summary>
static class RobotMotions
{
    /// <summary>
    /// Lasts a whole march cycle, which is two steps.
    /// </summary>
    const float StepSeconds = 0.9f;

    /// <summary>
    /// States and the clips pick these by index, 0 for Buckle and 1 for Topple, so the order
    /// matters.
    /// </summary>
    public static readonly string[] Deaths = ["buckle", "topple"];

    /// <summary>The states of a gun, which slides back when it fires.</summary>
    public static readonly AnimatorState[] Gun =
    [
        new("still", new Clip("still", 1)),
        new(enemyGun_Bot.FireState, new Clip("recoil", 0.22f).Move("Barrel", (0, 0, 0, -0.13f), (0.22f, 0))),
    ];

    public static AnimatorState[] States(float pace, bool birdLegs)
    {
        var levelled = new ArmPose(Raise: 0, Elbow: 90, Out: 0);
        // With the hips at rest, feet this wide would be 0.855 from the hip joints, beyond the
        // leg's 0.84; lowering them by 0.08 makes it 0.777 and bends the knees. Splay is negative
        // for bird legs because their knees point backward, and so still go outward.
        var stand = new Pose
        {
            Hips = new(0, birdLegs ? -0.2f : -0.08f, 0),
            FootR = new(0.27f, 0, 0),
            FootL = new(-0.27f, 0, 0),
            Splay = birdLegs ? -14 : 12,
            BirdLegs = birdLegs,
            ArmR = levelled,
            ArmL = levelled,
        };
        var idle = Cycle("idle", 1.6f, phase => stand with { Hips = stand.Hips + Vector3.Up * 0.015f * Wave(phase) });
        var march = Cycle("march", StepSeconds, phase => Marching(stand, phase, pace));
        return
        [
            new AnimatorState("idle", idle).When(enemy_Roboat.RunFlag, true, "march"),
            new AnimatorState("march", march).When(enemy_Roboat.RunFlag, false, "idle"),
            new(Deaths[0], Buckle(stand)),
            new(Deaths[1], Topple(stand)),
        ];
    }

    static Pose Marching(Pose stand, float phase, float pace)
    {
        // The right foot is down while Wave is positive, so hips and chest lean over the foot that
        // carries the weight.
        var rocking = stand with
        {
            Hips = stand.Hips + new Vector3(0.04f * Wave(phase), -0.04f, 0),
            Chest = new(0, 0, -3 * Wave(phase)),
        };
        // Stepping wants the way of a whole cycle: at pace 2 that is 1.8, and a planted foot goes
        // back 0.9 in 0.45 s, again 2 a second.
        return rocking.Stepping(phase, Vector3.Forward * pace * StepSeconds, lift: 0.2f);
    }

    static Pose Jolted(Pose stand) =>
        stand with
        {
            Hips = stand.Hips + new Vector3(0, 0.04f, -0.08f),
            Chest = new(-22, 14, 0),
            Gaze = new(-35, 20, 0),
            ArmR = new(Raise: 30, Elbow: 70, Out: 40),
            ArmL = new(Raise: -10, Elbow: 80, Out: 50),
        };

    static Clip Buckle(Pose stand)
    {
        // These hips replace the stand's instead of adding to them: the hip joints end 0.43 up, a
        // thigh's length.
        var kneeling = Jolted(stand) with
        {
            Hips = new(0, -0.5f, 0.1f),
            Chest = new(8, 0, 6),
            FootR = new(0.24f, 0.05f, -0.28f),
            FootL = new(-0.24f, 0.05f, -0.28f),
        };
        var down = kneeling with
        {
            Hips = new(0, -0.66f, 0.4f),
            HipsTurn = new(62, 0, 0),
            Chest = new(26, 0, 8),
            Gaze = new(80, 30, 0),
            ArmR = new(Raise: 70, Elbow: 80, Out: 55),
            ArmL = new(Raise: 10, Elbow: 10, Out: 30),
        };
        return Fall(Deaths[0], stand, kneeling, down);
    }

    static Clip Topple(Pose stand)
    {
        var reeling = Jolted(stand) with
        {
            Hips = stand.Hips + new Vector3(0, -0.1f, -0.3f),
            HipsTurn = new(-20, 0, 0),
            FootL = new(-0.27f, 0.2f, 0.15f),
        };
        // Hips and chest add up to -86 degrees, flat on its back.
        var down = reeling with
        {
            Hips = new(0, -0.74f, -0.7f),
            HipsTurn = new(-82, 0, 0),
            Chest = new(-4, 0, 0),
            Gaze = new(-78, 0, 20),
            FootR = new(0.3f, 0.1f, 0.06f),
            FootL = new(-0.3f, 0.1f, -0.02f),
            ArmR = new(Raise: 0, Elbow: 20, Out: 65),
            ArmL = new(Raise: 0, Elbow: 45, Out: 40),
        };
        return Fall(Deaths[1], stand, reeling, down);
    }

    static Clip Fall(string name, Pose stand, Pose failing, Pose down)
    {
        // Only the hips bounce; the feet keep their place. The last key also sets the clip's
        // length, 1.12 s.
        var bounced = down with { Hips = down.Hips + Vector3.Up * 0.06f };
        return Through(
            name,
            (0, stand),
            (0.12f, Jolted(stand)),
            (0.55f, failing),
            (0.9f, down),
            (1, bounced),
            (1.12f, down)
        );
    }
}
