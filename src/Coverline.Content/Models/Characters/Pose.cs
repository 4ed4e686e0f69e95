using static Coverline.Content.Humanoid;

namespace Coverline.Content;

/// <summary>
/// A humanoid's posture, told the way one would describe it: where the hips, feet and weapon are. Knees and the arms
/// that hold the weapon follow from that. Turns are Euler angles; leaning forward is positive x.
/// </summary>
public sealed record Pose
{
    /// <summary>How far the hips are from where they rest.</summary>
    public Vector3 Hips { get; init; }
    public Vector3 HipsTurn { get; init; }
    public Vector3 Chest { get; init; }

    /// <summary>Where the face points, whatever the trunk does.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>Where the soles are; above the ground, the toes droop.</summary>
    public Vector3 FootR { get; init; } = new(0.15f, 0, 0);
    public Vector3 FootL { get; init; } = new(-0.15f, 0, 0);

    /// <summary>Degrees by which knees and toes point outward.</summary>
    public float Splay { get; init; } = 10;

    /// <summary>The knees bend backwards, like a bird's.</summary>
    public bool BirdLegs { get; init; }

    /// <summary>Free arms. Both are written as for the right one.</summary>
    public ArmPose ArmR { get; init; }
    public ArmPose ArmL { get; init; }

    /// <summary>With this, both hands are on the weapon and the free arms don't count.</summary>
    public WeaponHold? Hold { get; init; }

    /// <summary>The turn of every bone, in the order of <see cref="Bone"/>.</summary>
    internal Vector3[] Solve()
    {
        var turns = new Vector3[(int)Bone.Extra];
        var unturn = Quaternion.Conjugate(Quaternion.Euler(HipsTurn) * Quaternion.Euler(Chest));
        turns[(int)Bone.Hips] = HipsTurn;
        turns[(int)Bone.Chest] = Chest;
        turns[(int)Bone.Head] = Signed(unturn * Quaternion.Euler(Gaze));

        var weapon = unturn * Quaternion.Euler(Hold?.Aim ?? default);
        turns[(int)Bone.Weapon] = Signed(weapon);
        foreach (var (left, side) in (ReadOnlySpan<(int, float)>)[(0, 1), (1, -1)])
        {
            (turns[(int)Bone.ArmR + left], turns[(int)Bone.ForearmR + left].X) = SolveArm(side, weapon);

            var (thigh, knee, foot) = SolveLeg(side);
            turns[(int)Bone.ThighR + left] = thigh;
            turns[(int)Bone.ShinR + left].X = knee;
            turns[(int)Bone.FootR + left] = foot;
        }
        return turns;
    }

    (Vector3 Shoulder, float Elbow) SolveArm(float side, Quaternion weapon)
    {
        const float ElbowsOut = 22;
        if (Hold is not { } hold)
        {
            var arm = side > 0 ? ArmR : ArmL;
            return (new(-arm.Raise, -arm.Inward * side, arm.Out * side), -arm.Elbow);
        }

        var hand = hold.Grip + (side > 0 ? Vector3.Zero : weapon * hold.Foregrip);
        var target = hand - ShoulderAt * new Vector3(side, 1, 1);
        var bearing = Degrees(MathF.Atan2(target.X, target.Z));
        return Reach(target, UpperArm, Forearm, bendSign: -1, bearing - side * ElbowsOut);
    }

    (Vector3 Thigh, float Knee, Vector3 Foot) SolveLeg(float side)
    {
        const float DroopPerMetre = 150;
        const float MostDroop = 45;
        var sole = side > 0 ? FootR : FootL;
        var ankle = Quaternion.Conjugate(Quaternion.Euler(HipsTurn)) * (sole + Vector3.Up * Ankle - HipsAt - Hips);
        var target = ankle - LegAt * new Vector3(side, 1, 1);
        var (thigh, knee) = Reach(target, Thigh, Shin, BirdLegs ? -1 : 1, Splay * side);
        var droop = MathF.Min(sole.Y * DroopPerMetre, MostDroop);
        return (thigh, knee, new(droop - HipsTurn.X - thigh.X - knee, 0, -HipsTurn.Z - thigh.Z));
    }

    /// <summary>
    /// Bends a hanging two-bone limb, turned by a given yaw, so that its end is at the target. It is solved straight
    /// in Euler angles, so neighbouring poses get neighbouring angles and blend well.
    /// </summary>
    static (Vector3 Root, float Bend) Reach(Vector3 target, float upper, float lower, float bendSign, float yaw)
    {
        target = Quaternion.Euler(0, -yaw, 0) * target;
        var straightness = (target.LengthSquared() - upper * upper - lower * lower) / (2 * upper * lower);
        var bend = bendSign * MathF.Acos(Math.Clamp(straightness, -1, 1));
        var (down, back) = (upper + lower * MathF.Cos(bend), lower * MathF.Sin(bend));
        var roll = MathF.Asin(Math.Clamp(target.X / down, -0.95f, 0.95f));
        var pitch = MathF.Atan2(-target.Z, -target.Y) - MathF.Atan2(back, down * MathF.Cos(roll));
        return (new(Degrees(pitch), yaw, Degrees(roll)), Degrees(bend));
    }

    static float Degrees(float radians) => float.RadiansToDegrees(radians);

    static Vector3 Signed(Quaternion turn)
    {
        var angles = turn.EulerAngles;
        return new(Space.SignedAngle(angles.X), Space.SignedAngle(angles.Y), Space.SignedAngle(angles.Z));
    }
}

/// <summary>A free arm in degrees: raised forward, bent at the elbow, held out to the side, swung across.</summary>
public readonly record struct ArmPose(float Raise, float Elbow, float Out = 8, float Inward = 0);

/// <summary>How a weapon is held.</summary>
/// <param name="Grip">The right hand and the weapon's origin, in the chest's space.</param>
/// <param name="Foregrip">The left hand, in the weapon's space.</param>
/// <param name="Aim">Where the barrel points, whatever the trunk does.</param>
public readonly record struct WeaponHold(Vector3 Grip, Vector3 Foregrip, Vector3 Aim = default);
