namespace Coverline.Tests;

/// <summary>The campaign, by a player who spends what each level earns.</summary>
public class CampaignTests
{
    [Fact]
    public void TheFirstLevelsFallAtOnceAndTheirLootGoesIntoTheMainGun()
    {
        var campaign = new Campaign(seed: 1, upgrades: true);

        campaign.PlayTo(Mode.Easy, 4);

        var routes = campaign.Rows.Where(row => row.Mode == Mode.Easy).ToList();
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1)], routes.Select(row => (row.Level, row.Tries)));
        Assert.All(campaign.Rows, row => Assert.InRange(row.LifeLeft, 0.01f, 1));
        // The tutorial's lessons upgrade the gun once; what comes after is the player's own doing.
        var (tutored, own) = (routes[2].GunLevel, routes[3].GunLevel);
        Assert.True(own > tutored, $"The main gun stayed at level {tutored + 1}.");
    }

    [Fact]
    public void WithEveryEasyLevelWonThePlayerTurnsToTheHardOnesAndThenToTheZombieTab()
    {
        var save = Saves.After(
            48,
            save =>
            {
                save.LevelCheckHard = 46;
                save.Give("Gun_M4A1Color", level: 59, GearSlot.MainGun);
            }
        );
        var campaign = new Campaign(seed: 1, upgrades: false, save);

        campaign.PlayTo(Mode.Zombie, 1);

        Assert.Equal([(Mode.Hard, 48), (Mode.Zombie, 1)], campaign.Rows.Select(row => (row.Mode, row.Level)));
    }
}
