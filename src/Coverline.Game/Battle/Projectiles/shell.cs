namespace Coverline.Game;

/// <summary>A pooled projectile. It carries the damage of the shot that fired it, and acts on its first contact.</summary>
public abstract class shell : Pooled, IContactListener
{
    protected ShellData shellData;
    protected HeadAndBodyPower headAndBodyPower;
    protected bool isAiShell;

    /// <summary>The soldier's shot that fired it.</summary>
    protected int shot;

    public void SetShellDataForPlayer(ShellData shellData, HeadAndBodyPower headAndBodyPower, int shot) =>
        (this.shellData, this.headAndBodyPower, this.shot, isAiShell) = (shellData, headAndBodyPower, shot, false);

    public void SetShellDataForAI(ShellData shellData) => (this.shellData, isAiShell) = (shellData, true);

    /// <summary>Sends it off from a muzzle, the way that points.</summary>
    public void Launch(Node from, float speed)
    {
        Node.SetPose(from);
        Node.Active = true;
        Node.Get<Projectile>().Velocity = from.Forward * speed;
    }

    public abstract void OnContact(Contact contact);

    /// <summary>Acts on what it met before it flew: what stood round the muzzle, or between it and the eye.</summary>
    public void Strike(Contact contact)
    {
        Node.Position = contact.Point;
        OnContact(contact);
    }

    public void DestroyMe() => Battle.bulletPool.Release_Ammo(this);
}
