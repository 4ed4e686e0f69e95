namespace Coverline.Game;

/// <summary>
/// The soldier. His node lies at his feet and carries the view's pitch and yaw; an agent on its parent walks the
/// route. The battle starts when this is enabled.
/// </summary>
public sealed partial class player : BattleComponent
{
    /// <summary>Everything that sits at the eye; it moves between the three places below.</summary>
    public Node camNode;

    /// <summary>The eye in cover, with the wall on the left.</summary>
    public Node leftOffPoint;
    public Node rightOffPoint;

    /// <summary>The eye when upright.</summary>
    public Node onPoint;

    /// <summary>Follows the camera node of the gun in hand, so the gun's animations move the view.</summary>
    public Node cam;
    public Camera FPSCam;

    /// <summary>Where enemies aim to hit him.</summary>
    public List<Node> shootOnPos = [];

    /// <summary>Where they aim to miss.</summary>
    public List<Node> shootOutPos = [];

    /// <summary>At a combat point.</summary>
    public bool canShoot;

    /// <summary>On the way to a point.</summary>
    public bool canMove = true;

    public bool IsFighting => canShoot && !canMove;

    protected override void OnCreate() => LoadGuns();

    protected override void OnStart()
    {
        Battle.canUseIndexMain.Text = Battle.canUseIndexSec.Text = "";
        life = maxLife = BaseLife * (1 + GameManager.TalentBonus(Talent.Life));
        move.Speed = MoveSpeed;
        TakeUpGuns();

        Battle.player = this;
        FindNextPoint();
        s_pre_euler = Node.Rotation.EulerAngles;
        ResetBlood();
        ShowPower();
    }

    protected override void Update()
    {
        if (!BattleRuns)
            return;

        WatchForDrift();
        Node.Rotation = Quaternion.Euler(Node.Rotation.EulerAngles with { Z = 0 });
        if (canMove && targetPoint is not null)
            Walk(targetPoint);
        FollowTurn();
        KeepAim();
        if (usingGun is { GunType: GunType.Gun_Shoot })
            FireAutomatically();

        if (Battle.touchOn)
            s_pre_euler = Node.Rotation.EulerAngles;
        else
            GunRecover();

        if (usingGun is null)
            return;
        if (!usingGun.reloading)
            CoolDown();
        cam.SetPose(usingGun.camAniNode);
    }
}
