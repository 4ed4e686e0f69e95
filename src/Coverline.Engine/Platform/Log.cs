namespace Coverline.Engine;

/// <summary>Where a world's log lines go.</summary>
public interface ILog
{
    void Info(string message);
    void Fault(string message);
}

/// <summary>The current world's log. An error fails any test or playtest that doesn't expect it.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Platform.Log.Info(message);

    public static void Error(string message) => World.Current.Platform.Log.Fault(message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game. If it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
