namespace Coverline.Game;

/// <summary>
/// A thrown grenade. It sets off fuel near it, shoves what lies near, and hurts every enemy of the wave wherever they
/// stand.
/// </summary>
public sealed class GrenadeScript : BattleComponent, IContactListener
{
    const float GroundSearch = 50;

    const float GasTankFuse = 0.05f;

    /// <summary>Damage grows from level to level; the shove must not, or bodies would leave the map.</summary>
    const float StrongestShove = 350;

    public float grenadeTimer = 5;
    public Template explosionPrefab;
    public float radius = 25;
    public float power = 350;
    public float minimumForce = 1500;
    public float maximumForce = 2500;
    public AudioSource impactSound;

    protected override void OnStart()
    {
        Node.Get<RigidBody>().AddForce(Node.Forward * Rng.Range(minimumForce, maximumForce));
        After(grenadeTimer, Explode);
    }

    public void OnContact(Contact contact)
    {
        if (Set.userData.setData.sound)
            impactSound.Play();
    }

    void Explode()
    {
        var center = Node.Position;
        if (Physics.Raycast(center, -Vector3.Up, out var ground, GroundSearch, Layers.WorldMask))
            explosionPrefab.Create(ground.Point, Quaternion.Facing(ground.Normal));

        // The damage comes before the shove, so that those whom it kills are thrown too.
        foreach (var victim in Battle.player?.nowPointEnemy?.allEnemyMap.Values.ToList() ?? [])
            victim.HitMe(power, HPower: false, isHead: false, Vector3.Zero);
        foreach (var collider in Physics.OverlapSphere(center, radius))
        {
            if (collider.Node.Tag is Tags.ExplosiveBarrel or Tags.GasTank)
                collider.Node.Get<Explosive>().SetOff(collider.Node.Tag == Tags.GasTank ? GasTankFuse : 0);
        }
        Blast.Shove(center, radius, Math.Min(power, StrongestShove));
        Node.Destroy();
    }
}
