namespace Coverline.Game;

// Every screen that the battle opens. Each is handed what to do when it closes.
public sealed partial class GameManager
{
    /// <summary>A <see cref="gameOverWin"/>.</summary>
    public Template winUI;

    /// <summary>A <see cref="gameOverLoss"/>.</summary>
    public Template lossUI;

    /// <summary>A <see cref="gameOverRelife"/>.</summary>
    public Template relifeUI;

    public void OpenPerkChoice(HardAndChoose rules, List<ChooseConfig>? fixedPerks, Action closed) =>
        ChooseUI.Create<chooseUI>(UINode).SetData(rules, closed, fixedPerks);

    public void OpenGunTrial(Action closed) => ChooseGun.Create<changeGunUI>(UINode).SetData(closed);

    public void OpenTutorial(AllTeach kind) => teachUI.Open(kind, UINode);

    void OpenSingleOffer(string perkId, Action closed) => ChooseOneUI.Create<ChooseOne>(UINode).SetData(closed, perkId);

    void OpenPause() => gamePause.Create<gameStopUI>(UINode);

    void OpenRevive() => relifeUI.Create(UINode);

    void OpenVictory(int level, int reached) => winUI.Create<gameOverWin>(UINode).SetUIState(level, reached);

    void OpenDefeat(int level, int reached, int pointCount) =>
        lossUI.Create<gameOverLoss>(UINode).SetUIState(level, reached, pointCount);
}
