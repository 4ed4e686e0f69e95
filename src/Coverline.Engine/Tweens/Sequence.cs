namespace Coverline.Engine;

/// <summary>Tweens, pauses and calls laid out one after another.</summary>
public sealed class Sequence : Tween
{
    readonly List<Step> steps = [];
    float length;
    float lastStart;

    internal Sequence(Entity owner)
        : base(owner) { }

    private protected override float Seconds => length;

    /// <summary>Plays after everything before it has ended.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays alongside the step before it.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        steps.Add(new Step(lastStart, tween));
        length = Math.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    /// <inheritdoc cref="Tween.InRealTime"/>
    public new Sequence InRealTime()
    {
        base.InRealTime();
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(Sequence(Target).OnComplete(action));

    public override void Kill()
    {
        base.Kill();
        foreach (var step in steps)
        {
            if (step.Tween.IsPlaying)
                step.Tween.Kill();
        }
    }

    internal override void Restart()
    {
        base.Restart();
        foreach (var step in steps)
            step.Tween.Restart();
    }

    private protected override void Show(float time)
    {
        // A call may kill the sequence; the steps after it then never happen.
        for (var i = 0; i < steps.Count && IsPlaying && IsReached(steps[i].Start, time); i++)
            steps[i].Tween.Reach(time - steps[i].Start);
    }

    readonly record struct Step(float Start, Tween Tween);
}
