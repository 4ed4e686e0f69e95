namespace Coverline.Game;

/// <summary>A robot: it takes no cover, tracks the soldier with its turret, and fires its guns in turn.</summary>
public sealed class enemy_Roboat : Shooter
{
    public const string RunFlag = "run";

    public List<Node> shootPoint = [];
    public List<enemyGun> usingGun = [];
    public Node headNode;

    int shootNum;

    protected override void Present()
    {
        foreach (var gun in usingGun)
            gun.isPowerful = isPowerful;
        if (Battle.player is { } soldier)
            headNode.LookAt(soldier.Node.Position + Vector3.Up);
        ani.SetBool(RunFlag, canMove);
    }

    protected override void FireOnce()
    {
        shootNum++;
        var muzzle = shootPoint[shootNum % shootPoint.Count];
        muzzle.LookAt(DrawAim());
        usingGun[shootNum % usingGun.Count].Shoot(muzzle);
    }

    /// <summary>Bullets pass through the wreck.</summary>
    protected override void PlayDieAudio()
    {
        foreach (var collider in Node.All<Collider>())
            collider.Enabled = false;
    }
}
