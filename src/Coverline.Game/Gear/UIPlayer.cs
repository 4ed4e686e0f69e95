namespace Coverline.Game;

/// <summary>The figure on the gear screen, which wears what the player has equipped.</summary>
public sealed class UIPlayer : Component
{
    /// <summary>The animator's flag for the pistol pose.</summary>
    public const string HandGunFlag = "isHandGun";

    const string Pistol = "Gun_Glock";
    const float DegreesPerPixel = 2;

    public Node HeadNode;
    public Node BodyNode;
    public Node LeftKneeNode;
    public Node RightKneeNode;
    public Node MainHandGunNode;
    public Node MainBigGunNode;
    public Node SecGunNode;

    /// <summary>Each takes a model of a right hand; the left one mirrors it.</summary>
    public List<Node> Hand = [];
    public Animator ani;

    /// <summary>Dresses again by itself whenever what is worn changes, where no screen tells it to.</summary>
    public bool FollowsGear;

    readonly string?[] dressedIn = new string?[Enum.GetValues<GearSlot>().Length];

    /// <summary>Takes everything off and puts on what is worn now.</summary>
    public void Dress(GameSet set)
    {
        for (var slot = 0; slot < dressedIn.Length; slot++)
            dressedIn[slot] = set.userData.useData.In((GearSlot)slot);

        Node[] mounts =
        [
            HeadNode,
            BodyNode,
            LeftKneeNode,
            RightKneeNode,
            MainBigGunNode,
            MainHandGunNode,
            SecGunNode,
            .. Hand,
        ];
        foreach (var piece in mounts.SelectMany(mount => mount.Children).ToArray())
            piece.Destroy();

        if (set.Worn(GearSlot.MainGun) is { } main)
        {
            Mount(main, main.Id == Pistol ? MainHandGunNode : MainBigGunNode);
            ani.SetBool(HandGunFlag, main.Id == Pistol);
        }
        if (set.Worn(GearSlot.SecondGun) is { } second)
            Mount(second, SecGunNode);

        Worn<HeadObject>(GearSlot.Head)?.meshUIUrl.Create(HeadNode);
        Worn<BodyObject>(GearSlot.Body)?.meshUIUrl.Create(BodyNode);
        Worn<KneeObject>(GearSlot.Knee)?.meshUILeftUrl.Create(LeftKneeNode);
        Worn<KneeObject>(GearSlot.Knee)?.meshUIRightUrl.Create(RightKneeNode);
        var gloves = Worn<HandObject>(GearSlot.Hand)?.meshTexture ?? set.gameConfig.allHandConfig.DefaultTexture;
        Hand.ForEach(hand => gloves.Create(hand));

        T? Worn<T>(GearSlot slot)
            where T : ArmourObject => set.Worn(slot)?.Definition as T;
    }

    protected override void Update()
    {
        if (FollowsGear && !IsDressedIn(GameSet.instance.userData.useData))
            Dress(GameSet.instance);
    }

    bool IsDressedIn(UseData worn)
    {
        for (var slot = 0; slot < dressedIn.Length; slot++)
            if (dressedIn[slot] != worn.In((GearSlot)slot))
                return false;
        return true;
    }

    /// <summary>Follows a sideways drag.</summary>
    public void Turn(float pixels) => Node.LocalRotation *= Quaternion.Euler(0, -DegreesPerPixel * pixels, 0);

    static void Mount(GearItem gun, Node mount) =>
        ((GunObject)gun.Definition).meshUIUrl.Create<onlyGun>(mount).SetState(gun.Tier);
}
