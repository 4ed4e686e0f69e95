/*
 * Keeps routines in one list: Start runs the first step at once, Delay only sets the wake time,
 * and Resume wakes those due, then drops the ended ones.
 */
namespace Coverline.Engine;

/// <summary>Wakes a world's routines and delayed calls, in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator(), null);
        routines.Add(routine);
        if (routine.IsPending)
            routine.Resume();
        return routine;
    }

    public Routine Delay(Component owner, Wait wait, Action action)
    {
        var routine = new Routine(owner, null, action);
        routine.Sleep(wait);
        routines.Add(routine);
        return routine;
    }

    public void Resume(FrameClock time)
    {
        // The count is taken first, so a routine added by a resumed one is not looked at until the
        // next call.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(time))
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => !routine.IsPending);
    }
}
