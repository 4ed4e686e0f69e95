namespace Coverline.Tests;

/// <summary>
/// The menus and end screens with the largest amounts and the longest names that the game can show: nothing runs past
/// its panel, lies under the next tile or is cut by what is drawn over it.
/// </summary>
public class LongWordsFitTests
{
    /// <summary>Coins, gems and both kinds of chip owned, against a gun's next price in all four.</summary>
    [Theory]
    [InlineData(141854, 524, 58, 200)]
    [InlineData(99999999, 99999, 99999, 9999)]
    [InlineData(0, 0, 0, 0)]
    public void ARichOrAPoorPlayersPriceKeepsInsideTheItemSheet(int coin, int rock, int chip, int chipPlus)
    {
        var (id, level) = AGunWhoseNextPriceHasAllFourParts();
        var gear = new GearPage(save =>
        {
            save.Give(id, level, GearSlot.MainGun);
            (save.coin, save.rock) = (coin, rock);
            (save.allGunData.Chip, save.allGunData.ChipPlus) = (chip, chipPlus);
        });

        var item = gear.OpenSlot(gear.Page.mainGun);
        gear.Game.Wait(0.5f);

        Assert.Equal(4, item.upNeedNode.Children.Count(part => !part.IsDoomed));
        Assert.Equal("", Faults(gear.Game));
    }

    /// <summary>A well-used piece gives back coins, both of its chips and, for a gun, gems.</summary>
    [Theory]
    [InlineData("Gun_Vector", GearSlot.SecondGun)]
    [InlineData("Head_3", GearSlot.Head)]
    [InlineData("Knee_3", GearSlot.Knee)]
    public void EveryRefundKeepsInsideTheDismantleWell(string id, GearSlot slot)
    {
        var gear = new GearPage(save => save.Give(id, 40, slot));

        gear.Tap(gear.OpenSlot(gear.SlotOf(slot)).deleBtn);
        var dialog = gear.Game.WaitFor<killUI>();
        gear.Game.Wait(0.5f);

        Assert.InRange(dialog.ItemNode.Children.Count, 3, 4);
        Assert.Equal("", Faults(gear.Game));
    }

    [Fact]
    public void TheLongestPrizeNamesEndWithinTheirChests()
    {
        var game = VictoryTests.Battle(3, [new(AllObject.Coin, 10)]);
        var pick = game.Set.matter.freePrice.Create<freePriceUI>(game.Set.gameManager!.UINode);
        pick.SetUIState(() => { });
        AllObject[] prizes =
        [
            AllObject.HeadChipPlus,
            AllObject.HandChipPlus,
            AllObject.BodyChipPlus,
            AllObject.KneeChipPlus,
            AllObject.upChip,
            AllObject.GunChipPlus,
            AllObject.Ticket,
            AllObject.Exp,
            AllObject.Coin,
        ];
        foreach (var (chest, prize) in pick.allItem.Zip(prizes))
        {
            chest.price.SetUIState(new(prize, 5000), showLevel: false, showNum: true);
            chest.Burst();
        }
        game.Wait(1);

        Assert.Equal("", Faults(game));
    }

    /// <summary>Twelve bonus rows, of which every name that wraps lies over another row's bonus mark.</summary>
    [Fact]
    public void NamesOnTheDefeatsGridKeepClearOfTheBonusMarksOfTheRowBelow()
    {
        var game = VictoryTests.Battle(3, [new(AllObject.Coin, 10)]);
        var battle = game.Set.gameManager!;
        var defeat = battle.lossUI.Create<gameOverLoss>(battle.UINode);
        defeat.SetUIState(game.Set.mapIndex, 0, 4);
        AllObject[] names =
        [
            AllObject.upChip,
            AllObject.HandChip,
            AllObject.KneeChip,
            AllObject.HeadChip,
            AllObject.GunChipPlus,
            AllObject.HeadChipPlus,
            AllObject.HandChipPlus,
            AllObject.KneeChipPlus,
        ];
        foreach (var kind in names)
            defeat.BornItem(new(kind, 12), needMoreTips: true);
        game.Wait(2);

        Assert.Equal("", Faults(game));
    }

    static string Faults(Driver game) => string.Join("; ", new LayoutCheck { ReadsDrawnSize = true }.Find(game.World));

    static (string Id, int Level) AGunWhoseNextPriceHasAllFourParts()
    {
        var guns = Driver.Launch().Set.gameConfig.allGunConfig;
        foreach (var id in guns.Ids)
        {
            var model = guns[id];
            for (var level = 0; level + 1 < model.LevelCount; level++)
            {
                var pay = model.PayAt(level + 1);
                if (pay is { coin: > 0, rock: > 0, chip: > 0, chipPlus: > 0 })
                    return (id, level);
            }
        }
        throw new InvalidOperationException("No gun's price has all four parts.");
    }
}
