using System.Globalization;
using System.Text.RegularExpressions;

namespace Coverline.Tests;

/// <summary>The energy refill: ten points for gems three times a day, or for free ten times a day.</summary>
public class RefillTests
{
    /// <summary>
    /// Opens the dialog from the status bar, and then gives the player the energy, gems and refills left; the dialog
    /// shows them within its next second.
    /// </summary>
    static (Driver Game, addPowerUI Refill) Open(int belowMax, int gems, int forGems, int free, float gathered = 0)
    {
        var game = Driver.Launch(Saves.After(3));
        var energy = game.State.powerData;
        energy.power = 0;
        game.Set.mainManager.RefreshStatusBar();
        game.Tap(game.Set.mainManager.userDataUI.AddPowerBtn.Node);
        var refill = game.WaitFor<addPowerUI>();
        (energy.power, energy.powerTime) = (game.Set.matter.powerMax - belowMax, gathered);
        (energy.addPowerRock, energy.addPower, game.State.rock) = (forGems, free, gems);
        game.Set.SaveUserData();
        game.Wait(1.05f);
        return (game, refill);
    }

    [Theory]
    // For gems or free; energy below the most, gems and the two counts; then energy gained, gems and counts after.
    [InlineData(true, 15, 60, 3, 10, 10, 10, 2, 10)]
    [InlineData(false, 15, 60, 3, 10, 10, 60, 3, 9)]
    // Too few gems: a message, and nothing changes.
    [InlineData(true, 5, 49, 3, 10, 0, 49, 3, 10)]
    // A count used up: the press does nothing at all.
    [InlineData(true, 5, 60, 0, 10, 0, 60, 0, 10)]
    [InlineData(false, 5, 60, 3, 0, 0, 60, 3, 0)]
    public void ARefillPaysItsPriceAndCountsDown(
        bool forGems,
        int belowMax,
        int gems,
        int gemRefills,
        int freeRefills,
        int gained,
        int gemsAfter,
        int gemRefillsAfter,
        int freeRefillsAfter
    )
    {
        var (game, refill) = Open(belowMax, gems, gemRefills, freeRefills, gathered: 300);
        var power = game.State.powerData.power;

        game.Tap((forGems ? refill.takePowerRock : refill.takePowerAD).Node);
        game.Tick();

        var energy = game.State.powerData;
        Assert.Equal(
            (power + gained, gemsAfter, gemRefillsAfter, freeRefillsAfter),
            (energy.power, game.State.rock, energy.addPowerRock, energy.addPower)
        );
        // Only the free refill starts the next point's wait again.
        Assert.Equal(!forGems && gained > 0 ? 0 : 300, energy.powerTime, 2.0);
        var refused = forGems && gemRefills > 0 && gained == 0;
        Assert.Equal(refused, game.Find<toast>()?.tips.Text == game.Set.Text("store25"));
        Assert.NotNull(game.Find<addPowerUI>());
        game.Restart();
        Assert.Equal((power + gained, gemsAfter), (game.State.powerData.power, game.State.rock));
    }

    [Theory]
    // Energy below the most and the two counts; then whether the gem and free buttons can be pressed.
    [InlineData(1, 3, 10, true, true)]
    [InlineData(1, 0, 0, false, false)]
    [InlineData(0, 3, 10, false, false)]
    [InlineData(-10, 3, 10, false, false)]
    public void TheButtonsAndTheCountdownFollowTheEnergyAndTheCounts(
        int belowMax,
        int gemRefills,
        int freeRefills,
        bool forGems,
        bool free
    )
    {
        var (game, refill) = Open(belowMax, 1000, gemRefills, freeRefills, gathered: 0);
        var countdown = Regex.Match(refill.nowHavePower.Text, @" \(<color=gain>(\d\d):(\d\d)</color>\)$");

        Assert.Equal((forGems, free), (refill.takePowerRock.Interactable, refill.takePowerAD.Interactable));
        Assert.Equal(belowMax > 0, countdown.Success);
        if (countdown.Success)
        {
            var left =
                int.Parse(countdown.Groups[1].Value, CultureInfo.InvariantCulture) * 60
                + int.Parse(countdown.Groups[2].Value, CultureInfo.InvariantCulture);
            Assert.InRange(left, game.Set.matter.powerAddTime - 2, game.Set.matter.powerAddTime);
        }
        Assert.Contains($"<color=energy>{game.State.powerData.power}</color>", refill.nowHavePower.Text);
    }

    [Fact]
    public void ARefillToTheMostLeavesNothingToPressAndTheDialogOpen()
    {
        var (game, refill) = Open(5, 60, 3, 10);

        game.Tap(refill.takePowerRock.Node);
        game.Wait(1.1f);

        Assert.Equal(game.Set.matter.powerMax + 5, game.State.powerData.power);
        Assert.False(refill.takePowerRock.Interactable || refill.takePowerAD.Interactable);
        Assert.DoesNotContain("(", refill.nowHavePower.Text);
    }
}
