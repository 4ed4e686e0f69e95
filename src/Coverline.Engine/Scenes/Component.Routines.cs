namespace Coverline.Engine;

// Timed behaviour. All of it counts game time, and ends when the node is hidden or destroyed.
public abstract partial class Component
{
    /// <summary>Routines remember this number when they start; raising it ends them all.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and the rest on later frames.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> later: on the next frame at the earliest.</summary>
    public Routine After(float seconds, Action action) =>
        World.Current.Routines.Delay(this, Wait.Seconds(seconds), action);

    public Routine AfterFrames(int frames, Action action) =>
        World.Current.Routines.Delay(this, Wait.Frames(frames), action);

    /// <summary>Ends every routine and delayed call of this component.</summary>
    public void StopRoutines() => RoutineEra++;
}
