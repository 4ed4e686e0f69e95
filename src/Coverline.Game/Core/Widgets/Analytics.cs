namespace Coverline.Game;

/// <summary>Sends the events that tell players on their first day from the others.</summary>
public static class Analytics
{
    /// <summary>A "*" in <paramref name="name"/> stands for "new" or "old".</summary>
    public static void Send(string name) => GameSet.instance.CheckPoint(name.Replace("*", GameSet.instance.Cohort));
}
