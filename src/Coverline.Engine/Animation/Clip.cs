namespace Coverline.Engine;

/// <summary>
/// Keyframed motion. Tracks find their nodes by name beneath the player ("" is the player's own node), and their keys
/// are offsets from the pose that the template gave, so one clip fits many builds. Once written, a clip can be shared.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Action<Node> Call)> Events { get; } = [];

    /// <summary>Offsets in the parent's space.</summary>
    public Clip Move(string node, params Key[] keys) => Add(node, Channel.Position, keys);

    /// <summary>Euler angles in degrees, which may run past 360.</summary>
    public Clip Turn(string node, params Key[] keys) => Add(node, Channel.Rotation, keys);

    /// <summary>Factors.</summary>
    public Clip Scale(string node, params Key[] keys) => Add(node, Channel.Scale, keys);

    /// <summary>The node is shown while the value is at least a half.</summary>
    public Clip Show(string node, params Key[] keys) =>
        Drive(node, (target, value) => target.Active = value >= 0.5f, keys);

    /// <summary>Any other number, such as an opacity. It is set as it stands, never blended.</summary>
    public Clip Drive(string node, Action<Node, float> set, params Key[] keys) => Add(node, Channel.Other, keys, set);

    /// <summary>Joins the keys of the track before this by an easing instead of smoothly.</summary>
    public Clip Eased(Ease ease)
    {
        Tracks[^1] = Tracks[^1] with { Curve = new Curve(Tracks[^1].Keys, ease) };
        return this;
    }

    /// <summary>Calls <paramref name="call"/> with the player's node as the clip passes that time.</summary>
    public Clip Event(float time, Action<Node> call)
    {
        Events.Add((time, call));
        return this;
    }

    Clip Add(string node, Channel channel, Key[] keys, Action<Node, float>? set = null)
    {
        Tracks.Add(new Track(node, channel, keys, new Curve(keys, null, Loops), set));
        return this;
    }
}

enum Channel
{
    Position,
    Rotation,
    Scale,
    Other,
}

sealed record Track(string Node, Channel Channel, Key[] Keys, Curve Curve, Action<Node, float>? Set);
