/*
 * Drives the gear page's item screen through paid and free upgrades and compares the save, the
 * labels and the layout with the rules. Each test prepares a save in the GearPage callback, opens
 * a slot, presses upBtn and reads the outcome from the page, the live State or the stored Saved.
 * Levels are stored from zero and shown one higher, so a stored 8 reads as 9. OnCanvas brings
 * nodes from different parents into one space for the overlap checks.
 */
namespace Coverline.Tests;

public class UpgradeTests
{
    [Fact]
    public void APaidLevelCostsExactlyItsPriceAndCountsForBothMissions()
    {
        // PayAt takes the level being reached, so the step from 7 to 8 is priced with 8. The save
        // is given precisely this sum, which is why all four balances must end at zero.
        var pay = Device.Rules().gameConfig.Definition("Head_1").PayAt(8);
        var gear = new GearPage(save =>
        {
            save.Give("Head_1", 7, GearSlot.Head);
            (save.coin, save.rock, save.allHeadData.Chip, save.allHeadData.ChipPlus) = (
                pay.coin,
                pay.rock,
                pay.chip,
                pay.chipPlus
            );
        });
        var item = gear.OpenSlot(gear.Page.head);
        Assert.True(gear.Page.headCanUp.IsShown);
        gear.Tap(item.upBtn);

        var saved = gear.Game.Saved;
        Assert.Equal((0, 0, 0, 0), (saved.coin, saved.rock, saved.allHeadData.Chip, saved.allHeadData.ChipPlus));
        Assert.Equal(
            (8, 1, 1),
            (
                saved.Piece("Head_1-0").Level,
                saved.missionData.dayMission.upGunMission.nowIndex,
                saved.missionData.mainMission.upGunMission.nowIndex
            )
        );
        // The stored 8 is shown as 9, and the mark that an upgrade is affordable goes out because
        // nothing is left to pay with.
        Assert.Equal(("9", false), (gear.Page.head.level.Text, gear.Page.headCanUp.IsShown));
    }

    [Fact]
    public void ThePriceShowsEachPartItAsksForAndTheHigherGradeChipsLarger()
    {
        var gear = new GearPage(save =>
        {
            save.Give("Head_1", 7, GearSlot.Head);
            (save.coin, save.allHeadData.Chip, save.allHeadData.ChipPlus) = (50, 3, 2);
        });
        // The price is changed in the object that the page's own rules hold, and before the slot
        // is opened, so the screen is built from these numbers. A part priced at 0, here rock,
        // gets no entry.
        var pay = gear.Game.Set.gameConfig.Definition("Head_1").PayAt(8);
        (pay.coin, pay.rock, pay.chip, pay.chipPlus, pay.upChip) = (100, 0, 3, 4, 9);

        var item = gear.OpenSlot(gear.Page.head);
        var entries = item
            .upNeedNode.Children.Where(cost => !cost.IsDoomed)
            .Select(cost => cost.Find<takePriceItem>()!);
        var costs = entries.Select(cost => (cost.tips.Text, cost.Node.LocalScale.X));
        // A balance equal to the price counts as enough, as 3 of 3 shows, while 50 of 100 and 2 of
        // 4 are short. The scale of 1 against 0.72 is what makes the chipPlus entry larger.
        Assert.Equal(
            [
                ("<color=short>50</color>/100", 0.72f),
                ("<color=enough>3</color>/3", 0.72f),
                ("<color=short>2</color>/4", 1f),
            ],
            costs
        );
        // The larger chip stands between the extras and the buttons as the smaller parts do, touching neither.
        var (extras, buttons) = (OnCanvas(item.otherDescNode.Parent!), OnCanvas(item.takeOnBtn.Node.Parent!));
        foreach (var cost in entries)
        {
            Assert.False(OnCanvas(cost.qualityIma.Node).Overlaps(extras), $"{cost.tips.Text} on the extras");
            Assert.False(OnCanvas(cost.tips.Node).Overlaps(buttons), $"{cost.tips.Text} on the buttons");
        }
    }

    [Fact]
    public void APaidUpgradeNeverTakesABalanceBelowZero()
    {
        var gear = new GearPage(save =>
        {
            save.Give("Gun_M4A1", 3, GearSlot.SecondGun);
            (save.coin, save.allGunData.Chip) = (100000, 1000);
        });
        var item = gear.OpenSlot(gear.Page.secGun);
        // The screen was opened with plenty of coins and offers a paid upgrade; the balance is
        // then lowered behind its back. The press has to check the balance again: coins and level
        // stay as they are, and the button turns to the advert offer.
        gear.State.coin = 5;
        gear.Tap(item.upBtn);

        Assert.Equal((5, 3), (gear.State.coin, gear.State.Piece("Gun_M4A1-0").Level));
        Assert.True(item.adIcon.Active);
    }

    /// <summary>
    /// The flag is set on reaching stored level 14, which is shown as 15. Going from 13 to 14 arms
    /// it, while going from 14 to 15 leaves it as it was, armed or not.
    /// </summary>
    [Theory]
    [InlineData(13, false, true)]
    [InlineData(14, false, false)]
    [InlineData(14, true, true)]
    public void APaidUpgradeRearmsTheFreeOneOnEveryFifteenthLevel(int level, bool armed, bool armedAfter)
    {
        var gear = new GearPage(save =>
        {
            save.Give("Knee_1", level, GearSlot.Knee);
            save.Piece("Knee_1-0").canADUp = armed;
            (save.coin, save.rock, save.allKneeData.Chip, save.allKneeData.ChipPlus) = (100000, 1000, 1000, 1000);
        });
        gear.Tap(gear.OpenSlot(gear.Page.knee).upBtn);
        Assert.Equal(armedAfter, gear.Game.Saved.Piece("Knee_1-0").canADUp);
    }

    [Fact]
    public void TheFreeUpgradeJumpsAFewLevelsOnceAndStopsAtTheTop()
    {
        var gear = new GearPage(save =>
        {
            save.Give("Body_2", 2, GearSlot.Body);
            save.Give("Gun_SCAR", 58, GearSlot.SecondGun);
        });
        // The table is indexed by the stored level before the jump. The label adds one for
        // display, so from stored 2 it promises 3 + jump while the save ends at 2 + jump.
        var jump = gear.Game.Set.matter.adUpGun[2];
        var item = gear.OpenSlot(gear.Page.body);
        Assert.Equal($"Free to Lv.{3 + jump}", item.upBtn.Node.Find("Text")!.Get<Label>()!.Text);
        gear.Tap(item.upBtn);

        // The save was given no coins, so once the free upgrade is used there is nothing to pay
        // for another and the button goes dead.
        Assert.Equal((2 + jump, false), (gear.Game.Saved.Piece("Body_2-0").Level, item.upBtn.Interactable));
        Assert.Equal(0, gear.Game.Saved.coin);
        Assert.Contains("ad_new_adUpGun_complect", gear.Game.Host.Events);
        gear.Game.Tap(item.Node.Find("close")!);

        // A jump of 5 from 58 would reach 63, so the result of 59 shows that the level is held at
        // the top. The entry is set before the slot is opened.
        gear.Game.Set.matter.adUpGun[58] = 5;
        var top = gear.OpenSlot(gear.Page.secGun);
        gear.Tap(top.upBtn);
        Assert.Equal(59, gear.Game.Saved.Piece("Gun_SCAR-0").Level);
        Assert.Equal(
            ("Top level", false, 0),
            (
                top.upBtn.Node.Find("Text")!.Get<Label>()!.Text,
                top.upBtn.Interactable,
                top.upNeedNode.Children.Count(cost => !cost.IsDoomed)
            )
        );
    }

    [Fact]
    public void TheGunInformationShowsShotsASecondLikeTheItemScreen()
    {
        var gear = new GearPage(save => save.Give("Gun_P90", 0, GearSlot.SecondGun));
        var set = gear.Game.Set;
        var level = set.BackGunData("Gun_P90").config[0];
        // shootSpeed is the time between shots, so its inverse is the rate, rounded up: 0.3 would
        // give 3.33 and be shown as 4.
        var shots = $"Shots a second: {(int)MathF.Ceiling(1 / level.shootSpeed)}";

        var item = gear.OpenSlot(gear.Page.secGun);
        Assert.Contains(shots, item.showNode.All<Label>().Select(line => line.Text));
        gear.Game.Tap(item.Node.Find("close")!);
        gear.Game.Tick(2);

        var chips = gear.Tiles.First(tile =>
            tile.chipShow.Node.Parent!.Active && tile.head.Sprite == set.BackGunData("Gun_P90").head[0]
        );
        gear.Game.Tap(chips.click.Node);
        var info = gear.Game.WaitFor<GiveGunDescUI>();
        // The second and third lines are blanked on purpose, leaving the damage and the shots to
        // be compared. The list must still have four lines.
        Assert.Equal(
            ["Damage: " + GearSheet.Readable(level.power), null, null, shots],
            info.showNode.All<Label>().Select((line, i) => i is 1 or 2 ? null : line.Text)
        );
        var stars = info
            .levelShow.Children.Where(star => !star.IsDoomed)
            .Select(star => star.Get<Image>()!.Color == Color.White);
        Assert.Equal([true, false, false, false, false], stars);
    }

    /// <summary>
    /// The gain lies over the piece's picture for as long as any message is shown, and never over the level, the
    /// power or the stats that the upgrade has just changed. A gain of three figures is wider than the picture, and its
    /// plate keeps to the picture's width rather than reaching out to the panel's edge.
    /// </summary>
    [Theory]
    [InlineData("Gun_M4A1", 3)]
    [InlineData("Gun_AK47Orange", 15)]
    public void ThePowerGainLiesOverThePiecesPictureAndLeavesItsLevelPowerAndStatsInSight(string gun, int level)
    {
        var gear = new GearPage(save =>
        {
            save.Give(gun, level, GearSlot.SecondGun);
            (save.coin, save.rock, save.allGunData.Chip, save.allGunData.ChipPlus) = (1000000, 10000, 1000, 1000);
        });
        var item = gear.OpenSlot(gear.Page.secGun);
        gear.Game.Wait(0.5f);
        gear.Tap(item.upBtn);
        var gain = gear.Game.WaitFor<toast>();

        Assert.Contains("Power +", gain.tips.Text);
        var (plate, picture) = (OnCanvas(gain.Node), OnCanvas(item.item.Node));
        Assert.True(Math.Abs(plate.Centre.X - picture.Centre.X) < 1);
        Assert.True(plate.Size.X <= picture.Size.X + 1, $"{gain.tips.Text}: {plate.Size.X} wide over {picture.Size.X}");
        // The rectangles are measured anew in each of the 80 frames, so a plate that drifts onto
        // its neighbours or vanishes early fails at that frame.
        for (var frame = 0; frame < 80; frame++)
        {
            Assert.True(gain.Exists(), $"gone after {frame} frames");
            var at = OnCanvas(gain.Node);
            Assert.False(at.Overlaps(OnCanvas(item.showNode.Parent!)), "over the stats");
            Assert.False(at.Overlaps(OnCanvas(item.item.level.Node.Parent!)), "over the level");
            Assert.False(at.Overlaps(OnCanvas(item.fight.Node)), "over the power");
            gear.Game.Tick();
        }
    }

    /// <summary>
    /// Applies the scale, rotation and shift of the node's world matrix to its own rectangle and
    /// drops the depth. With a scale of 0.72 and a shift of (10, 20), the corner (100, 0) lands on
    /// (82, 20).
    /// </summary>
    static Rect OnCanvas(Node node)
    {
        var m = node.WorldMatrix;
        return node.Rect.Transformed(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
    }
}
