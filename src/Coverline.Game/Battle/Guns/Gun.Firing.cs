namespace Coverline.Game;

public abstract partial class Gun
{
    const float FlashSeconds = 0.02f;

    /// <summary>Where projectiles start. It lies on the line of sight, so they land under the crosshair at any range.</summary>
    public Node shootPoint;
    public Node casingPoint;
    public Particles muzzleParticles;
    public Particles muzzleParticles2;
    public PointLight muzzleFlashLight;

    /// <summary>Its projectiles' speed in metres a second.</summary>
    public float bulletForce = 5;
    public int bulletID;
    public int casingID;

    ShellData shellData;

    /// <summary>The number of the shot being fired, for the tally of shots that struck.</summary>
    int shot;

    public bool CanFire => !reloading && !changing && ammoNum > 0;

    /// <summary>Rolls the damage of the next shot.</summary>
    public HeadAndBodyPower ReturnHeadBodyPower()
    {
        shellData = DealShellData();
        var critical = Rng.Value <= shellData.HPowerPr;
        var factor = critical ? 1 + shellData.HPowerAdd : 1;
        return new(shellData.power * (factor + shellData.HeadShootAddPower), shellData.power * factor, critical);
    }

    public void Shoot(Vector3 shootPos, HeadAndBodyPower headAndBodyPower)
    {
        if (!PullTrigger(shootPos))
            return;
        Discharge(headAndBodyPower);
        FollowThrough();
    }

    /// <summary>A shot that the bullet camera follows, if this kind of gun has one.</summary>
    /// <param name="stopped">Runs when the followed bullet stops.</param>
    public virtual void ShootWithCam(Vector3 shootPos, Action stopped, HeadAndBodyPower headAndBodyPower) =>
        Shoot(shootPos, headAndBodyPower);

    /// <summary>Sends off whatever this kind of gun fires.</summary>
    protected abstract void Discharge(HeadAndBodyPower damage);

    protected override void OnDisable() => muzzleFlashLight.Enabled = false;

    /// <summary>Spends a round and aims, if the gun can fire.</summary>
    protected bool PullTrigger(Vector3 target)
    {
        if (!CanFire)
        {
            if (!reloading && !changing)
                Reload();
            return false;
        }

        shootPoint.LookAt(target);
        ani.Play("Fire");
        Play(shootAudio!);
        if (Soldier.canAddPower)
            ammoNum--;
        shot = Battle.playerDoData.Fired();
        Soldier.ShowGunUI();
        return true;
    }

    protected Node Launch(Node from, float speed, HeadAndBodyPower damage)
    {
        var projectile = Battle.bulletPool.CreateBulletByID(bulletID);
        projectile.SetShellDataForPlayer(shellData, damage, shot);
        projectile.Launch(from, speed);
        if (Soldier.MetShortOfTheMuzzle(from.Position) is { } met)
            projectile.Strike(met);
        return projectile.Node;
    }

    /// <summary>A cartridge's kick in the hand, and its casing.</summary>
    protected void EjectCasing()
    {
        Set.Shake(AllShake.shoot);
        var casing = Battle.bulletPool.CreateCasingByID(casingID);
        casing.SetPose(casingPoint);
        casing.Active = true;
    }

    protected void FollowThrough()
    {
        muzzleParticles.Emit();
        muzzleParticles2.Emit();
        muzzleFlashLight.Enabled = true;
        After(FlashSeconds, () => muzzleFlashLight.Enabled = false);
        if (ammoNum <= 0)
            Reload();
    }

    ShellData DealShellData()
    {
        var (gun, run, skill) = (gunConfig, Set.chooseData, Set.skillData);
        return new ShellData(
            power: gun.power * (1 + run.addPower) * (1 + skill.addPower),
            HPowerPr: gun.HPowerPr + run.HPowerPr + skill.HPowerPr,
            HPowerAdd: gun.HPowerAdd + run.HPowerAdd + skill.HPowerAdd,
            addBlood: gun.addBlood + skill.addBlood,
            killAddBlood: run.addBlood,
            HeadShootAddBlood: gun.headShootAddBlood + run.headShootAddBlood + skill.headShootAddBlood,
            HeadShootAddPower: gun.headShootAddPower + run.headShootAddPower + skill.headShootAddPower
        );
    }
}
