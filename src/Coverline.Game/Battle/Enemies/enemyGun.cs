namespace Coverline.Game;

/// <summary>An enemy's gun. Its owner gives it its damage and its sound source.</summary>
public abstract class enemyGun : BattleComponent
{
    const float FlashSeconds = 0.02f;

    public AudioSource? audioSource;
    public float power;
    public bool isPowerful;
    public AudioClip shootAudio;
    public Particles muzzleParticles;
    public PointLight muzzleFlashLight;
    public float bulletForce = 5;
    public int bulletID;

    /// <summary>Made once: every shot would make it anew.</summary>
    Action? darken;

    public abstract void Shoot(Node shootPoint);

    protected void Fire(Node muzzle, int bulletKind, AudioClip sound)
    {
        if (Set.userData.setData.sound)
            audioSource?.PlayOnce(sound);

        var bullet = Battle.bulletPool.CreateBulletByID(bulletKind);
        bullet.SetShellDataForAI(new ShellData(power));
        bullet.Launch(muzzle, bulletForce);
        muzzleParticles.Emit(1);
        muzzleFlashLight.Enabled = true;
        After(FlashSeconds, darken ??= () => muzzleFlashLight.Enabled = false);
    }
}

/// <summary>A gunman's weapon.</summary>
public sealed class enemyGun_AK47 : enemyGun
{
    public override void Shoot(Node shootPoint) => Fire(shootPoint, bulletID, shootAudio);
}

/// <summary>A robot's cannon. Rage changes its bullet and its sound, but not its damage.</summary>
public sealed class enemyGun_Bot : enemyGun
{
    public const string FireState = "fire";

    public Animator ani;
    public AudioClip powerfulShoot;
    public int powerfulBulletID;

    public override void Shoot(Node shootPoint)
    {
        Fire(shootPoint, isPowerful ? powerfulBulletID : bulletID, isPowerful ? powerfulShoot : shootAudio);
        ani.Play(FireState);
    }
}
