namespace Coverline.Game;

// The only place where the battle changes the speed of time. The seconds here are game time, so they stretch too.
public sealed partial class GameManager
{
    const float SecondsBackToSpeed = 0.1f;

    /// <summary>The slowing that has the clock; a later one takes over from it, so that two never pull together.</summary>
    Tween? slowing;

    /// <summary>Slows time down to <paramref name="speed"/>, holds it there and lets it go again.</summary>
    public Tween SlowMotion(float speed, float easeIn, float hold)
    {
        slowing?.Kill();
        Set.gameTimeMul = 1;
        return slowing = Tween
            .Sequence(this)
            .Then(SpeedTo(speed, easeIn))
            .Wait(hold)
            .Then(SpeedTo(1, SecondsBackToSpeed));
    }

    /// <summary>Ends a slowing early, unless another has taken over the clock meanwhile.</summary>
    public void CutShort(Tween slowMotion)
    {
        if (slowMotion != slowing || !slowMotion.IsPlaying)
            return;
        slowMotion.Kill();
        slowing = SpeedTo(1, SecondsBackToSpeed);
    }

    Tween SpeedTo(float speed, float seconds) =>
        Tween.Of(this, () => Set.gameTimeMul, speed, seconds, float.Lerp, SetSpeed);

    static void SetSpeed(float speed)
    {
        Time.Scale = Set.gameTimeMul = speed;
        if (Set.audioManager.Exists())
            Set.audioManager.ResetPitch();
    }
}
