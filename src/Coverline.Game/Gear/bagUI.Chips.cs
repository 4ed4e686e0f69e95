namespace Coverline.Game;

// Full sets of a gun's own chips become guns when the page opens, each shown in a pop-up of its own.
public sealed partial class bagUI
{
    const float AwardSeconds = 3;

    /// <summary>
    /// The most guns that one opening of the page makes. A count of chips that only an edited save holds would queue
    /// more pop-ups than anyone could close; what is left waits for the next opening.
    /// </summary>
    public const int MostGunsAtOnce = 10;

    public void CheckChipGun()
    {
        foreach (var id in Guns.ChipExchange)
            DeaLGiveGun(State.GunBag(id), Set.BackGunData(id));
        CheckAction();
    }

    /// <summary>Queues one grant for each full set, up to the most at once. The chips are taken only as each grant runs.</summary>
    public void DeaLGiveGun(GunBag target, GunObject gunObject)
    {
        for (var due = target.chip / gunObject.chipNum; due > 0 && allCall.Count < MostGunsAtOnce; due--)
            allCall.Add(() => GiveGun(target, gunObject));
    }

    /// <summary>The next grant, or, once all are done, the grid again. The chain goes on if the page has closed.</summary>
    public void CheckAction()
    {
        if (allCall.Count == 0)
        {
            if (!this.Exists())
                return;
            CleanUINode();
            SetTabState();
            return;
        }
        var next = allCall[0];
        allCall.RemoveAt(0);
        next();
    }

    void GiveGun(GunBag target, GunObject gunObject)
    {
        target.chip -= gunObject.chipNum;
        var gun = Price.Gear(target.id);
        Set.AddPrice(gun);
        Set.SaveUserData();
        Set.matter.takeNBPriceUI.Create<UIAwardView>(Menu.TopUINode)
            .SetUIState([gun], CheckAction, true, AwardSeconds, "", false);
    }
}
