namespace Coverline.Game;

/// <summary>One hit zone of an enemy, which turns a bullet into damage.</summary>
public sealed class childCollider(enemy father, bool isHead) : Component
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
        if (father.Die && Node.Find<RigidBody>() is { } limb)
            PushLater(limb, shellPos);
    }

    void PushLater(RigidBody limb, Vector3 from) =>
        After(PushDelay, () => limb.AddForce((Node.Position - from).Normalized * PushForce));
}
