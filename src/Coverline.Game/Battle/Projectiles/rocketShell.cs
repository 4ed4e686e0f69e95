namespace Coverline.Game;

/// <summary>A rocket. It bursts on anything, and hurts each enemy in its blast once.</summary>
public sealed class rocketShell : shell
{
    public Template explosionPrefab;

    /// <summary>Seconds of flight after which it bursts and harms nobody.</summary>
    public float destroyDelay;
    public float radius = 50;

    protected override void OnEnable() => After(destroyDelay, () => Burst(Node.Position, Node.Rotation));

    public override void OnContact(Contact contact)
    {
        Burst(contact.Point, Quaternion.Facing(contact.Normal));
        Log.Info("RPG爆炸");

        var zones = Physics.OverlapSphere(Node.Position, radius).Where(collider => collider.Node.Tag == Tags.Enemy);
        foreach (var victim in zones.Select(zone => zone.Node.Get<childCollider>().father).Distinct().ToList())
            victim.HitMe(shellData.power, HPower: false, isHead: false, Vector3.Zero, shellData);
    }

    void Burst(Vector3 position, Quaternion rotation)
    {
        DestroyMe();
        explosionPrefab.Create(position, rotation);
    }
}
