using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>Saved states to start from, on the day that a <see cref="DeviceClock"/> begins with.</summary>
public static class Saves
{
    /// <summary>
    /// A player who has won that many easy levels, has seen the tour so far, and has signed in today. The state has
    /// a bag for each gun of the game, or of <paramref name="catalog"/>'s, as the game would have saved it.
    /// </summary>
    public static UserData After(int levelsWon, Action<UserData>? change = null, Catalog? catalog = null)
    {
        var save = new UserData { LevelCheck = levelsWon - 1 };
        save.allGunData.Fit(Tables.Load<AllGunConfigData>(catalog ?? GameContent.Catalog).allGunConfig.Ids);
        save.checkLevelDatas.AddRange(
            Enumerable.Range(0, levelsWon).Select(_ => new PlayerCheckLevelData { winIndex = 1 })
        );
        save.Bag(save.useData.mainGunUsing).Add(save.useData.mainGunUsing);
        save.powerData.today = save.siginData.siginDay = new DeviceClock().Now.Day;
        save.siginData.siginNum = 1;

        var seen = save.teachData;
        seen.overTake = seen.takeHandGun = seen.goToPlay = true;
        seen.unlockBag = seen.unlockStore = seen.unlockLife = seen.openRockBox = levelsWon >= 2;
        seen.takeShootGun = seen.unlockMission = seen.unlockTalent = levelsWon >= 3;
        seen.unlockHard = levelsWon >= 6;

        change?.Invoke(save);
        return save;
    }

    /// <summary>Adds a piece to the bag, and wears it if a slot is named. Answers its key.</summary>
    public static string Give(this UserData save, string gearId, int level = 0, GearSlot? slot = null)
    {
        var bag = save.Bag(gearId);
        var key = $"{gearId}-{bag.Keys.Count}";
        bag.Add(key).Level = level;
        if (slot is { } worn)
            save.useData.In(worn) = key;
        return key;
    }
}
