namespace Coverline.Game;

/// <summary>The chip box's reel. The prize was granted before it opened; the reel only finds it.</summary>
public sealed class chipBoxUI : Reel
{
    const int Laps = 5;

    /// <summary>The box shakes for a while before it opens.</summary>
    const float ShakeSeconds = 1.6f;

    Action? call;

    public void SetUIState(List<Price> prizes, int won, Action callFun)
    {
        call = callFun;
        Fill(prizes);
        After(ShakeSeconds, () => Spin(won, Laps, () => UIAwardView.Show([prizes[won]], Menu.TopUINode, Close)));
    }

    void Close()
    {
        Menu.RefreshStatusBar();
        call?.Invoke();
        Node.Destroy();
    }
}
