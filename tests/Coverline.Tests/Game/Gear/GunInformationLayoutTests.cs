/*
 * Checks that the lines about a gun's extras don't collide, both in the information pop-up and on
 * the item screen. The first test creates the pop-up directly for each gun, and the second opens
 * the real screen on a gun picked from the tables. Both let the screen settle for half a second
 * before LayoutCheck looks for faults.
 */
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

                // Gathers how many lines were really shown, for the check after the loop.
                counts.Add(info.otherDescNode.Children.Count(line => !line.IsDoomed));
                Assert.True(
                    check.Find(game.World) is [],
                    $"{id} at level {level + 1}: {string.Join("; ", check.Find(game.World))}"
                );
                // The pop-up must be gone before the next one is made, or LayoutCheck would see
                // both at once.
                info.Node.Destroy();
                game.Tick();
            }
        }
        // Guards the test itself: if the tables change so that no gun shows four extras here, the
        // crowded case would go unchecked.
        Assert.Contains(4, counts);
    }

    [Fact]
    public void TheItemScreenKeepsFourExtrasApartFromTheirTitle()
    {
        var (id, level) = AGunWithFourExtras();
        var gear = new GearPage(save => save.Give(id, level, GearSlot.MainGun));

        var item = gear.OpenSlot(gear.Page.mainGun);
        gear.Game.Wait(0.5f);

        Assert.Equal(4, item.otherDescNode.Children.Count(line => !line.IsDoomed));
        var faults = new LayoutCheck().Find(gear.Game.World);
        Assert.True(faults is [], string.Join("; ", faults));
    }

    /// <summary>
    /// Searches the tables instead of naming a gun, so a change of balance can't quietly turn this
    /// into an easier case. An extra counts when its value is not 0.
    /// </summary>
    static (string, int) AGunWithFourExtras()
    {
        var set = Driver.Launch().Set;
        foreach (var id in set.gameConfig.allGunConfig.Ids)
        {
            var levels = set.BackGunData(id).config;
            for (var level = 0; level < levels.Count; level++)
            {
                var c = levels[level];
                float[] extras = [c.HPowerPr, c.HPowerAdd, c.addBlood, c.headShootAddBlood, c.headShootAddPower];
                if (extras.Count(extra => extra != 0) == 4)
                    return (id, level);
            }
        }
        throw new InvalidOperationException("No gun has four extras at any level.");
    }
}
