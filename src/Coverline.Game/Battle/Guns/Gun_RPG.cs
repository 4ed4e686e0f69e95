namespace Coverline.Game;

/// <summary>The rocket launcher.</summary>
public sealed class Gun_RPG : Gun
{
    protected override void Discharge(HeadAndBodyPower damage) => Launch(shootPoint, bulletForce, damage);

    /// <summary>Rounding up would let the smallest bonus double a magazine of one.</summary>
    protected override int ExtraRounds(float bonus) => (int)bonus;
}
