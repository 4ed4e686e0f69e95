using System.Text.Json;

namespace Coverline.Game;

// The saved state.
public sealed partial class GameSet
{
    public const string StateKey = "GameData";

    static Store Store => World.Current.Store;

    /// <summary>
    /// Stores the whole state. It reaches the disk once, after the frame. A state that the next start would refuse is
    /// a fault of the game's: it is logged, and the last good one stays.
    /// </summary>
    public void SaveUserData()
    {
        try
        {
            new SaveCheck(this, userData).Run();
        }
        catch (Exception exception) when (exception is InvalidDataException or KeyNotFoundException)
        {
            Log.Error($"The state was not saved, since it could not be loaded again: {exception.Message}");
            return;
        }
        Store.SetString(StateKey, RecordJson.Write(userData));
    }

    /// <exception cref="JsonException">The text is no state, or holds something other than a bag for a gun.</exception>
    public void CheckLocalData(string localData) => Take(RecordJson.Read<UserData>(localData));

    /// <summary>Makes the state this game's own, with a bag for each gun of the table.</summary>
    void Take(UserData state)
    {
        state.allGunData.Fit(gameConfig.allGunConfig.Ids);
        userData = state;
    }

    /// <summary>Loads the newest usable state, setting damaged ones aside. False when there is none.</summary>
    bool RestoreState()
    {
        while (true)
        {
            try
            {
                return ReadStore();
            }
            catch (Exception exception) when (exception is JsonException or InvalidDataException)
            {
                Store.Reject(exception.Message);
            }
        }
    }

    bool ReadStore()
    {
        // Read only so that a store whose leave time is no number counts as damaged too.
        Store.GetInt(LeaveTimeKey);
        if (Store.GetString(StateKey) is not { Length: > 0 } stored)
        {
            // Every save holds a state, so a file without one was not written whole by the game.
            return Store.WasRead ? throw new InvalidDataException("It holds no saved state.") : false;
        }

        CheckLocalData(stored);
        // A state without its gear has the first gun in hand by default, so it must own that gun.
        if (userData.useData.mainGunUsing == UseData.FirstGun)
            GiveFirstGun();
        new SaveCheck(this, userData).Run();
        return true;
    }

    void GiveFirstGun()
    {
        if (!userData.Owns(UseData.FirstGun))
            userData.Bag(UseData.FirstGun).Add(UseData.FirstGun);
    }
}
