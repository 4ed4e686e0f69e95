namespace Coverline.Game;

/// <summary>Moves a node along cubic curves.</summary>
public static class EXDOBezier
{
    /// <summary><paramref name="path"/> is a start, and then two handles and an end for each curve.</summary>
    public static Tween DOBezier(this Node transform, IReadOnlyList<Vector3> path, float timer) =>
        transform.MoveLocalAlong(new BezierPath(path).pathPoints, timer);

    /// <summary>The curves as short straight legs. The last leg, up to the very end, is left out.</summary>
    public sealed class BezierPath
    {
        const int pointCount = 50;

        public readonly List<Vector3> pathPoints;

        public BezierPath(IReadOnlyList<Vector3> controls)
        {
            var segments = controls.Count / 3;
            var samples = pointCount / segments;
            pathPoints = [controls[0]];
            for (var i = 0; i < controls.Count - 3; i += 3)
            {
                for (var k = 0; k < samples; k++)
                    pathPoints.Add(PointAt(controls, i, k * (1f / samples)));
            }
        }

        static Vector3 PointAt(IReadOnlyList<Vector3> controls, int first, float t)
        {
            var u = 1 - t;
            return controls[first] * (u * u * u)
                + controls[first + 1] * (u * u * 3 * t)
                + controls[first + 2] * (t * t * u * 3)
                + controls[first + 3] * (t * t * t);
        }
    }
}
