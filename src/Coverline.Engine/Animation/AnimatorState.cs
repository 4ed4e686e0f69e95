namespace Coverline.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: what it shows and when it is left. Once written, it can be shared.
/// </summary>
public sealed class AnimatorState(string name, Clip clip)
{
    const float UsualFade = 0.15f;

    public string Name { get; } = name;
    public Clip Clip { get; } = clip;

    /// <summary>The number parameter that multiplies this state's speed.</summary>
    public string? SpeedParameter { get; init; }

    internal List<(Clip Clip, Func<Animator, float> Weight)> Blends { get; } = [];
    internal List<Exit> Exits { get; } = [];
    internal List<Action<Animator>> Entries { get; } = [];

    /// <summary>Runs each time an animator enters this state, for whatever reason.</summary>
    public AnimatorState OnEnter(Action<Animator> entered)
    {
        Entries.Add(entered);
        return this;
    }

    /// <summary>Mixes in another clip by a weight; the own clip gets whatever is left over.</summary>
    public AnimatorState Blend(Clip other, Func<Animator, float> weight)
    {
        Blends.Add((other, weight));
        return this;
    }

    /// <summary>Leaves as soon as a flag has that value. Exits are tried in the order they were written.</summary>
    public AnimatorState When(string flag, bool value, string next, float fade = UsualFade) =>
        Add(new Exit(next, fade, AtEnd: false, flag, value));

    /// <summary>Leaves when the clip is over.</summary>
    public AnimatorState Then(string next, float fade = UsualFade) => Add(new Exit(next, fade, AtEnd: true));

    AnimatorState Add(Exit exit)
    {
        Exits.Add(exit);
        return this;
    }

    internal sealed record Exit(string Next, float Fade, bool AtEnd, string? Flag = null, bool Value = true);
}
