/*
 * Checks what passing time does to a save: energy, offline loot, the daily reset and online
 * rewards. Each test but the loot one arranges a Device, moves its clock or lets it run, and reads
 * the result from Saved. Launching again on the same save shows whether a change was kept and
 * whether it is wrongly applied twice.
 */
namespace Coverline.Tests;

public class TimeTests
{
    /// <summary>
    /// One energy takes 480 seconds and an absence counts for 10800 at most. From 3, the 12000
    /// seconds thus give 22 energy and leave 10800 - 22 * 480 = 240. Restoring stops at 30, but an
    /// amount already above that stays, and a clock set back gives nothing.
    /// </summary>
    [Theory]
    [InlineData(299, 3, 3, 299)]
    [InlineData(12000, 3, 25, 240)]
    [InlineData(12000, 20, 30, 240)]
    [InlineData(12000, 40, 40, 0)]
    [InlineData(-5000, 3, 3, 0)]
    public void AnAbsenceRestoresEnergyOnce(int seconds, int before, int after, float gathered)
    {
        var device = Device.Returning(state => state.powerData.power = before);
        device.Saved.powerData.powerTime = 0;
        device.StayAway(TimeSpan.FromSeconds(seconds));
        device.World.SetFocus(true);

        Assert.Equal((after, gathered), (device.Saved.powerData.power, device.Saved.powerData.powerTime));
        // The absence has been paid for by now, so a new launch must not add to it again.
        Assert.Equal(after, device.Launch().Saved.powerData.power);
    }

    [Fact]
    public void ClosingAWindowThatWasLeftEarlierLosesNoTime()
    {
        var device = Device.Returning(state => state.powerData.power = 0);
        device.World.SetFocus(false);
        device.Clock.Advance(TimeSpan.FromSeconds(4800));
        // The second loss of focus comes with no return in between, so it must not move the start
        // of the absence: 4800 / 480 = 10.
        device.World.SetFocus(false);

        Assert.Equal(10, device.Launch().Saved.powerData.power);
    }

    /// <summary>A crash or a kill ends a run without the focus lost, so no leave time is there to tell of the new day.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewDayResetsEnergyAndItsRefills(bool killed)
    {
        // Energy starts above 30 to show that a new day sets it to 30 even when that lowers it.
        var device = Device.Returning(state => (state.powerData.power, state.powerData.addPower) = (50, 0));
        if (killed)
        {
            device.Clock.Advance(TimeSpan.FromDays(1));
            device.Launch();
        }
        else
        {
            device.StayAway(TimeSpan.FromDays(1));
        }

        var energy = device.Saved.powerData;
        Assert.Equal((30, 10, 3, 11), (energy.power, energy.addPower, energy.addPowerRock, energy.today));
    }

    /// <summary>
    /// A share is 300 seconds, and a begun one pays nothing: 899 seconds hold two. The 12000
    /// seconds are cut to 10800, which makes 36.
    /// </summary>
    [Theory]
    [InlineData(300, 83)]
    [InlineData(899, 2 * 83)]
    [InlineData(12000, 36 * 83)]
    public void OfflineLootComesInWholeShares(int seconds, int coins)
    {
        var set = Device.Rules();
        set.matter.mapConfigs[0].prices = [new() { num = 4, pr = 1 }];

        Assert.Equal($"Coin {coins}", string.Join(", ", set.DealOfflineLoot(seconds)));
    }

    [Fact]
    public void PlayingRestoresEnergyUpToTheMaximum()
    {
        // One second short of a point: half a second more is too little, and the two in the menu
        // complete it. At the maximum the gathered time falls back to 0.
        var device = Device.Returning(state => (state.powerData.power, state.powerData.powerTime) = (29, 479));
        device.Wait(0.5f);
        Assert.Equal(29, device.Saved.powerData.power);

        Scenes.Load(GameSet.MenuScene);
        device.Wait(2);
        Assert.Equal((30, 0), (device.Saved.powerData.power, device.Saved.powerData.powerTime));
        Assert.Equal(2.5, device.Saved.onLineData.time, 0.1);
    }

    [Fact]
    public void TheDayRollsOnceHoweverOftenTheGameRestarts()
    {
        var device = Device.Returning();
        (device.Saved.canChooseOne, device.Saved.chipBoxOpen) = (1, 2);
        device.Saved.missionData.dayMission.lookADMission.config[0].isTaked = true;
        device.Saved.missionData.mainMission.loginMission.config[0].isTaked = true;
        // The finished video calls this, so its count reaches the save before the relaunch.
        device.Set.ADDoneCall = device.Set.SaveUserData;
        device.Set.PlayVideoAD();
        device.Tick();

        Assert.Equal((1, 2, 1, true, 1), Today(device.Launch().Saved));
        device.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((5, 10, 0, false, 2), Today(device.Launch().Saved));

        var main = device.Saved.missionData.mainMission;
        // The new day clears the daily missions only; the main ones keep their taken reward and
        // their count.
        Assert.Equal((true, 1), (main.loginMission.config[0].isTaked, main.lookADMission.nowIndex));

        static (int, int, int, bool, int) Today(UserData saved)
        {
            var bonuses = saved.missionData.dayMission.lookADMission;
            var daysPlayed = saved.missionData.mainMission.loginMission.nowIndex;
            return (saved.canChooseOne, saved.chipBoxOpen, bonuses.nowIndex, bonuses.config[0].isTaked, daysPlayed);
        }
    }

    [Fact]
    public void TheLastTableOfOnlineRewardsRepeats()
    {
        var device = Device.Returning();
        var days = device.Set.matter.onLineTimeConfigs.Count;
        for (var day = 1; day <= days; day++)
        {
            // Any value but -1 will do here, so that the -1 below proves a reset on each day. With
            // three tables takeDay would run 1, 2, 2.
            device.Saved.onLineData.takeIndex = 1;
            device.Clock.Advance(TimeSpan.FromDays(1));
            device.Set.CheckOnLineTime();
            Assert.Equal(
                (Math.Min(day, days - 1), -1),
                (device.Saved.onLineData.takeDay, device.Saved.onLineData.takeIndex)
            );
        }
    }
}
