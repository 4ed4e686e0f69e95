namespace Coverline.Game;

/// <summary>
/// What gunmen, robots and zombies share: hit zones, life, rage and death, the bar and the marker on the HUD, and the
/// clock that times their attacks.
/// </summary>
public abstract partial class enemy : BattleComponent
{
    const float LimbMass = 0.5f;

    /// <summary>How far from the head's middle towards the feet the chest lies, as a share of the way.</summary>
    const float ChestDrop = 0.15f;

    /// <summary>On its model.</summary>
    public isInCam isInCam;

    /// <summary>The point over its head that the life bar and the marker follow.</summary>
    public Node headBar;
    public AudioSource audioSource;
    public float moveSpeed = 4;

    /// <summary>The animator states that it may die by. With none, it falls as a ragdoll.</summary>
    public List<string> DieAniId = [];

    /// <summary>Its kind.</summary>
    public string id = "";
    public bool isBoss;
    public EnemyHardData hardData = new();
    public enemyPoint_father? father;

    /// <summary>Where it may go; null for one that waits where it appeared.</summary>
    public List<BornSet>? endPos;
    public bool canMove;
    public bool canAttack;

    protected readonly List<RigidBody> ragDollRG = [];

    /// <summary>The shapes that are there only to be aimed at and shot, beside those that fall with him.</summary>
    readonly List<Collider> aimedAt = [];
    protected Node body;
    protected Animator ani;
    protected NavAgent move;

    /// <summary>Seconds counted towards the next attack, which is due at <see cref="attackTimer"/>.</summary>
    protected float attackTime;
    protected float attackTimer = 1;

    Node head;
    Collider? headZone;

    public enemyBarUI lifeBar { get; private set; }

    /// <summary>Its attack clock may run: it is in position, and the soldier stands at a combat point.</summary>
    protected bool MayAttack => canAttack && Battle.player is { IsFighting: true };

    public abstract void SetConfig(
        EnemyHardData data,
        EnemyDealData enemyDeal,
        List<BornSet>? endPos,
        enemyPoint_father father,
        bool isBoss,
        string id
    );

    /// <summary>The soldier has arrived at the point where this one was waiting.</summary>
    public abstract void AwakeMe();

    /// <summary>Whatever this kind does as it dies.</summary>
    protected abstract void PlayDieAudio();

    protected override void OnCreate()
    {
        body = Node.Children[0];
        ani = body.Get<Animator>();
        move = Node.Get<NavAgent>();
        move.Speed = moveSpeed;
        if (DieAniId.Count == 0)
            InitRagdoll();

        lifeBar = Battle.enemyBar.Create<enemyBarUI>(Battle.UINodeLit);
        head = Battle.enemyHead.Create(Battle.UINodeLit).Hidden();
        List<Node> zones = [];
        foreach (var collider in Node.All<Collider>())
        {
            if (!zones.Contains(collider.Node))
                zones.Add(collider.Node);
            if (collider is { IsSensor: true } or { StopsBodies: false })
                aimedAt.Add(collider);
        }
        foreach (var zone in zones)
        {
            var isHead = zone.Name is "Bip001 Head" or "Head";
            zone.Add(new childCollider(this, isHead, LimbAt(zone)));
            if (isHead)
                headZone = zone.Get<Collider>();
        }
    }

    /// <summary>
    /// The limb of his ragdoll that a shot on that zone shoves: its own, or the one that carries it, as a shin carries
    /// a foot, and his chest a gun, whose own body is loose and falls from his hands.
    /// </summary>
    RigidBody? LimbAt(Node zone)
    {
        for (var node = zone; node != Node; node = node.Parent!)
        {
            if (node.Tag == Tags.Enemy && node.Find<RigidBody>() is { } limb)
                return limb;
        }
        return null;
    }

    /// <summary>The middle of its head, or its feet if it has none.</summary>
    public Vector3 Head => headZone is null ? Node.Position : headZone.Node.ToWorld(headZone.Center);

    /// <summary>High on its chest, whatever its size and however it stands or crouches.</summary>
    public Vector3 Chest => Vector3.Lerp(Head, Node.Position, ChestDrop);

    /// <summary>The part of <see cref="SetConfig"/> that is the same for every kind.</summary>
    protected void Configure(
        EnemyHardData data,
        EnemyDealData enemyDeal,
        List<BornSet>? endPos,
        enemyPoint_father father,
        string id
    )
    {
        (hardData, this.endPos, this.father) = (data, endPos, father);
        this.id = id.Split('-')[0];
        life = maxLife = enemyDeal.life * data.lifeMul;
    }

    /// <summary>Keeps the life bar over its head while it is seen, and a marker at the screen's edge while it isn't.</summary>
    protected void ShowOverlay()
    {
        var seen = isInCam.IsIn;
        head.Active = !seen;
        lifeBar.bar.Node.Active = seen;
        if (seen)
        {
            lifeBar.Node.PinTo(headBar.Position);
            return;
        }

        // The warning sign goes along to the edge: an attack from outside the picture is announced too.
        head.PointAt(headBar.Position);
        lifeBar.Node.Position = head.Position;
    }

    void InitRagdoll()
    {
        ragDollRG.AddRange(Node.All<RigidBody>());
        foreach (var limb in ragDollRG)
            (limb.IsKinematic, limb.Mass) = (true, LimbMass);
    }
}
