namespace Coverline.Engine;

// What drawing and hit-testing a canvas need to know of a node.
public sealed partial class Node
{
    /// <summary>Frames without a change after which a size or a scale counts as having come to rest.</summary>
    const int RestFrames = 2;

    /// <summary>Below this a node is about to pop in or has just popped out: not a size to paint it at.</summary>
    const float LeastRestingScale = 0.15f;

    /// <summary>
    /// Frames after a pop-in comes to rest in which what it brought takes no press: a finger busy with what lay there
    /// before needs about that long to notice it.
    /// </summary>
    const int UsualNoticeFrames = 6;

    /// <summary>Frames from its last change of scale in which it isn't yet to be pressed.</summary>
    int arrivalFrames = RestFrames + UsualNoticeFrames;

    /// <summary>Seconds past which a press held on what it holds is no tap.</summary>
    float longestTap = float.PositiveInfinity;

    long reshapedAt = -RestFrames;
    long bornAt = -1;
    float restingScale = 1;
    long scaledAt = long.MinValue / 2;
    long heldOffUntil = long.MinValue / 2;
    bool isGrowing;

    /// <summary>It carries a <see cref="Canvas"/>, and is drawn in that canvas's turn wherever it hangs.</summary>
    internal bool IsCanvas { get; set; }

    /// <summary>
    /// Its pictures and letters are painted into the atlas as if it were shown, but it is neither seen nor touched: a
    /// screen that will open later can be rehearsed while a wait is on, so that it opens without a stall.
    /// </summary>
    public bool IsRehearsal { get; set; }

    /// <summary>Its size or scale is being animated.</summary>
    internal bool IsReshaping => World.Current.Time.Frame - reshapedAt < RestFrames;

    /// <summary>
    /// The scale at which it last came to rest. Pictures are painted for that, not for each step of a tween.
    /// </summary>
    internal float RestingScale
    {
        get
        {
            var scale = Math.Max(Math.Abs(LocalScale.X), Math.Abs(LocalScale.Y));
            if (scale != restingScale && scale >= LeastRestingScale && !IsReshaping)
                restingScale = scale;
            return restingScale;
        }
    }

    /// <summary>
    /// It, or a node above it, grows from nothing and hasn't yet rested a moment, or has been told to hold off: a screen
    /// that pops in under a finger that is still playing what lay there before.
    /// </summary>
    internal bool IsArriving
    {
        get
        {
            var frame = World.Current.Time.Frame;
            for (var node = this; node is not null; node = node.Parent)
            {
                if (frame < node.heldOffUntil || node.isGrowing && frame - node.scaledAt < node.arrivalFrames)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// What it holds takes no press for <paramref name="seconds"/>: it has just come to lie where something else lay,
    /// under a finger that may already be on its way to that.
    /// </summary>
    public void HoldOffPresses(float seconds) =>
        heldOffUntil = World.Current.Time.Frame + (int)MathF.Round(seconds / World.FrameSeconds);

    /// <summary>
    /// Seconds after it has popped in and come to rest in which it takes no press. A screen needs only to be noticed,
    /// a tenth of a second; what asks to be read and chosen before it is pressed may ask for a player's reaction.
    /// </summary>
    public float NoticeSeconds
    {
        get => (arrivalFrames - RestFrames) * World.FrameSeconds;
        set => arrivalFrames = RestFrames + (int)MathF.Round(value / World.FrameSeconds);
    }

    /// <summary>
    /// Seconds past which a press held on it, or on anything it holds, is no tap. Where a finger that rests is one
    /// playing what lay there before, as leaning out at the fight, only a tap is taken for a choice.
    /// </summary>
    public float LongestTapSeconds
    {
        set => longestTap = value;
    }

    /// <summary>The seconds past which a press held on it is no tap, by its own rule or by that of a node above it.</summary>
    public float LongestTapTaken
    {
        get
        {
            var longest = float.PositiveInfinity;
            for (var node = this; node is not null; node = node.Parent)
                longest = Math.Min(longest, node.longestTap);
            return longest;
        }
    }

    /// <summary>A press held this long is a tap here: neither it nor a node above it takes only shorter ones.</summary>
    internal bool TakesAsTap(float heldSeconds) => heldSeconds <= LongestTapTaken + World.FrameSeconds / 2;

    /// <summary>Takes points from this node to its parent, as seen from the front.</summary>
    internal Matrix3x2 FlatMatrix
    {
        get
        {
            var flat = Matrix3x2.CreateScale(LocalScale.XY);
            if (!LocalRotation.IsIdentity)
                flat *= Flattened(Matrix4x4.CreateFromQuaternion(LocalRotation));
            flat.Translation = (LocalPosition + Jolt).XY;
            return flat;
        }
    }

    static Matrix3x2 Flattened(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>
    /// A tween is on its way with the scale, even in the frame the node comes to life, when a pop-in takes its first
    /// step: its pictures are to be painted for where it will come to rest, not for a size it is passing through.
    /// </summary>
    internal void NoteRescaling()
    {
        if (IsLive)
            reshapedAt = World.Current.Time.Frame;
    }

    /// <summary>
    /// A scale below <see cref="LeastRestingScale"/> starts an arrival, which lasts until the scale has held still a
    /// while: so whatever motion grows a screen from nothing, it counts.
    /// </summary>
    void NoteScaled(Vector3 from, Vector3 to)
    {
        if (IsTiny(to))
            isGrowing = true;
        else if (!IsTiny(from) && IsLive && World.Current.Time.Frame - scaledAt >= arrivalFrames)
            isGrowing = false;
        if (IsLive)
            scaledAt = World.Current.Time.Frame;
    }

    static bool IsTiny(Vector3 scale) => Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)) < LeastRestingScale;

    /// <summary>A size or scale given in the frame the node comes to life is where it starts, not a change.</summary>
    void NoteReshaped()
    {
        if (IsLive && World.Current.Time.Frame is var frame && frame != bornAt)
            reshapedAt = frame;
    }
}
