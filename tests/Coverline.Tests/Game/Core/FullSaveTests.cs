namespace Coverline.Tests;

/// <summary>A state that holds something of every kind, written as the game has always written it.</summary>
public class FullSaveTests
{
    static string Golden => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Game", "Core", "FullSave.json"));

    [Fact]
    public void AStateWithEveryGunIsWrittenByteForByteAsBefore() =>
        Assert.Equal(Golden, RecordJson.Write(Full().userData));

    [Fact]
    public void ASaveFromBeforeReadsBackToTheSameBytes()
    {
        var set = Device.Rules();
        set.CheckLocalData(Golden);

        Assert.Equal(Golden, RecordJson.Write(set.userData));
    }

    /// <summary>Built in an order of its own, so that only the writer decides the order of what is written.</summary>
    static GameSet Full()
    {
        var set = Device.Rules();
        var state = set.userData;
        set.ResetUserData();
        // The day's roll fills the energy to a maximum that only the remote document sets.
        state.powerData = new();
        var families = Enum.GetValues<AllEquip>();
        foreach (
            var (i, id) in families
                .SelectMany(family => set.gameConfig.Table(family).Ids)
                .Order(StringComparer.Ordinal)
                .Index()
        )
        {
            for (var piece = 0; piece <= i % 3; piece++)
                set.AddPrice(Price.Gear(id, (i + piece) % 60));
            if (GearId.Family(id) == AllEquip.Gun)
                state.GunBag(id).chip = i * 2;
        }
        state.Bag("Gun_AK47").Remove("Gun_AK47-0");
        set.AddPrice(Price.Gear("Gun_AK47", 4));
        foreach (var (i, family) in families.Index())
            (state.Stock(family).Chip, state.Stock(family).ChipPlus) = (10 + i, 20 + i);
        (state.useData.mainGunUsing, state.useData.secGunUsing) = ("Gun_SCARPink-1", "Gun_Glock-0");
        (state.useData.headUsing, state.useData.KneeUsing) = ("Head_2-0", "Knee_3-1");
        state.storeData.exchange.exchangeDatas.Add(new() { price = new(AllObject.GunChip, 3), rockPay = 45 });
        state.storeData.buyGun.Gunid = "Gun_P90Sea";
        (state.powerData.powerTime, state.onLineData.time, state.coin) = (12.5f, 480, 9000);
        state.checkLevelDatas.Add(new() { winIndex = 2, loseIndex = 1 });
        state.lifeData.AddRange([3, 0, 7]);
        return set;
    }
}
