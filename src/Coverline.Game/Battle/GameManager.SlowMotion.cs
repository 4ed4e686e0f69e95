namespace Coverline.Game;

// The only place where the battle changes the speed of time. The seconds here are game time, so they stretch too.
public sealed partial class GameManager
{
    const float SecondsBackToSpeed = 0.1f;

    /// <summary>Slows time down to <paramref name="speed"/>, holds it there and lets it go again.</summary>
    public Tween SlowMotion(float speed, float easeIn, float hold)
    {
        Set.gameTimeMul = 1;
        return Tween.Sequence(this).Then(SpeedTo(speed, easeIn)).Wait(hold).Then(SpeedTo(1, SecondsBackToSpeed));
    }

    public void CutShort(Tween slowMotion)
    {
        slowMotion.Kill();
        SpeedTo(1, SecondsBackToSpeed);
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
