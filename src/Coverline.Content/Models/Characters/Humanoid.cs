namespace Coverline.Content;

/// <summary>The bones of a <see cref="Humanoid"/>. Each left one comes right after its right one.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    Weapon,
    ArmR,
    ArmL,
    ForearmR,
    ForearmL,
    ThighR,
    ThighL,
    ShinR,
    ShinL,
    FootR,
    FootL,

    /// <summary>The first of any further bones that a model hangs on the rig.</summary>
    Extra,
}

/// <summary>
/// The skeleton that every character shares: 1.85 m tall, facing +z, its feet on its node. At rest no bone is turned
/// and the limbs hang straight down. Bigger characters are scaled, so all can use the same clips.
/// </summary>
public sealed class Humanoid
{
    public const float UpperArm = 0.29f;

    /// <summary>From the elbow to the middle of the palm.</summary>
    public const float Forearm = 0.32f;
    public const float Thigh = 0.43f;
    public const float Shin = 0.41f;
    public const float Ankle = 0.09f;

    public static readonly Vector3 HipsAt = new(0, 0.98f, 0);
    public static readonly Vector3 WaistAt = new(0, 0.07f, 0);
    public static readonly Vector3 NeckAt = new(0, 0.49f, 0);
    public static readonly Vector3 ShoulderAt = new(0.235f, 0.39f, 0);
    public static readonly Vector3 LegAt = new(0.11f, -0.05f, 0);

    readonly List<Node> bones = [.. Enum.GetNames<Bone>().SkipLast(1).Select(name => new Node(name))];

    /// <param name="broader">Metres by which each shoulder is set farther out.</param>
    public Humanoid(float broader = 0)
    {
        Body.Containing(this[Bone.Hips].At(HipsAt).Containing(Waist.At(WaistAt).Containing(this[Bone.Chest])));
        this[Bone.Chest].Containing(this[Bone.Head].At(NeckAt), this[Bone.Weapon]);
        foreach (var (left, side) in (ReadOnlySpan<(int, float)>)[(0, 1), (1, -1)])
        {
            var mirror = new Vector3(side, 1, 1);
            var arm = this[Bone.ArmR + left].At((ShoulderAt + Vector3.Right * broader) * mirror);
            this[Bone.Chest].Containing(arm.Containing(this[Bone.ForearmR + left].At(0, -UpperArm)));

            var shin = this[Bone.ShinR + left].At(0, -Thigh).Containing(this[Bone.FootR + left].At(0, -Shin));
            this[Bone.Hips].Containing(this[Bone.ThighR + left].At(LegAt * mirror).Containing(shin));
        }
    }

    /// <summary>The top of the tree: it takes the animator and the scale.</summary>
    public Node Body { get; } = new("Body");

    /// <summary>Between hips and chest. No clip moves it, so the rules may turn the upper body here.</summary>
    public Node Waist { get; } = new("Waist");

    public Node this[Bone bone] => bones[(int)bone];

    /// <summary>Adds the next bone from <see cref="Bone.Extra"/> on.</summary>
    public Node Extend(Bone parent, Node bone)
    {
        this[parent].Containing(bone);
        bones.Add(bone);
        return bone;
    }

    /// <summary>Puts a mesh made by <see cref="Figure"/> on the bones.</summary>
    public JointedModel Wear(Mesh mesh) => Body.Add(new JointedModel(mesh, bones));
}
