namespace Coverline.Engine;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween<Vector3> MoveTo(Vector3 position, float seconds) =>
            Tween.Of(node, static n => n.Position, position, seconds, Vector3.Lerp, static (n, v) => n.Position = v);

        public Tween<Vector3> MoveLocalTo(Vector3 position, float seconds) =>
            Tween.Of(
                node,
                static n => n.LocalPosition,
                position,
                seconds,
                Vector3.Lerp,
                static (n, v) => n.LocalPosition = v
            );

        public Tween MoveLocalXTo(float x, float seconds) =>
            node.MoveLocalTo(node.LocalPosition with { X = x }, seconds);

        public Tween MoveLocalYTo(float y, float seconds) =>
            node.MoveLocalTo(node.LocalPosition with { Y = y }, seconds);

        public Tween<Quaternion> RotateTo(Quaternion rotation, float seconds) =>
            Tween.Of(
                node,
                static n => n.Rotation,
                rotation,
                seconds,
                Quaternion.Slerp,
                static (n, v) => n.Rotation = v
            );

        public Tween RotateLocalTo(Quaternion rotation, float seconds) =>
            Tween.Of(
                node,
                static n => n.LocalRotation,
                rotation,
                seconds,
                Quaternion.Slerp,
                static (n, v) => n.LocalRotation = v
            );

        public Tween<Vector3> ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>
        /// Grows from nothing past its size to <paramref name="peak"/> in <paramref name="rise"/> seconds, then
        /// settles at its size in <paramref name="settle"/>: how a screen, a prize or a number arrives.
        /// </summary>
        public Sequence PopIn(float peak, float rise, float settle)
        {
            node.LocalScale = Vector3.Zero;
            return Tween.Sequence(node).Then(node.ScaleTo(peak, rise)).Then(node.ScaleTo(1, settle));
        }

        public Tween<Vector3> ScaleTo(Vector3 scale, float seconds) =>
            Tween.Of(
                node,
                static n => n.LocalScale,
                scale,
                seconds,
                Vector3.Lerp,
                static (n, v) =>
                {
                    n.LocalScale = v;
                    n.NoteRescaling();
                }
            );

        public Tween<Vector3> ScaleXTo(float x, float seconds) => node.ScaleTo(node.LocalScale with { X = x }, seconds);

        /// <summary>
        /// Shakes about the local position, which itself stays as it is and may be tweened meanwhile.
        /// </summary>
        public Tween Shake(float seconds, Vector3 strength, float swingsPerSecond = 25) =>
            new Shake(node, seconds, strength, swingsPerSecond);

        /// <summary>
        /// Moves the local position through the points in straight lines; the easing spans the whole way.
        /// </summary>
        public Tween MoveLocalAlong(IReadOnlyList<Vector3> path, float seconds)
        {
            var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
            return Tween.Value(node, 0, length, seconds, distance => node.LocalPosition = PointAlong(path, distance));
        }
    }

    static Vector3 PointAlong(IReadOnlyList<Vector3> path, float distance)
    {
        for (var i = 1; i < path.Count; i++)
        {
            var leg = Vector3.Distance(path[i - 1], path[i]);
            if (distance < leg)
                return Vector3.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        return path[^1];
    }
}
