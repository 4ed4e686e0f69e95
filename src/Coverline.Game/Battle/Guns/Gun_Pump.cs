namespace Coverline.Game;

/// <summary>The shotgun: one round sends a pellet from each of its shoot points, in a wide, flat spread.</summary>
public sealed class Gun_Pump : Gun
{
    const int PitchSpread = 2;
    const int YawSpread = 5;

    public List<Node> allShootPos = [];

    protected override void Discharge(HeadAndBodyPower damage)
    {
        foreach (var pellet in allShootPos)
        {
            pellet.LocalRotation = Quaternion.Euler(
                Rng.Range(-PitchSpread, PitchSpread),
                Rng.Range(-YawSpread, YawSpread),
                0
            );
            Launch(pellet, bulletForce, damage);
        }
        EjectCasing();
    }
}
