namespace Coverline.Engine;

/// <summary>Ties clips to one tree of nodes. Each frame, clips are added up by weight and the sum is applied.</summary>
sealed class Rig(Node root)
{
    readonly List<Joint> joints = [];
    readonly Dictionary<Clip, Joint?[]> bindings = [];

    /// <summary>
    /// Finds the clip's nodes and takes their present pose as the rest pose. A name it lacks is skipped.
    /// </summary>
    public Joint?[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out var bound))
            bindings[clip] = bound = [.. clip.Tracks.Select(JointFor)];
        return bound;
    }

    public void Add(Clip clip, float time, float weight)
    {
        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            if (bound[i] is not { } joint)
                continue;

            var value = track.Curve.At(time);
            if (track.Set is null)
                joint.Offset += weight * (track.Channel == Channel.Scale ? value - Vector3.One : value);
            else if (weight >= 0.5f)
                track.Set(joint.Node, value.X);
        }
    }

    /// <summary>Whatever no clip touched goes back to rest.</summary>
    public void Apply()
    {
        foreach (var joint in joints)
            joint.Apply();
    }

    Joint? JointFor(Track track)
    {
        if ((track.Node == "" ? root : root.Find(track.Node)) is not { } node)
            return null;

        var joint = joints.Find(known => known.Node == node && known.Channel == track.Channel);
        if (joint is null)
            joints.Add(joint = new Joint(node, track.Channel));
        return joint;
    }

    /// <summary>One channel of one node.</summary>
    internal sealed class Joint(Node node, Channel channel)
    {
        readonly Vector3 restPosition = node.LocalPosition;
        readonly Quaternion restRotation = node.LocalRotation;
        readonly Vector3 restScale = node.LocalScale;

        public Node Node => node;
        public Channel Channel => channel;
        public Vector3 Offset { get; set; }

        public void Apply()
        {
            if (channel == Channel.Position)
                node.LocalPosition = restPosition + Offset;
            else if (channel == Channel.Rotation)
                node.LocalRotation = restRotation * Quaternion.Euler(Offset);
            else if (channel == Channel.Scale)
                node.LocalScale = restScale * (Vector3.One + Offset);
            Offset = Vector3.Zero;
        }
    }
}
