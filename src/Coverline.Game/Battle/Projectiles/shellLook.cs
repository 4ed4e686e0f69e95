namespace Coverline.Game;

/// <summary>The camera that rides along with a sniper's killing bullet. The HUD is gone for as long as it exists.</summary>
public sealed class shellLook : BattleComponent
{
    const float LingerSeconds = 1.5f;

    public Node cam;

    /// <summary>The camera's moves round the bullet, of which one is drawn.</summary>
    public Animation ani;
    public List<string> allAniName = ["shellCam", "shellCam1", "shellCam2", "shellCam3"];

    Node? lookTarget;
    Action? callFun;

    public void SetTarget(Node target, Action call) => (lookTarget, callFun) = (target, call);

    protected override void OnCreate()
    {
        Set.canShellCam = false;
        Battle.mainCanvas.Node.Opacity = 0;
        ani.Play(Rng.Pick(allAniName));
    }

    protected override void AfterAnimation()
    {
        if (lookTarget is { Active: true })
        {
            Node.Position = lookTarget.Position;
        }
        else if (lookTarget is not null)
        {
            lookTarget = null;
            callFun?.Invoke();
            After(LingerSeconds, Node.Destroy);
        }
        cam.LookAt(Node.Position);
    }

    protected override void OnDestroy()
    {
        Set.canShellCam = true;
        // The battle may be ending with it, when the scene is left during the ride; then there is no HUD to bring back.
        if (Set.gameManager is { } battle)
            battle.mainCanvas.Node.Opacity = 1;
    }
}
