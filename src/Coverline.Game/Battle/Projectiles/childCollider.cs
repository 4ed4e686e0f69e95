namespace Coverline.Game;

/// <summary>
/// One hit zone of an enemy, which turns a bullet into damage; a killing bullet shoves the limb of his ragdoll that the
/// zone is, or that carries it.
/// </summary>
public sealed class childCollider(enemy father, bool isHead, RigidBody? limb) : Component
{
    const float PushForce = 100;

    /// <summary>Long enough for a body that has just died to have gone limp.</summary>
    const float PushDelay = 0.02f;

    public readonly enemy father = father;
    public readonly bool isHead = isHead;

    public void HitMe(ShellData shellData, Vector3 shellPos, HeadAndBodyPower headAndBodyPower)
    {
        var power = isHead ? headAndBodyPower.headPower : headAndBodyPower.bodyPower;
        father.HitMe(power, headAndBodyPower.isHPower, isHead, shellPos, shellData);
        if (father.Die && limb is not null)
            PushLater(limb, shellPos);
    }

    void PushLater(RigidBody shoved, Vector3 from) =>
        After(PushDelay, () => shoved.AddForce((Node.Position - from).Normalized * PushForce));
}
