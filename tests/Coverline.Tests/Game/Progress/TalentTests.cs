/*
 * Checks the buying of talents, from the price on the plate through the roulette to the
 * information dialog that opens for the winner. Open starts a game with chosen talent levels and
 * more than enough of each currency, so only the levels and weights decide what a press does. The
 * level and the payment are in the save as soon as the button is pressed, and the roulette only
 * shows a result already drawn; several tests read the winner from the save for that reason.
 */
namespace Coverline.Tests;

public class TalentTests
{
    static readonly Talent[] All = Enum.GetValues<Talent>();

    /// <summary>A rich player on the talent tab, with the talents at these levels.</summary>
    static (Driver Game, TalentUI Page) Open(params int[] levels)
    {
        var game = Driver.Launch(
            Saves.After(
                7,
                save =>
                {
                    (save.coin, save.rock, save.upChip) = (1_000_000, 10_000, 10_000);
                    // Level returns a reference, so the assignment writes into the save itself.
                    // Levels pair with talents in enum order, and Zip stops at the shorter list,
                    // so a talent given no level would keep the one from the save.
                    foreach (var (talent, level) in All.Zip(levels))
                        save.talentData.Level(talent) = level;
                }
            )
        );
        game.Tap(game.Set.mainManager.rwBtn.Node);
        var page = game.WaitFor<TalentUI>();
        game.Wait(0.5f);
        return (game, page);
    }

    static int[] Levels(UserData state) => [.. All.Select(talent => state.talentData.Level(talent))];

    [Fact]
    public void ThePriceFollowsTheLevelsBoughtAndTheLevelIsSavedWithThePayment()
    {
        var (game, page) = Open(3, 0, 0, 2, 4, 0);
        // The price goes by the sum of the levels, not by the talent that wins: 3 + 2 + 4 = 9
        // levels bought, so entry 9 is due and the total becomes 10.
        var price = game.Set.matter.talentPay[9];
        Assert.Equal(3, page.payNode.Children.Count);
        // Six-figure balances over three parts of a price still leave each its own room.
        var faults = new LayoutCheck().Find(game.World);
        Assert.True(faults is [], string.Join("; ", faults));
        var (coin, rock, upChip) = (game.State.coin, game.State.rock, game.State.upChip);
        game.Hammer(page.payBtn.Node);

        Assert.Equal(10, game.Saved.talentData.TotalLevels);
        Assert.Equal(
            (coin - price.coin, rock - price.rock, upChip - price.upChip),
            (game.Saved.coin, game.Saved.rock, game.Saved.upChip)
        );

        // While the roulette runs, the plate holds the price paid against what is left, as the status bar does.
        var bar = game.Set.mainManager.userDataUI;
        var plate = page.payNode.All<takePriceItem>().Select(part => part.tips.Text).ToList();
        Assert.Equal($"{coin - price.coin}", bar.coinLab.Text);
        Assert.Contains($">{coin - price.coin}<", plate[0]);
        Assert.EndsWith($"/{price.coin}", plate[0]);

        // Leaving in the middle of the roulette keeps both.
        game.Restart();
        Assert.Equal((10, coin - price.coin), (game.Saved.talentData.TotalLevels, game.Saved.coin));
    }

    [Fact]
    public void TheHighlightStopsOnTheTalentThatWonAndItsInformationOpens()
    {
        var (game, page) = Open(10, 10, 0, 0, 10, 0);
        game.Tap(page.payBtn.Node);
        // Three talents stand at 10 and three at 0, so the only one at level 1 is the one just
        // won. It can be read before the roulette has stopped, while its item on the page still
        // shows as not owned.
        var winner = All.Single(talent => game.Saved.talentData.Level(talent) == 1);
        Assert.False(page.payBtn.Interactable);
        Assert.True(page.allItem[(int)winner].dontHaveNode.Active);

        game.Wait(3.05f);
        // The positions are compared before the dialog is awaited, because the highlight is
        // switched off by the time the dialog is open.
        Assert.Equal(page.allItem[(int)winner].Node.Position, page.select.Node.Position);
        var tips = game.WaitFor<talentTipsUI>(patience: 0.7f);
        // The first level's bonus is at index 0 and is a fraction, shown as a percentage. G7 keeps
        // seven significant digits, so a rounding error from the multiplication does not spoil the
        // match.
        var bonus = game.Set.matter.talentConfig[winner].configs[0] * 100;
        Assert.Equal((false, "1/10"), (page.select.Node.Active, tips.nowLevel.Text));
        Assert.Contains(bonus.ToString("G7", System.Globalization.CultureInfo.InvariantCulture), tips.tips.Text);
        Assert.True(page.payBtn.Interactable);
    }

    [Fact]
    public void WithOneTalentLeftThereIsNoRouletteAndWhenAllAreLearntNothingIsOffered()
    {
        var (game, page) = Open(10, 10, 10, 10, 9, 10);
        game.Tap(page.payBtn.Node);
        // The patience is far shorter than the roulette's three seconds, so the dialog can come in
        // time only if no roulette runs.
        game.WaitFor<talentTipsUI>(patience: 0.7f);

        Assert.Equal(60, game.Saved.talentData.TotalLevels);
        Assert.Equal(("Learnt: 60/60", "All learnt"), (page.talentTips.Text, page.payBtnLab.Text));
        Assert.Equal((false, 0), (page.payBtn.Interactable, page.payNode.Children.Count));
    }

    [Fact]
    public void ATalentThatWeighsNothingIsNeverWonAndAloneItCostsNothing()
    {
        var (game, page) = Open(0, 0, 10, 10, 10, 10);
        game.Set.matter.talentConfig.lifeTalent.Pr = 0;
        // Only the first two talents are below level 10, and the first now weighs nothing, so all
        // four draws must fall on the second.
        for (var draw = 0; draw < 4; draw++)
        {
            game.Tap(page.payBtn.Node);
            game.WaitFor<talentTipsUI>(patience: 4);
            MissionTests.Close(game, game.Find<talentTipsUI>()!);
        }
        Assert.Equal([0, 4], Levels(game.Saved)[..2]);

        game.Set.matter.talentConfig.powerTalent.Pr = 0;
        page.SetUIState();
        var coins = game.State.coin;
        game.Tap(page.payBtn.Node);
        // With both remaining weights at zero nothing can be won, so the press must take no coins.
        // The 40 taken off are the four talents already at level 10, which leaves the 4 levels won
        // above.
        Assert.Equal((coins, 4), (game.Saved.coin, game.Saved.talentData.TotalLevels - 40));
    }

    [Fact]
    public void AnUnlearntTalentOpensNothing()
    {
        var (game, page) = Open(1, 0, 0, 0, 0, 0);
        game.Tap(page.allItem[1].touch.Node);
        Assert.Null(game.Find<talentTipsUI>());
        game.Tap(page.allItem[0].touch.Node);
        Assert.Equal("Life +10%", game.WaitFor<talentTipsUI>().tips.Text);
    }
}
