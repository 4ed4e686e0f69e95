namespace Coverline.Game;

// Full sets of a gun's own chips become guns when the page opens, each shown in a pop-up of its own.
public sealed partial class bagUI
{
    const float AwardSeconds = 3;

    public void CheckChipGun()
    {
        foreach (var id in Guns.ChipExchange)
            DeaLGiveGun(State.GunBag(id), Set.BackGunData(id));
        CheckAction();
    }

    /// <summary>Queues one grant for each full set. The chips are taken only as each grant runs.</summary>
    public void DeaLGiveGun(GunBag target, GunObject gunObject)
    {
        for (var due = target.chip / gunObject.chipNum; due > 0; due--)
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
