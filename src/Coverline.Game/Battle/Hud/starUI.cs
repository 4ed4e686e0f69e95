namespace Coverline.Game;

/// <summary>The crosshair, with its hit marks and its reload ring.</summary>
public sealed class starUI : BattleComponent
{
    const float PulseScale = 1.75f;
    const float PulseSeconds = 0.05f;
    const float ShotRoll = 1;
    const float ShotShake = 0.05f;

    /// <summary>The mark of a head hit.</summary>
    public Node redStar;

    /// <summary>The mark of a body hit.</summary>
    public Node greenStar;
    public Node star;
    public Image reload;

    // Kept and replayed, since one plays with every shot or hit.
    Tween? starPulse;
    Tween? headPulse;
    Tween? bodyPulse;

    public void ShootAni()
    {
        Soldier.CameraRotate(ShotRoll);
        Soldier.CameraShake(ShotShake);
        Pulse(star, ref starPulse, hides: false);
    }

    public void ShootOnAni(bool isHead)
    {
        redStar.Active = isHead;
        greenStar.Active = !isHead;
        if (isHead)
            Pulse(redStar, ref headPulse, hides: true);
        else
            Pulse(greenStar, ref bodyPulse, hides: true);
    }

    public void Reload(float time)
    {
        reload.KillTweens();
        reload.Fill = 0;
        reload.Node.Active = true;
        reload.FillTo(1, time).Eased(Ease.Linear).OnComplete(CleanReload);
    }

    public void CleanReload()
    {
        reload.KillTweens();
        reload.Node.Active = false;
    }

    static void Pulse(Node node, ref Tween? kept, bool hides)
    {
        node.KillTweens();
        if (kept is null)
        {
            kept = Tween
                .Sequence(node)
                .Then(node.ScaleTo(PulseScale, PulseSeconds))
                .Then(node.ScaleTo(1, PulseSeconds));
            if (hides)
                kept.OnComplete(() => node.Active = false);
        }
        else
            kept.Replay();
    }
}
