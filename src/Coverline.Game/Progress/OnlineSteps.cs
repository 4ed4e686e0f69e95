namespace Coverline.Game;

/// <summary>Today's rewards for time played, and how far the clock has come through them.</summary>
public static class OnlineSteps
{
    static GameSet Set => GameSet.instance;
    static OnLineData Online => Set.userData.onLineData;

    public static List<OnLineTimeItem> Today => Set.matter.onLineTimeConfigs[Online.takeDay].config;

    /// <summary>The last step whose time has come, or -1. Every step is tested, not just those up to the first miss.</summary>
    public static int Reached()
    {
        var reached = -1;
        for (var step = 0; step < Today.Count; step++)
        {
            if (Today[step].time <= Online.time)
                reached = step;
        }
        return reached;
    }

    public static bool AllClaimed => Online.takeIndex >= Today.Count - 1;

    /// <summary>The gun whose chips each surprise step gave, by step, as far as this run knows.</summary>
    public static Dictionary<int, string> GunsGiven => Set.onLineGunsGiven;

    /// <summary>True until the clock passes the day's last step.</summary>
    public static bool IsCounting => Online.time < Today[^1].time;

    /// <summary>Whole seconds until the step after <paramref name="reached"/>.</summary>
    public static int SecondsToNext(int reached) => (int)MathF.Floor(Today[reached + 1].time - Online.time);

    /// <summary>Minutes and seconds; an hour or more shows as 60 minutes or more.</summary>
    public static string Countdown(int seconds) => $"00:{seconds / 60:00}:{seconds % 60:00}";
}
