/*
 * Moves a gunman's model and fires his gun, on top of the steps that the base class runs. While he
 * walks, the model turns to the soldier apart from its root; Arrive brings the two together again.
 * The animator's cover flag is shared state: Arrive sets it from the spot, Stir and CoverVolley
 * clear it, and CoverVolley makes its shots depend on it.
 */
namespace Coverline.Game;

/// <summary>A gunman: strafes to his spot while facing the soldier, and crouches there if it gives cover.</summary>
public sealed class enemy_Gun : Shooter
{
    public const string Sideways = "H";
    public const string Forward = "V";
    public const string CoverFlag = "cover";
    public const string FireState = "fire";
    public const string RiseClip = "outCover";

    const float StrideKept = 0.9f;
    const float FireFade = 0.05f;

    public Node shootPoint;
    public enemyGun usingGun;

    /// <summary>A laser that shows during the warning.</summary>
    public Line? redLine;

    Vector3 stride;

    /// <summary>On the way to a spot, whose posture it has yet to take.</summary>
    bool setCover;

    protected override void Present()
    {
        if (MayAttack)
            TurnToSoldier();
        if (canMove && Battle.player is not null)
        {
            body.Rotation = TowardSoldier;
            // The way to the spot as the model sees it, which picks the strafing clip: a spot dead
            // ahead gives V = 1 and H = 0.
            stride = Quaternion.Conjugate(body.Rotation) * (nowGoPos!.EndPos.Position - body.Position).Normalized;
        }
        else
        {
            // Fades the last stride by a tenth a call, so the legs ease to a stand.
            stride *= StrideKept;
        }
        ani.SetFloat(Sideways, stride.X);
        ani.SetFloat(Forward, stride.Z);
    }

    protected override void SetOff(BornSet spot)
    {
        setCover = true;
        base.SetOff(spot);
    }

    protected override void Arrive()
    {
        setCover = false;
        ani.SetBool(CoverFlag, nowGoPos!.needCover);

        // The root takes over the model's heading, so nothing snaps round.
        Node.Rotation = body.Rotation;
        // Must follow the copy above; reset first, the model's heading would be lost.
        body.LocalRotation = Quaternion.Identity;
        base.Arrive();
    }

    protected override void Stir() => ani.SetBool(CoverFlag, false);

    protected override void ShowThreat(bool shown)
    {
        redLine?.Target = Soldier.shootOnPos[0];
        redLine?.Enabled = shown;
    }

    /// <summary>
    /// A gunman with no spot fires the plain volley too.
    /// </summary>
    protected override IEnumerable<Wait> Volley() => nowGoPos is { needCover: true } ? CoverVolley() : base.Volley();

    protected override void FireOnce()
    {
        ani.CrossFade(FireState, FireFade);
        // Aim before shooting, since the bullet is launched from this node.
        shootPoint.LookAt(DrawAim());
        usingGun.Shoot(shootPoint);
    }

    protected override void PlayDieAudio()
    {
        // Comes before the sound check, so the laser goes out even when muted.
        redLine?.Enabled = false;
        if (!Set.userData.setData.sound)
            return;
        audioSource.Clip = Rng.Pick(Set.matter.enemyDieDefault);
        audioSource.Play();
    }

    IEnumerable<Wait> CoverVolley()
    {
        ani.SetBool(CoverFlag, false);
        yield return Wait.Seconds(GameSet.GetClipLength(ani, RiseClip));
        foreach (var wait in Shots(mayFire: () => !ani.GetBool(CoverFlag)))
            yield return wait;

        var exposed = Rng.Range(hardData.waitTimeMin, hardData.waitTimeMax);
        // A draw of zero or less ends the volley with the flag left as it stands.
        if (exposed <= 0)
            yield break;
        ani.SetBool(CoverFlag, false);
        yield return Wait.Seconds(exposed);
        if (setCover)
            ani.SetBool(CoverFlag, true);
    }
}
