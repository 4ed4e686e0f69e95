/*
 * Advances an iterator from wait to wait, or runs one action after a wait, until it ends, is
 * stopped or the owner's RoutineEra changes.
 */
namespace Coverline.Engine;

/// <summary>A running routine or a pending delayed call.</summary>
public sealed class Routine
{
    /// <summary>Sixty frames of 1/60 s add up to a hair under one second; they must count as one.</summary>
    const double Slack = 1e-5;

    readonly Component owner;
    readonly int era;
    readonly IEnumerator<Wait>? steps;
    readonly Action? action;
    double wakeTime;
    long wakeFrame;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait>? steps, Action? action)
    {
        (this.owner, this.steps, this.action) = (owner, steps, action);
        era = owner.RoutineEra;
        // On a missing or unshown node it is born ended and never runs.
        ended = owner.Node is not { IsShown: true };
    }

    public bool IsPending => !ended && era == owner.RoutineEra;

    public void Stop() => ended = true;

    /// <summary>
    /// Both limits must pass: Seconds(0.5f) set in frame 10 needs frame 11 and the half second.
    /// </summary>
    internal bool IsDue(FrameClock time) => IsPending && time.Frame >= wakeFrame && time.Now + Slack >= wakeTime;

    internal void Sleep(Wait wait) =>
        (wakeTime, wakeFrame) = (Time.Now + wait.GameSeconds, Time.Frame + wait.FrameCount);

    internal void Resume()
    {
        try
        {
            if (steps?.MoveNext() == true)
            {
                Sleep(steps.Current);
                return;
            }
            // A delayed call has no steps and lands here; IsPending is already false while its
            // action runs.
            ended = true;
            action?.Invoke();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception);
        }
    }
}
