namespace Coverline.Game;

/// <summary>A bullet of the soldier or of an enemy. What it does is decided by the tag of the thing it strikes.</summary>
public sealed class BulletScript : shell
{
    const float FlightSeconds = 3;

    /// <summary>The impact effects for an enemy, for glass, and for everything else.</summary>
    public int bloodID;
    public int glassID;
    public int defalutID;

    /// <summary>Made once: every shot would make it anew.</summary>
    Action? putAway;

    protected override void OnEnable() => After(FlightSeconds, putAway ??= DestroyMe);

    public override void OnContact(Contact contact)
    {
        // First, so that it is put away whatever happens to what it struck.
        DestroyMe();

        var struck = contact.Node;
        switch (struck.Tag)
        {
            case Tags.Player:
                Soldier.HitMe(shellData.power);
                Soldier.CameraShake(player.HitShake);
                break;
            case Tags.Enemy when isAiShell:
                break;
            case Tags.Enemy:
                Leave(bloodID, contact);
                Wound(struck.Get<childCollider>());
                break;
            case Tags.Glass:
                Leave(glassID, contact);
                struck.Destroy();
                break;
            case Tags.Wall:
                Leave(defalutID, contact);
                struck.Find<wallManager>()?.HitMe();
                break;
            case Tags.Pushable:
                Leave(defalutID, contact);
                struck.Find<canHit>()?.HitMe();
                break;
            default:
                Leave(defalutID, contact);
                break;
        }
    }

    void Wound(childCollider zone)
    {
        Battle.playerDoData.Struck(shot);
        zone.HitMe(shellData, Node.Position, headAndBodyPower);
        Battle.star.ShootOnAni(zone.isHead);
        Battle.AddPlayerPower();
    }

    void Leave(int effectId, Contact contact)
    {
        var effect = Battle.bulletPool.CreateEffByID(effectId);
        effect.SetPose(Node.Position, Quaternion.Facing(contact.Normal));
        effect.Active = true;
    }
}
