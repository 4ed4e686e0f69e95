/*
 * Throws a PlaytestFailedException at the first rule that a player's state or a reloaded save
 * breaks. The monkey runs the balance check after each move and the reload check after each
 * restart. For the reload check the caller must take the earlier state and the count of damaged
 * files before it restarts the game, since both are compared with what the restart leaves. Nothing
 * is remembered here between calls.
 */
using System.Text.Json.Nodes;

namespace Coverline.Playtest;

/// <summary>What must hold whatever a player does.</summary>
static class Checks
{
    static readonly AllObject[] Currencies =
    [
        AllObject.Coin,
        AllObject.Rock,
        AllObject.Exp,
        AllObject.Ticket,
        AllObject.upChip,
    ];

    public static void Balances(UserData state)
    {
        foreach (var kind in Currencies)
            NotBelowNought(state.Balance(kind), kind.ToString());
        foreach (var family in Enum.GetValues<AllEquip>())
        {
            var stock = state.Stock(family);
            NotBelowNought(stock.Chip, $"{family} chips");
            NotBelowNought(stock.ChipPlus, $"{family} higher chips");
        }
        // The cast throws if a bag is of another type, and the monkey's guard reports that as a
        // failure too.
        foreach (var bag in state.allGunData.Bags)
            NotBelowNought(((GunBag)bag).chip, $"{bag.id} chips");
        NotBelowNought(state.powerData.power, "energy");
        NotBelowNought(state.powerData.addPower, "free refills");
        NotBelowNought(state.powerData.addPowerRock, "gem refills");
        NotBelowNought(state.canChooseOne, "extra perks");
        NotBelowNought(state.chipBoxOpen, "chip boxes");
    }

    public static bool IsDamaged(string fileName) => fileName.StartsWith($"{Store.FileName}.damaged-");

    /// <summary>The player's state in the text of a store; null when it holds none.</summary>
    public static UserData? StateIn(string storeText) =>
        JsonNode.Parse(storeText)?[GameSet.StateKey]?.GetValue<string>() is { } state
            ? RecordJson.Read<UserData>(state)
            : null;

    /// <summary>The game came back on the save it was meant to, with none of that save's progress lost.</summary>
    public static void Reloaded(Driver game, UserData? before, StoreRecovery expected, int damagedBefore)
    {
        // The caller names the source it expects: FromBackup after a save was cut short, None
        // after a plain kill.
        var store = game.World.Store;
        if (store.Recovery != expected)
            throw new PlaytestFailedException(
                $"The save did not reload: the store was {store.Recovery}, not {expected}."
            );
        // A recovery must set exactly one more file aside: with 2 there before, a clean reload
        // leaves 2 and one from the backup 3.
        var damaged = game.Folder.Files.Keys.Count(IsDamaged);
        if (damaged != damagedBefore + (expected == StoreRecovery.None ? 0 : 1))
            throw new PlaytestFailedException(
                $"The save did not reload: {damaged - damagedBefore} files were set aside."
            );

        // Until the first win, a new player's state is not kept, so that a quit tutorial begins again.
        var after = game.State;
        // A null state stops here as well, so only the recovery and the file count are checked for
        // it.
        if (before is not { HasWonFirstLevel: true })
            return;

        (string What, long Before, long After)[] progress =
        [
            ("easy levels", before.LevelCheck, after.LevelCheck),
            ("hard levels", before.LevelCheckHard, after.LevelCheckHard),
            ("zombie maps", before.LevelCheckZombie, after.LevelCheckZombie),
            ("level", before.level, after.level),
            ("battles", before.playIndex, after.playIndex),
            ("pieces of gear", Pieces(before), Pieces(after)),
            ("coins", before.coin, after.coin),
            ("gems", before.rock, after.rock),
        ];
        // Only a drop fails: 120 coins may come back as 120 or 130, but not as 119.
        foreach (var (what, was, now) in progress)
            if (now < was)
                throw new PlaytestFailedException($"The restart lost progress: {what} went from {was} to {now}.");
    }

    static int Pieces(UserData state) => state.Stocks.Sum(stock => stock.Keys.Count());

    static void NotBelowNought(int balance, string what)
    {
        // Nought itself passes. An int carried past 2147483647 in unchecked arithmetic wraps to a
        // negative number, so overflow is caught here as well as overspending.
        if (balance < 0)
            throw new PlaytestFailedException($"The balance of {what} is {balance}.");
    }
}
