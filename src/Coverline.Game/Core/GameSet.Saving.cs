namespace Coverline.Game;

// The saved state.
public sealed partial class GameSet
{
    public const string StateKey = "GameData";

    static Store Store => World.Current.Store;

    /// <summary>Stores the whole state. It reaches the disk once, after the frame.</summary>
    public void SaveUserData() => Store.SetString(StateKey, RecordJson.Write(userData));

    public void CheckLocalData(string localData) => userData = RecordJson.Read<UserData>(localData);
}
