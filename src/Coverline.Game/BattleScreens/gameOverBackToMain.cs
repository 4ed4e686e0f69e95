namespace Coverline.Game;

/// <summary>After a run of defeats: the ways to grow stronger, or the plain way back.</summary>
public sealed class gameOverBackToMain : BattleComponent
{
    public Node allUI;

    readonly Once leaving = new();

    protected override void OnCreate()
    {
        Play(Set.matter.toastDefault);
        allUI.PopIn();
    }

    /// <summary>Straight into the menu, without the loading screen.</summary>
    public void BackToMain()
    {
        if (!leaving.Claim())
            return;
        Sfx.Click();
        Scenes.Load("Main");
    }

    public void ToBag() => JumpTo(AllJump.bagPage);

    public void ToMission() => JumpTo(AllJump.missionPage);

    public void ToStore() => JumpTo(AllJump.storePage);

    void JumpTo(AllJump page)
    {
        if (leaving.IsSpent)
            return;
        Set.allJump = page;
        BackToMain();
    }
}
