/*
 * Lets the player try for a stronger gun before a battle, or decline. SetUIState must be called
 * after creation: it takes the action that goes on to the battle and fills the strip. Accepting
 * the offer leads to Open, which draws a gun, spins to it, shows it and lends it; declining goes
 * directly to GoOn, where both ways end.
 */
namespace Coverline.Game;

/// <summary>Offers a strong gun, drawn by a reel, for the coming battle only.</summary>
public sealed class rentGunUI : Reel
{
    const string Offer = "rentGun";

    public Node OpenNode;
    public Node NoNode;

    /// <summary>The teaser, whose animation asks for another gun again and again.</summary>
    public aniState aniStateGun;
    public Image gunHead;

    /// <summary>
    /// Shared by both buttons, so that the first press decides and the other does nothing.
    /// </summary>
    readonly Once answering = new();
    Action? call;
    int LevelMax;

    static List<RentGun> Pool => Set.matter.gunPool;

    protected override void OnCreate()
    {
        aniStateGun.AniCall = ChangeGunHead;
        ChangeGunHead();
        Advert.Shown(Offer);
        base.OnCreate();
        this.ShowLater(NoNode);
    }

    public void SetUIState(Action callFun)
    {
        call = callFun;
        LevelMax = Set.LentGunLevel;
        // The strip keeps the order of Pool, since Open uses a gun's index there as its slot. Guns
        // whose pr is 0 are shown at level 0 and are not drawn.
        Fill(Pool.Select(gun => Price.Gear(gun.id, gun.pr != 0 ? LevelMax : 0)));
    }

    public void ADOpen()
    {
        if (!answering.Claim())
            return;
        Sfx.Click();
        Advert.Offer(Offer, Open);
    }

    public void CloseMe()
    {
        if (!answering.Claim())
            return;
        Sfx.Click();
        GoOn();
    }

    /// <summary>Every gun that can be won is as likely as any other.</summary>
    static RentGun DrawGun() => Rng.Pick(Pool.FindAll(gun => gun.pr > 0));

    /// <summary>
    /// Only decoration: Open draws again, so the gun seen here says nothing about the prize.
    /// </summary>
    void ChangeGunHead() => gunHead.Sprite = Set.BackGunData(DrawGun().id).headInGame;

    void Open()
    {
        Analytics.Send($"ad_*_{Offer}_complect");
        // Comes before Spin, whose landing itself waits on a routine.
        StopRoutines();
        aniStateGun.Node.Active = OpenNode.Active = NoNode.Active = false;

        var gun = DrawGun();
        // In a pool of 8, the gun at index 3 rests after 2 * 8 + 3 = 19 slots.
        Spin(
            Pool.IndexOf(gun),
            laps: 2,
            () => UIAwardView.Show([Price.Gear(gun.id, LevelMax)], Menu.TopUINode, Lend, message: Set.Text("matter30"))
        );

        void Lend()
        {
            (Set.RentGunID, Set.RentGunLevel) = (gun.id, LevelMax);
            GoOn();
        }
    }

    void GoOn()
    {
        call?.Invoke();
        Node.Destroy();
    }
}
