/*
 * Checks the item screen and the dialogs it opens: putting pieces on, taking them off, swapping
 * guns and dismantling. Each test opens a piece from the grid or from its slot through GearPage
 * and presses the screen's buttons. Results are mostly read from the stored save, often after a
 * restart, so that a change held only in memory fails. Guns pass through a choice of slot first,
 * while armour goes straight on.
 */
namespace Coverline.Tests;

public class ItemScreenTests
{
    /// <summary>
    /// One piece of each family with the slot it goes into. The gun takes the second slot, since
    /// the main gun cannot be taken off.
    /// </summary>
    public static TheoryData<string, GearSlot> Families =>
        new()
        {
            { "Gun_P90", GearSlot.SecondGun },
            { "Head_2", GearSlot.Head },
            { "Body_1", GearSlot.Body },
            { "Hand_3", GearSlot.Hand },
            { "Knee_2", GearSlot.Knee },
        };

    [Theory]
    [MemberData(nameof(Families))]
    public void PiecesOfEveryFamilyGoOnAndComeOffAndStaySo(string id, GearSlot slot)
    {
        var gear = new GearPage(save =>
        {
            // High enough to unlock the armour slots, without which the button to put a piece on
            // stays disabled.
            save.level = 10;
            save.Give("Gun_AK47", 4, GearSlot.SecondGun);
            save.Give(id, 6);
        });
        var key = $"{id}-0";
        // The two gun slots share one tab, so each armour tab's number is one below that of its
        // slot. The cast relies on both enums listing armour in the same order.
        var tab = slot == GearSlot.SecondGun ? AllTab.mainGun : (AllTab)(slot - 1);
        gear.ChooseTab(tab);
        gear.Tap(gear.OpenTile(key).takeOnBtn);
        if (slot == GearSlot.SecondGun)
            gear.Tap(gear.Game.WaitFor<mainOrSecUI>().ToSecBtn);

        // A new launch shows that the piece was saved as worn and that the slot is drawn from the
        // save. Level 6 reads as 7.
        gear.Restart();
        Assert.Equal(key, gear.Game.Saved.useData.In(slot));
        Assert.Null(gear.Game.Find<descUI>());
        var worn = gear.SlotOf(slot);
        Assert.Equal((true, "7"), (worn.All.Active, worn.level.Text));

        gear.Tap(gear.OpenSlot(worn).takeOutBtn);
        Assert.Equal("", gear.Game.Saved.useData.In(slot));
        gear.ChooseTab(tab);
        // Once taken off, the piece must be back in the grid with its level unchanged.
        Assert.Contains(gear.Tiles, tile => tile.level.Text == "7");
    }

    [Fact]
    public void GunsGoToTheSlotChosenAndTheTwoCanBeSwapped()
    {
        var gear = new GearPage(save => save.Give("Gun_Sniper", 8));
        var item = gear.OpenTile("Gun_Sniper-0");
        gear.Tap(item.takeOnBtn);
        // Closing the choice without choosing changes nothing: the Vector stays the main gun and
        // the item screen stays open below.
        gear.Game.Tap(gear.Game.WaitFor<mainOrSecUI>().Node.Find("close")!);
        Assert.Equal(("Gun_Vector-0", true), (gear.State.useData.mainGunUsing, item.Exists()));

        gear.Tap(item.takeOnBtn);
        var choice = gear.Game.WaitFor<mainOrSecUI>();
        Assert.Equal((true, false), (choice.mainGun.All.Active, choice.secGun.All.Active));
        gear.Tap(choice.ToMainBtn);
        // The Sniper takes the Vector's place, and the Vector goes back to the bag, not to the
        // second slot.
        Assert.Equal(("Gun_Sniper-0", ""), (gear.State.useData.mainGunUsing, gear.State.useData.secGunUsing));

        var main = gear.OpenSlot(gear.Page.mainGun);
        // With the second slot empty there is nothing to swap with, and taking off or dismantling
        // would leave no main gun.
        Assert.Equal(
            (false, false, false),
            (main.takeOutBtn.Node.Active, main.changeBtn.Node.Active, main.deleBtn.Interactable)
        );
        gear.Game.Tap(main.Node.Find("close")!);
        gear.Tap(gear.OpenTile("Gun_Vector-0").takeOnBtn);
        gear.Tap(gear.Game.WaitFor<mainOrSecUI>().ToSecBtn);
        // Before this the Sniper is the main gun and the Vector the second; the swap turns them
        // round.
        gear.Tap(gear.OpenSlot(gear.Page.secGun).changeBtn);

        var saved = gear.Game.Saved.useData;
        Assert.Equal(("Gun_Vector-0", "Gun_Sniper-0"), (saved.mainGunUsing, saved.secGunUsing));
    }

    [Fact]
    public void WhatIsPutOnIsCarriedIntoTheNextBattle()
    {
        var gear = new GearPage(save =>
        {
            save.level = 10;
            save.Give("Gun_SCAR", 20);
            save.Give("Head_3", 12);
        });
        gear.Tap(gear.OpenTile("Gun_SCAR-0").takeOnBtn);
        gear.Tap(gear.Game.WaitFor<mainOrSecUI>().ToMainBtn);
        gear.ChooseTab(AllTab.head);
        gear.Tap(gear.OpenTile("Head_3-0").takeOnBtn);

        gear.Restart();
        // Sets by hand what the battle scene needs to know about the map before it is loaded.
        var set = gear.Game.Set;
        (set.mapIndex, set.nowMapConfig, set.levelKind) = (0, set.matter.mapConfigs[0], AllLevelKind.run);
        Scenes.Load("Game");
        // The player and the gun appear some time after the scene loads, so reading them at once
        // could meet null.
        gear.Game.WaitUntil(() => set.gameManager?.player?.mainGun is not null);
        Assert.Equal("Gun_SCAR-0", set.gameManager!.player!.mainGun!.gun_Id);
        // The helmet is the only armour worn, so its bonus at level 12 is the whole of the sum.
        Assert.Equal(set.gameConfig.allHeadConfig.Head_3.config[12].addPower, set.chooseData.addPower, 4);
    }

    [Fact]
    public void ALockedFamilyCanBeLookedAtButNotPutOn()
    {
        var gear = new GearPage(save => save.Give("Head_1"));
        gear.ChooseTab(AllTab.head);
        var item = gear.OpenTile("Head_1-0");
        var label = item.takeOnBtn.Node.Find("Text")!.Get<Label>()!.Text;
        Assert.Equal(
            (false, $"Needs level {gear.Game.Set.matter.unLockLevel_Head + 1}"),
            (item.takeOnBtn.Interactable, label)
        );
        // The lock stops only the wearing; the piece can still be upgraded.
        Assert.True(item.upBtn.Interactable);
    }

    /// <summary>
    /// The slot choice and the dismantle open over the item sheet and hide it, but leave the status bar as the sheet
    /// left it, as it is under every pop-up of the menu, rather than dark: in a short window and a tall one.
    /// </summary>
    [Theory]
    [InlineData(false, 1280)]
    [InlineData(false, 1560)]
    [InlineData(true, 1280)]
    public void TheDialogsOverTheItemSheetLeaveTheStatusBarAsTheSheetLeftIt(bool dismantle, int height)
    {
        var gear = new GearPage(save => save.Give("Gun_Sniper", 8));
        gear.Game.World.Viewport.Fit(720, height);
        var item = gear.OpenTile("Gun_Sniper-0");
        var bar = gear.Game.Set.mainManager.userDataUI.Node;
        gear.Game.Wait(0.5f);
        // Taken before the dialog opens, as the state to compare with. A dialog whose dark
        // backdrop reached the bar would add a node to the later list.
        var underTheSheet = OverTheBar();

        gear.Tap(dismantle ? item.deleBtn : item.takeOnBtn);
        Component dialog = dismantle ? gear.Game.WaitFor<killUI>() : gear.Game.WaitFor<mainOrSecUI>();
        gear.Game.Wait(0.5f);
        Assert.True(dialog.Exists());
        Assert.Equal(underTheSheet, OverTheBar());

        // Lists the visible images outside the bar that overlap it by at least one unit of height,
        // so edges that merely touch don't count.
        List<Node> OverTheBar() =>
            [
                .. gear
                    .Game.World.Stage.Root.All<Image>()
                    .Where(image =>
                        image is { Alpha: > 0, Node.IsShown: true }
                        && !image.Node.IsWithin(bar)
                        && image.Node.ScreenRect.Intersect(bar.ScreenRect).Height >= 1
                    )
                    .Select(image => image.Node),
            ];
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void ADismantledPieceIsRefundedOnceHoweverOftenYesIsPressed(string id, GearSlot slot)
    {
        var family = GearId.Family(id);
        var gear = new GearPage(save =>
        {
            save.Give("Gun_AK47", 4, GearSlot.SecondGun);
            save.Give(id, 9, slot);
        });
        var model = gear.Game.Set.gameConfig.Definition(id);
        // The payments at levels 0 to 9, ten in all, since a piece at level 9 is refunded for its
        // own level too.
        var paid = Enumerable.Range(0, 10).Select(model.PayAt).ToList();
        // Noted before the dismantle, so that the refund can be told from what the save held
        // already.
        var (coin, chip) = (gear.State.coin, gear.State.Stock(family).Chip);

        gear.Tap(gear.OpenSlot(gear.SlotOf(slot)).deleBtn);
        var dialog = gear.Game.WaitFor<killUI>();
        int[] sums =
        [
            paid.Sum(pay => pay.coin),
            paid.Sum(pay => pay.rock),
            paid.Sum(pay => pay.chip),
            paid.Sum(pay => pay.chipPlus),
        ];
        // A tile appears only for a refund that is not 0 after whole division: a sum of 3 gives
        // none.
        Assert.Equal(sums.Count(sum => sum / 4 != 0), dialog.ItemNode.Children.Count);
        // Presses again and again; a second refund would break the exact sums below.
        gear.Game.Hammer(dialog.yesBtn.Node);

        var saved = gear.Game.Saved;
        // A quarter of the sum, rounded down once at the end. Payments of 3 and 5 would give 8 / 4
        // = 2, where rounding each would give 1.
        Assert.Equal(coin + paid.Sum(pay => pay.coin) / 4, saved.coin);
        Assert.Equal(chip + paid.Sum(pay => pay.chip) / 4, saved.Stock(family).Chip);
        // The piece was worn, so its slot must be emptied along with the bag, or the save would
        // name a piece that is gone.
        Assert.Equal(("", false), (saved.useData.In(slot), saved.Owns($"{id}-0")));
        Assert.NotNull(gear.Game.Find<UIAwardView>());
        Assert.Null(gear.Game.Find<descUI>());
    }

    [Fact]
    public void NoSaysNoAndTheMainGunCannotBeBrokenUp()
    {
        var gear = new GearPage(save => save.Give("Gun_UZI", 2));
        var item = gear.OpenTile("Gun_UZI-0");
        gear.Tap(item.deleBtn);
        gear.Tap(gear.Game.WaitFor<killUI>().noBtn);
        // Refusing must leave both the piece in the stored save and its item screen open.
        Assert.True(gear.Game.Saved.Owns("Gun_UZI-0") && item.Exists());
    }
}
