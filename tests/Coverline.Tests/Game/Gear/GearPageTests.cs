/*
 * Checks the gear tab of the real menu: totals, the soldier's figure, slots, tabs, the grid and
 * the making of guns from chips. GearPage starts the game on an arranged save and opens the tab,
 * and the tests then tap, drag or call the page. The grid fills over several frames, so they tick
 * before they read it. Removed cells can still be among a node's children until they are gone,
 * which is why counts leave out doomed ones.
 */
namespace Coverline.Tests;

public class GearPageTests
{
    [Fact]
    public void TheTotalsCountTheMainGunAndWornArmourButNothingThatIsNotHeld()
    {
        var gear = new GearPage(save =>
        {
            save.Give("Gun_AK47", 10, GearSlot.MainGun);
            save.Give("Gun_M4A1", 3, GearSlot.SecondGun);
            save.Give("Head_2", 5, GearSlot.Head);
            save.Give("Body_3", 20, GearSlot.Body);
            save.Give("Hand_2");
        });
        var (set, page) = (gear.Game.Set, gear.Page);
        // The save holds Hand_2 only, so this names a piece that is not owned. The page must empty
        // the slot rather than count it.
        gear.State.useData.handUsing = "Hand_1-7";
        // Round numbers replace those of the tables at just the levels worn, so the sums below
        // don't depend on the game's balance.
        set.BackGunData("Gun_AK47").config[10].power = 100;
        set.gameConfig.allHeadConfig.Head_2.config[5].addPower = 0.5f;
        set.gameConfig.allBodyConfig.Body_3.config[20] = new() { addPower = 0.25f, addBloodMax = 0.25f };
        // The page was filled before these changes, so its totals have to be worked out again.
        page.SetTopItemState();

        var worn = new[] { "Gun_AK47-0", "Gun_M4A1-0", "Head_2-0", "Body_3-0" };
        // Bonuses are added together before they multiply: 100 * (1 + 0.5 + 0.25) = 175. The
        // second gun's power is not in this figure, though it does count in the overall power
        // below.
        Assert.Equal(("175", "1250"), (page.hitPowerNum.Text, page.lifeMaxNum.Text));
        Assert.Equal($"{worn.Sum(key => set.DealPower(key))}", page.powerShow.Text);
        Assert.Equal(
            ("", false, false, null),
            (gear.State.useData.handUsing, page.hand.All.Active, page.handRed.Active, page.hand.click.OnClick)
        );
        Assert.Single(page.uiPlayer.BodyNode.Children, piece => !piece.IsDoomed);
    }

    [Fact]
    public void ASidewaysDragTurnsTheSoldierAndAnUpwardOneDoesNot()
    {
        var gear = new GearPage(save => save.Give("Gun_Glock", 0, GearSlot.MainGun));
        var figure = gear.Page.uiPlayer;
        var before = figure.Node.LocalRotation;
        var centre = Driver.PointOf(gear.Page.touch.Node);

        gear.Game.Drag(centre, centre + new Vector2(0, 120));
        Assert.Equal(before, figure.Node.LocalRotation);
        gear.Game.Drag(centre, centre + new Vector2(45, 0));
        // The turn relative to the start, whichever way the soldier faced. 45 pixels to the right
        // are -90 degrees, read as 270, and the range allows up to 6 pixels, or 12 degrees, to be
        // lost at the start.
        var turned = Quaternion.Inverse(before) * figure.Node.LocalRotation;
        // Two degrees a pixel to the left; the step that starts the drag only starts it.
        Assert.InRange(turned.EulerAngles.Y, 270, 282);
        Assert.Equal(("Gun_Glock", "pistol"), (figure.MainHandGunNode.Children[^1].Name, figure.ani.State));
    }

    [Fact]
    public void AnEmptySlotOfArmourThatCouldBeFilledLeadsToItsTab()
    {
        var gear = new GearPage(save => save.Give("Knee_1"));
        var page = gear.Page;
        // Only the knee slot has a held piece waiting for it. The head and second gun slots are
        // empty too, but nothing held could fill them.
        Assert.Equal((true, false, false), (page.kneeRed.IsShown, page.headRed.IsShown, page.secGunRed.IsShown));

        gear.Game.Tap(page.knee.click.Node);
        Assert.Equal((AllTab.knee, true), (page.nowTab, page.ItemNode.Children.Any(cell => !cell.IsDoomed)));
        Assert.Null(page.secGun.click.OnClick);
    }

    [Fact]
    public void AnArmourTabWithNothingToShowSaysWhereSuchPiecesComeFromAndLocksNameTheirLevel()
    {
        var gear = new GearPage(save =>
        {
            save.Give("Knee_1");
            // The lowest level locks the armour slots. The knee piece is listed in its tab all the
            // same.
            save.level = 0;
        });
        gear.ChooseTab(AllTab.knee);
        Assert.Equal((1, false), (gear.Tiles.Count, gear.Page.emptyTip.Node.IsShown));

        gear.ChooseTab(AllTab.head);
        Assert.Equal((0, true), (gear.Tiles.Count, gear.Page.emptyTip.Node.IsShown));
        Assert.StartsWith("No helmet yet.", gear.Page.emptyTip.Text);
        gear.ChooseTab(AllTab.mainGun);
        Assert.False(gear.Page.emptyTip.Node.IsShown);

        // The gun tab's chips come a frame after its guns, and never onto a tab chosen in between.
        gear.Page.SetGunItem();
        // Switches to the helmet tab in the same frame, while the chips are still due. The ticks
        // then give them time to turn up wrongly.
        gear.Page.HandChoose(true);
        gear.Game.Tick(3);
        Assert.Equal((0, true), (gear.Tiles.Count, gear.Page.emptyTip.Node.IsShown));

        var matter = gear.Game.Set.matter;
        // Levels are stored from 0 and shown from 1, hence the + 1.
        Assert.Equal(
            ($"Lv.{matter.unLockLevel_Head + 1}", $"Lv.{matter.unLockLevel_Knee + 1}", false),
            (
                gear.Page.headLock.All<Label>().Single().Text,
                gear.Page.kneeLock.All<Label>().Single().Text,
                gear.Page.mainGunLock.IsShown
            )
        );
        Assert.True(gear.Page.headLock.IsShown);

        // A press on a bare locked slot says why nothing opens.
        gear.Game.Tap(gear.Page.head.click.Node);
        gear.Game.Tick(2);
        var told = gear.Game.Set.Text("bag.opensAtTip", matter.unLockLevel_Head + 1);
        Assert.Contains(gear.Game.World.Stage.Root.All<Label>(), label => label.Node.IsShown && label.Text == told);
    }

    /// <summary>
    /// Rows have four cells, so five guns need three fillers, while none or eight need no filler.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 3)]
    [InlineData(8, 0)]
    public void TheOwnedGunsEndOnAFullRowBeforeTheChips(int unworn, int fillers)
    {
        var gear = new GearPage(save =>
        {
            // Worn guns are not in the grid, so this one must not add to the count of unworn ones.
            save.Give("Gun_M4A1", 0, GearSlot.SecondGun);
            for (var gun = 0; gun < unworn; gun++)
                save.Give("Gun_P90", gun);
        });

        // A second filling within the same frame must not bring a second chip section.
        gear.Page.SetTabState();
        gear.Page.SetTabState();
        gear.Game.Tick(3);
        var cells = gear.Page.ItemNode.Children.Where(cell => !cell.IsDoomed).ToList();
        // The index is taken before cells without a label are dropped, so it is the place in the
        // whole grid.
        var labels = cells
            .Select((cell, index) => (cell.Find("Text")?.Find<Label>()?.Text, index))
            .Where(cell => cell.Text is not null);
        // Each heading fills a row of four with its label in the second cell. Five guns and three
        // fillers take cells 4 to 11, which puts the chips' label at 13.
        Assert.Equal([("Your guns", 1), ("Gun chips", 5 + unworn + fillers)], labels);
        // A heading over nothing says what would be there.
        Assert.Equal(unworn == 0, cells[1].Find("Hint")!.Get<Label>().Node.IsShown);
        // Two heading rows make 8 cells and the chip section 15 more, which a doubled section
        // would exceed.
        Assert.Equal(23 + unworn + fillers, cells.Count);
        Assert.Equal(
            "0/15",
            gear.Tiles.Single(tile =>
                tile.head.Sprite == gear.Game.Set.BackGunData("Gun_P90").head[0] && tile.chipShow.Node.Parent!.Active
            ).chipShow.Text
        );
    }

    [Fact]
    public void OpeningANewPieceClearsItsMarkAndSavesFirst()
    {
        var gear = new GearPage(save => save.Give("Gun_P90", 3));
        var key = "Gun_P90-0";
        gear.State.Piece(key).isNew = true;
        // The mark was set after the page had opened, so the grid and the tab's red dot need a
        // refresh to show it.
        gear.Page.SetTabState();
        gear.Game.Tick(2);
        Assert.True(gear.Page.GunToggleRed.Active);

        var item = gear.OpenTile(key);
        Assert.Equal(key, item.targetId);
        // Reads the stored save, not the running state, so clearing the mark in memory alone would
        // not pass.
        Assert.False(gear.Game.Saved.Piece(key).isNew);
        Assert.False(gear.Page.GunToggleRed.Active);
    }

    [Fact]
    public void TheSpecialTabTellsHowGoldenGunsAreEarned()
    {
        var gear = new GearPage(_ => { });
        gear.ChooseTab(AllTab.special);
        Assert.Equal((false, true), (gear.Page.haveNodes[0].IsShown, gear.Page.NBWeapon.IsShown));

        // Each tip names its own gun, by the name the tables give it.
        var set = gear.Game.Set;
        // Guns and tiles are paired by position, so the tiles must stand in the order of Specials.
        foreach (var (id, tile) in set.gameConfig.allGunConfig.Specials.Zip(gear.Page.NbItemTipsNode.Children))
        {
            gear.Game.Tap(tile);
            var gun = set.BackGunData(id);
            var name = set.Text(gun.qualityName[0]);
            // Fails if the tip's text has no place for the gun's name, which the check of the
            // label alone would not notice.
            Assert.Contains(name, set.Text(gun.specialTip!, name));
            Assert.Contains(gear.Game.All<Label>(), label => label.Text == set.Text(gun.specialTip!, name));
        }
    }

    [Fact]
    public void FullSetsOfChipsBecomeGunsOneAfterAnotherInTheirOrder()
    {
        // A rifle costs 10 chips and an SMG 15: 25 chips make two rifles and leave 5, 15 make one
        // SMG and leave none, and 9 are too few for an M4A1.
        var gear = new GearPage(save =>
        {
            save.GunBag("Gun_AK47").chip = 25;
            save.GunBag("Gun_P90").chip = 15;
            save.GunBag("Gun_M4A1").chip = 9;
        });
        var shown = new List<string>();
        for (var popUp = 0; popUp < 3; popUp++)
        {
            var award = gear.Game.WaitFor<UIAwardView>();
            shown.Add(award.Node.All<takePriceItem>().Single().tips.Text);
            // The next award opens only after this one has gone, so waiting here keeps the same
            // pop-up from being read twice.
            gear.Game.WaitUntilGone(award);
        }
        // Leaves time for a fourth pop-up, which the last check says must not come.
        gear.Game.Wait(4);

        Assert.Equal(["AK Rifle", "AK Rifle", "P90 SMG"], shown);
        var (rifles, smgs) = (gear.Game.Saved.GunBag("Gun_AK47"), gear.Game.Saved.GunBag("Gun_P90"));
        Assert.Equal((5, 0, 9), (rifles.chip, smgs.chip, gear.Game.Saved.GunBag("Gun_M4A1").chip));
        Assert.Equal((2, 1), (rifles.Keys.Count, smgs.Keys.Count));
        Assert.True(rifles["Gun_AK47-1"].isNew && gear.Page.GunToggleRed.Active);
        Assert.Null(gear.Game.Find<UIAwardView>());
    }

    [Fact]
    public void AnOpeningMakesTenGunsAtMostAndLeavesTheRestOfTheChipsForTheNext()
    {
        const int Sets = 100;
        var perGun = Device.Rules().BackGunData("Gun_AK47").chipNum;
        var gear = new GearPage(save => save.GunBag("Gun_AK47").chip = Sets * perGun);
        var shown = 0;
        // The bound on shown ends the loop even if the awards never stop, so a missing limit fails
        // the test instead of hanging it.
        for (; shown <= Sets && gear.Game.Find<UIAwardView>() is { } award; shown++)
            gear.Game.WaitUntilGone(award);

        Assert.Equal(bagUI.MostGunsAtOnce, shown);
        // Chips are spent only for guns really made: after 10 guns, the chips of 90 sets remain.
        Assert.Equal((Sets - shown) * perGun, gear.Game.Saved.GunBag("Gun_AK47").chip);
    }
}
