namespace Coverline.Tests;

public class GunInformationLayoutTests
{
    /// <summary>
    /// Every gun at its first and its last level, which between them list from one extra to five: the lines run down
    /// from under their title and none of them meets it or leaves the box.
    /// </summary>
    [Fact]
    public void EveryGunsInformationKeepsItsLinesApartAtEveryCountOfExtras()
    {
        var game = Driver.Launch(Saves.After(7));
        var guns = game.Set.gameConfig.allGunConfig;
        var check = new LayoutCheck();
        var counts = new HashSet<int>();

        foreach (var id in guns.Ids)
        {
            foreach (var level in new[] { 0, game.Set.BackGunData(id).config.Count - 1 })
            {
                var info = ((Template)"ui/chipGunDesc").Create<GiveGunDescUI>(game.Set.mainManager.TopUINode);
                info.SetUIState(id, level);
                game.Wait(0.5f);

                counts.Add(info.otherDescNode.Children.Count(line => !line.IsDoomed));
                Assert.True(
                    check.Find(game.World) is [],
                    $"{id} at level {level + 1}: {string.Join("; ", check.Find(game.World))}"
                );
                info.Node.Destroy();
                game.Tick();
            }
        }
        Assert.Contains(4, counts);
    }
}
