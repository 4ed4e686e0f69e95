namespace Coverline.Game;

// When and at what the gun fires.
public sealed partial class player
{
    const float AimRange = 50;

    /// <summary>No bonus shortens the time between shots below this share of the gun's own.</summary>
    const float ShortestInterval = 0.5f;
    const float BulletTimeSpeed = 0.05f;

    /// <summary>
    /// How far beside what is drawn of an enemy, in degrees, a steady hand may rest and still fire: a few pixels of a
    /// small window at any range, which the shot misses him by. His sight volume holds that much round his trunk and
    /// head out to 15 m, and bounds it beyond.
    /// </summary>
    const float RestBeside = 0.4f;

    /// <summary>Far ahead on the line of sight: the target of shots that no ray has aimed.</summary>
    public Node shootPoint;

    /// <summary>Seconds until the next shot; it runs on below zero.</summary>
    public float shootCD;

    /// <summary>A sniper rifle is aimed, and fires when the finger lifts.</summary>
    public bool SniperCanShoot;

    bool checkAim = true;

    bool HoldsSniper => usingGun is { GunType: GunType.Gun_Aim };

    public void GunShoot(Vector3 target)
    {
        if (shootCD > 0 || throwing || usingGun is not { changing: false } gun)
            return;

        var interval = 1 - Set.chooseData.addShootSpeed - Set.skillData.addShootSpeed;
        shootCD = Math.Max(interval, ShortestInterval) * gun.gunConfig.shootSpeed;
        s_pre_euler = Node.Rotation.EulerAngles;

        var damage = gun.ReturnHeadBodyPower();
        if (gun.gun_Id.Contains("Gun_Sniper") && gun.CanFire && IsLethalHeadShot(damage))
        {
            var slowMotion = Battle.SlowMotion(BulletTimeSpeed, easeIn: 0.1f, hold: 0.2f);
            gun.ShootWithCam(target, () => Battle.CutShort(slowMotion), damage);
        }
        else
        {
            gun.Shoot(target, damage);
        }
        ShootF(gun.gunConfig.recoil);
        Battle.star.ShootAni();
    }

    void FireAutomatically()
    {
        if (!IsFighting || !Battle.touchOn || !shootReady)
            return;

        if (Battle.autoShoot)
            GunShoot(shootPoint.Position);
        else if (SpotInSight() is { } spot)
            GunShoot(spot);
    }

    /// <summary>
    /// Where the crosshair lies on a live enemy in plain view, if it does: on his body as a player sees it, by the hit
    /// zones, which follow his pose wherever his arms reach; or just beside his trunk and head, within his sight volume.
    /// </summary>
    Vector3? SpotInSight()
    {
        var (eye, ahead) = (FPSCam.Node.Position, FPSCam.Node.Forward);
        // A big one who strikes from close by bends his chest round the eye, where no ray finds it.
        if (ZoneRound(eye)?.Node.Find<childCollider>() is { father.Die: false })
            return shootPoint.Position;
        var clear = AimRange;
        if (FirstSeen(eye, ahead, AimRange) is { } seen)
        {
            if (seen.Node.Find<childCollider>() is { father.Die: false })
                return seen.Point;
            clear = Vector3.Distance(eye, seen.Point);
        }
        // A dead zombie's limbs lie on the sight layer too, and draw no fire.
        return
            Sight(Layers.AimMask) is { } near
            && near.Node.Find<childCollider>() is not { father.Die: true }
            && Vector3.Distance(eye, near.Point) < clear
            && PassesJustBesideOne(eye, ahead, near.Point, clear)
            ? near.Point
            : null;
    }

    /// <summary>
    /// Whether the line of sight, on from where it enters a sight volume, passes a live enemy's zone no farther off than
    /// a steady hand rests beside him. The volume is a broad bound of metres round him, which close by would spread far
    /// over the air and sky beside him; this keeps that rest to an angle.
    /// </summary>
    static bool PassesJustBesideOne(Vector3 eye, Vector3 ahead, Vector3 entry, float clear)
    {
        var range = Vector3.Distance(eye, entry);
        var rest = range * MathF.Tan(float.DegreesToRadians(RestBeside));
        // From a little short of the volume, so that the ball starts clear of every zone within it.
        return Physics.SphereCast(
                entry - ahead * rest,
                ahead,
                rest,
                out var met,
                clear - range + rest,
                Layers.WorldMask
            ) && met.Node.Find<childCollider>() is { father.Die: false };
    }

    /// <summary>
    /// What a shot meets on its way out from the eye to the muzzle, which lies a little ahead of it on the line of
    /// sight: an enemy who stands over the muzzle, or round the eye itself, whom a bullet that sets out inside him
    /// never finds.
    /// </summary>
    public Contact? MetShortOfTheMuzzle(Vector3 muzzle)
    {
        var eye = FPSCam.Node.Position;
        var way = muzzle - eye;
        if (ZoneRound(eye) is { } round)
            return new Contact(round, muzzle, -way.Normalized);
        return Physics.Raycast(eye, way, out var hit, way.Length(), Layers.WorldMask) && hit.Node.Tag is Tags.Enemy
            ? hit
            : null;
    }

    static Collider? ZoneRound(Vector3 eye) => Physics.Holding(eye, Layers.WorldMask, Tags.Enemy);

    /// <summary>
    /// Whether nothing solid stands between that eye and that point, or only another enemy, whom the shot would strike.
    /// </summary>
    bool InPlainView(Vector3 from, Vector3 spot) =>
        FirstSeen(from, (spot - from).Normalized, Vector3.Distance(from, spot)) is not { } hit
        || hit.Node.Tag is Tags.Enemy;

    /// <summary>
    /// The first thing that the eye meets within that reach along that way: his own cover, which he leans out of,
    /// hides nothing from him, and a pane hides nothing either, for the first shot breaks it.
    /// </summary>
    Contact? FirstSeen(Vector3 from, Vector3 ahead, float reach)
    {
        const float PastAFace = 0.01f;
        var cover = targetPoint?.Wall?.Node;
        while (reach > 0 && Physics.Raycast(from, ahead, out var hit, reach, Layers.WorldMask))
        {
            if (hit.Node != cover && hit.Node.Tag is not Tags.Glass)
                return hit;
            // From just inside what it passed, which the ray then no longer meets.
            reach -= Vector3.Distance(from, hit.Point) + PastAFace;
            from = hit.Point + ahead * PastAFace;
        }
        return null;
    }

    Contact? Sight(int layers) =>
        Physics.Raycast(FPSCam.Node.Position, FPSCam.Node.Forward, out var hit, AimRange, layers) ? hit : null;

    bool IsLethalHeadShot(HeadAndBodyPower damage) =>
        Sight(Layers.WorldMask)?.Node.Find<childCollider>() is { isHead: true, father: { Die: false } victim }
        && damage.headPower >= victim.life;

    /// <summary>Kicks the view up and a little to one side. The finger's base is kicked too, or it would undo that.</summary>
    void ShootF(float degrees)
    {
        var side = Rng.Range(0, 2) == 0 ? Vector3.Up : -Vector3.Up;
        var kick = Quaternion.About(-Vector3.Right, degrees) * Quaternion.About(side, degrees * Rng.Value);
        Node.LocalRotation *= kick;
        Battle.rotate *= kick;
    }

    void CoolDown()
    {
        shootCD -= Time.Delta;
        checkAim = shootCD > 0 || !checkAim;
        if (!checkAim && IsFighting && !isUnderCover)
            RaiseSniper();
    }

    void RaiseSniper()
    {
        if (!HoldsSniper)
            return;

        usingGun!.ani.SetBool("Aim", true);
        if (shootCD > 0 || usingGun.reloading || usingGun.changing || throwing || !BattleRuns)
            return;
        Battle.star.star.Active = false;
        SniperCanShoot = true;
    }

    void LowerSniper()
    {
        SniperCanShoot = false;
        Battle.star.star.Active = true;
        if (HoldsSniper)
            usingGun!.ani.SetBool("Aim", false);
    }
}
