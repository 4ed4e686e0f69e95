/*
 * Builds the player states that a monkey starts from, each a name with a function that makes it,
 * so that each call gives a fresh save and no run sees what another did to its own. The new
 * player's function answers null instead of a save. The others go through Saves.After, which first
 * fills in the wins, the tour and the sign-in and then runs the change given here, so a value set
 * here wins over what After chose.
 */
namespace Coverline.Playtest;

/// <summary>The players a monkey is let loose on: one who is new, one halfway, and one who has seen nearly all.</summary>
static class StartingSaves
{
    public static readonly (string Name, Func<UserData?> Make)[] All =
    [
        ("new", () => null),
        ("early", () => Saves.After(2, save => save.coin = 300)),
        ("middle", Middle),
        ("late", Late),
    ];

    /// <summary>
    /// Nine wins put LevelCheck at 8 and pass each threshold of the tour in After, the highest of
    /// which is 6.
    /// </summary>
    static UserData Middle() =>
        Saves.After(
            9,
            save =>
            {
                (save.coin, save.rock, save.upChip, save.level, save.exp) = (4200, 160, 3, 4, 120);
                save.allGunData.Chip = 40;
                save.allHeadData.Chip = 12;
                save.Give("Gun_AK47", 2, GearSlot.MainGun);
                save.Give("Gun_S1897", 1, GearSlot.SecondGun);
                save.Give("Head_1", 1, GearSlot.Head);
                // Named without a slot, so it lies in the bag unworn.
                save.Give("Body_1");
                save.LevelCheckZombie = 2;
                save.lifeData.AddRange([6, 3]);
                save.talentData.lifeLevel = 2;
            }
        );

    static UserData Late() =>
        Saves.After(
            40,
            save =>
            {
                (save.coin, save.rock, save.upChip, save.level, save.exp) = (250_000, 6000, 60, 18, 300);
                (save.LevelCheckHard, save.LevelCheckZombie, save.playIndex) = (12, 9, 140);
                save.storeData.rockBag.ticket = 4;
                foreach (var stock in save.Stocks)
                    (stock.Chip, stock.ChipPlus) = (300, 40);
                save.Give("Gun_M4A1Gold", 20, GearSlot.MainGun);
                save.Give("Gun_Sniper", 12, GearSlot.SecondGun);
                save.Give("Gun_M249");
                save.Give("Gun_RPG", 5);
                save.Give("Head_3", 15, GearSlot.Head);
                save.Give("Body_2", 10, GearSlot.Body);
                save.Give("Hand_2", 8, GearSlot.Hand);
                save.Give("Knee_3", 12, GearSlot.Knee);
                save.Give("Knee_1");
                // Ten entries that fall by two: 30 for map 0, 28 for map 1, down to 12 for map 9.
                save.lifeData.AddRange(Enumerable.Range(0, 10).Select(map => 30 - map * 2));
                foreach (var talent in Enum.GetValues<Talent>())
                    save.talentData.Level(talent) = 3;
            }
        );
}
