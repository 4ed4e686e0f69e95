namespace Coverline.Content;

/// <summary>Turns poses into clips for a <see cref="Humanoid"/>.</summary>
public static class Motion
{
    const int KeysPerCycle = 12;

    /// <summary>A jerk of the upper body, to be laid over whatever else it is doing.</summary>
    public static Clip Flinch { get; } =
        new Clip("flinch", 0.3f)
            .Turn(nameof(Bone.Chest), (0, 0), (0.05f, -11, 7, 3), (0.3f, 0))
            .Turn(nameof(Bone.Head), (0, 0), (0.07f, -14, -6, 0), (0.3f, 0));

    /// <summary>Flows through poses at the given times.</summary>
    public static Clip Through(string name, params (float Time, Pose Pose)[] poses) => Bake(name, poses, loops: false);

    /// <summary>A loop, from the pose at each phase between 0 and 1.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> poseAt) =>
        Bake(
            name,
            [
                .. Enumerable
                    .Range(0, KeysPerCycle + 1)
                    .Select(i => (seconds * i / KeysPerCycle, poseAt(i % KeysPerCycle / (float)KeysPerCycle))),
            ],
            loops: true
        );

    /// <summary>From -1 to 1 and back, once a cycle.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>
    /// A pose part-way through a double step. The right foot comes down at phase 0, and a foot on the ground moves
    /// back as fast as the body goes on, so it doesn't slide.
    /// </summary>
    /// <param name="stride">The way that the body covers in a whole cycle.</param>
    /// <param name="contact">The share of the cycle for which a foot is down: under a half is a run.</param>
    public static Pose Stepping(this Pose pose, float phase, Vector3 stride, float lift, float contact = 0.5f)
    {
        return pose with
        {
            Hips = pose.Hips + Vector3.Up * (lift * 0.15f * -Wave(2 * phase + (contact < 0.5f ? 0 : 0.25f))),
            FootR = pose.FootR + Foot(phase),
            FootL = pose.FootL + Foot((phase + 0.5f) % 1),
        };

        Vector3 Foot(float at)
        {
            if (at < contact)
                return stride * (contact / 2 - at);
            var swing = (at - contact) / (1 - contact);
            return stride * contact / 2 * -MathF.Cos(swing * MathF.PI) + Vector3.Up * lift * Wave(swing / 2);
        }
    }

    static Clip Bake(string name, (float Time, Pose Pose)[] poses, bool loops)
    {
        var clip = new Clip(name, poses[^1].Time, loops);
        var solved = Array.ConvertAll(poses, key => key.Pose.Solve());
        for (var bone = Bone.Hips; bone < Bone.Extra; bone++)
            clip.Turn(bone.ToString(), [.. poses.Select((key, i) => new Key(key.Time, solved[i][(int)bone]))]);

        return clip.Move(nameof(Bone.Hips), [.. poses.Select(key => new Key(key.Time, key.Pose.Hips))])
            .Move(nameof(Bone.Weapon), [.. poses.Select(key => new Key(key.Time, key.Pose.Hold?.Grip ?? default))]);
    }
}
