namespace Coverline.Game;

// What the player earns while away.
public sealed partial class GameSet
{
    /// <summary>Holds the Unix seconds at which the player left, and 0 once that absence has been credited.</summary>
    public const string LeaveTimeKey = "LastTime";

    const int SecondsPerLootShare = 300;
    const int SharesPerLevelLoot = 24;
    const int LongestCreditedAbsence = 3 * 60 * 60;

    /// <summary>An absence that is still open goes on: closing a window that was left hours ago loses nothing.</summary>
    public void NoteLeaving()
    {
        if (Store.GetInt(LeaveTimeKey) == 0)
            Store.SetInt(LeaveTimeKey, Clock.UnixSeconds);
        SaveUserData();
    }

    /// <summary>Credits the last absence, once: energy anywhere, and loot if the menu is there to offer it.</summary>
    public void CheckOutTime()
    {
        var left = Store.GetInt(LeaveTimeKey);
        if (left == 0)
            return;

        // A clock that was set back counts as no time away.
        var away = int.CreateSaturating(Math.Max(0, (long)Clock.UnixSeconds - left));
        if (away >= SecondsPerLootShare && IsInMenu)
            mainManager.OffLineTimeUI(away, DealOfflineLoot(away));
        RestoreEnergy(Math.Min(away, LongestCreditedAbsence));
        Store.SetInt(LeaveTimeKey, 0);
    }

    /// <summary>A share of the furthest level's loot for every five minutes away.</summary>
    public List<Price> DealOfflineLoot(int secondsAway)
    {
        var shares = Math.Min(secondsAway, LongestCreditedAbsence) / SecondsPerLootShare;
        var loot = DealLevelPriceOffLine(userData.LevelCheck);
        return SetPriceToOne([.. loot.Select(price => price.WithAmount(price.num / SharesPerLevelLoot * shares))]);
    }

    void RestoreEnergy(int seconds)
    {
        var energy = userData.powerData;
        if (!RenewEnergy() && energy.power < matter.powerMax)
        {
            var (points, rest) = Math.DivRem(seconds, matter.powerAddTime);
            energy.power += Math.Min(points, matter.powerMax - energy.power);
            energy.powerTime += rest;
        }
        SaveUserData();
    }
}
