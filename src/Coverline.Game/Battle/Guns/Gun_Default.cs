namespace Coverline.Game;

/// <summary>A gun that fires one bullet a shot: pistols, rifles and everything in between.</summary>
public sealed class Gun_Default : Gun
{
    const float FollowedBulletSpeed = 80;

    public override void ShootWithCam(Vector3 shootPos, Action stopped, HeadAndBodyPower headAndBodyPower)
    {
        if (!PullTrigger(shootPos))
            return;

        var bullet = Launch(shootPoint, FollowedBulletSpeed, headAndBodyPower);
        // Struck at once, close by, it leaves nothing to ride along with.
        if (Set.canShellCam && bullet.Active)
            Set.matter.shellCam.Create(bullet.Position, bullet.Rotation).Get<shellLook>().SetTarget(bullet, stopped);
        EjectCasing();
        FollowThrough();
    }

    protected override void Discharge(HeadAndBodyPower damage)
    {
        Launch(shootPoint, bulletForce, damage);
        EjectCasing();
    }
}
