/*
 * SetAllState runs the three button setters after SetDataState has read the piece, and they choose
 * what to offer from isUsing, isMainGun, isUnlock and equip. Putting on and taking off both go
 * through Wear, which writes one slot's key, while a swap writes both keys itself; all end in
 * Done.
 */
namespace Coverline.Game;

// Putting on, taking off, and swapping the two guns. Each saves, has the gear page redraw and closes this screen.
public sealed partial class descUI
{
    void SetTakeOnBtnState()
    {
        // The screen is filled again after an upgrade, so the last fill's handler goes before the
        // state is judged anew.
        takeOnBtn.OnClick = null;
        takeOnBtn.Node.Active = !isUsing;
        if (isUsing)
            return;

        takeOnBtn.Interactable = isUnlock;
        // Levels count from 0 but are shown from 1: an unlock level of 4 reads as 5.
        LabelOf(takeOnBtn).Text = isUnlock ? Set.Text("desc19") : Set.Text("desc20", Set.matter.UnlockLevel(equip) + 1);
        if (isUnlock)
            takeOnBtn.Bind(TakeOn);
    }

    /// <summary>Only the main gun can't be taken off: a soldier always has a gun.</summary>
    void SetTakeOutBtnState()
    {
        takeOutBtn.OnClick = null;
        takeOutBtn.Node.Active = isUsing && !isMainGun;
        if (takeOutBtn.Node.Active)
            takeOutBtn.Bind(() => Wear(equip == AllEquip.Gun ? GearSlot.SecondGun : equip.Slot, ""));
    }

    void SetChangeBtnState()
    {
        changeBtn.OnClick = null;
        var other = isMainGun ? State.useData.secGunUsing : State.useData.mainGunUsing;
        // With the other slot empty a swap would leave no main gun, so it isn't offered.
        changeBtn.Node.Active = isUsing && equip == AllEquip.Gun && other != "";
        if (changeBtn.Node.Active)
            changeBtn.Bind(() =>
            {
                var use = State.useData;
                (use.mainGunUsing, use.secGunUsing) = (use.secGunUsing, use.mainGunUsing);
                Done();
            });
    }

    void TakeOn()
    {
        if (equip != AllEquip.Gun)
        {
            PutOn(equip.Slot);
            return;
        }
        mainOrSecUI
            .Create<mainOrSecUI>(Node.Parent)
            .SetUIState(() => PutOn(GearSlot.MainGun), () => PutOn(GearSlot.SecondGun));
    }

    void PutOn(GearSlot slot)
    {
        Sfx.Play(Set.matter.takeOn);
        Wear(slot, targetId);
    }

    void Wear(GearSlot slot, string key)
    {
        State.useData.In(slot) = key;
        Done();
    }

    /// <summary>
    /// Expects the slots to be written already, as the gear page redraws from them.
    /// </summary>
    void Done()
    {
        Set.SaveUserData();
        CallFather();
        CloseMe();
    }
}
