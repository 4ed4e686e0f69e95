namespace Coverline.Tests;

public class NameFitTests
{
    /// <summary>
    /// Every perk's name at its full size on the card that deals it, and in at most two lines at full size under its
    /// tile on the pause, so that no name is printed smaller than its neighbours.
    /// </summary>
    [Fact]
    public void EveryPerksNameFitsItsCardAndItsPauseTileAtFullSize()
    {
        var game = Driver.Launch();
        var names = game.Set.allChooseConfig.Values.Select(perk => game.Set.Text(perk.name)).Distinct().ToList();
        var card = ((Template)"ui/chooseItemAni").Create<chooseUIItem>(game.Set.mainManager.TopUINode);
        var tile = ((Template)"battle/pauseRow").Create<checkChooseItem>(game.Set.mainManager.TopUINode);

        Assert.Contains("Deep Magazine", names);
        foreach (var name in names)
        {
            (card.nameLab.Text, tile.nameLab.Text) = (name, name);
            game.Tick();

            Assert.True(card.nameLab.ShownFontSize == card.nameLab.FontSize, $"'{name}' is shrunk on its card");
            Assert.True(tile.nameLab.ShownFontSize == tile.nameLab.FontSize, $"'{name}' is shrunk under its tile");
            Assert.False(tile.nameLab.Overflows, $"'{name}' runs out of its two lines");
        }
    }

    /// <summary>
    /// Every perk that has a next level, as its level-up offer describes it: the arrow stands apart from both values,
    /// and the line stays whole on the card at a size that reads.
    /// </summary>
    [Fact]
    public void EveryPerksLevelUpReadsWholeOnItsCard()
    {
        const float OfferScale = 1.25f;
        var game = Driver.Launch();
        var card = ((Template)"ui/chooseItemAni").Create<chooseUIItem>(game.Set.mainManager.TopUINode);
        var levelled = 0;

        foreach (var perk in game.Set.allChooseConfig.Values)
        {
            if (game.Set.NextPerk(perk) is not { } next)
                continue;
            card.descLab.Text = PerkText.WithNext(game.Set.Text(perk.desc), game.Set.Text(next.desc));
            game.Tick();

            var line = $"'{card.descLab.Text}'";
            Assert.Contains("</color>\u2009<color=next><size=34>→\u2009", card.descLab.Text, StringComparison.Ordinal);
            Assert.False(
                card.descLab.Overflows,
                $"{line} runs out of its card {card.descLab.ShownFontSize} {card.descLab.TextRect} {card.descLab.Node.Size}"
            );
            Assert.True(card.descLab.ShownFontSize * OfferScale >= LayoutCheck.SmallestText, $"{line} is too small");
            levelled++;
        }
        Assert.True(levelled > 20, $"{levelled} perks have a next level");
    }

    /// <summary>A rich player's coins over a price, on the talent page's cost at seven tenths of its size.</summary>
    [Fact]
    public void ARichPlayersCostReadsAtTheSizeTheTalentPageShowsIt()
    {
        const float TalentCostScale = 0.7f;
        var game = Driver.Launch();
        var cost = ((Template)"ui/costItem").Create<takePriceItem>(game.Set.mainManager.TopUINode);
        cost.Scaled(TalentCostScale).SetUIStateForUp(AllObject.Coin, 16000, 1584097);
        game.Tick();

        Assert.InRange(cost.tips.ShownFontSize * TalentCostScale, LayoutCheck.SmallestText, 100);
    }
}
