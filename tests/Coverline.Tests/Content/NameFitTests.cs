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
}
