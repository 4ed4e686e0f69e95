/*
 * Tells whether a ball is at least partly in a camera's view, by holding it against six
 * inward-facing planes taken from the view-projection matrix.
 */
namespace Coverline.Engine;

/// <summary>A sphere that holds something, for asking cheaply whether that is in view.</summary>
readonly record struct Ball(Vector3 Center, float Radius)
{
    public static Ball Around(Bounds bounds) => new(bounds.Center, bounds.Radius);

    public Ball Through(in Matrix4x4 matrix)
    {
        // The longest axis decides, so a ball of radius 0.5 under a scale of (1, 2, 1) gets radius
        // 1.
        var widest = Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
        return new(Vector3.Transform(Center, matrix), Radius * MathF.Sqrt(widest));
    }
}

/// <summary>The part of the world that a camera sees.</summary>
readonly struct Frustum
{
    readonly Plane left;
    readonly Plane right;
    readonly Plane bottom;
    readonly Plane top;
    readonly Plane near;
    readonly Plane far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // A point is in view where -w <= x <= w, and likewise for y and z, so each side is the w
        // column plus or minus another.
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (Side(columns.W + columns.X), Side(columns.W - columns.X));
        (bottom, top) = (Side(columns.W + columns.Y), Side(columns.W - columns.Y));
        (near, far) = (Side(columns.W + columns.Z), Side(columns.W - columns.Z));
    }

    public bool Touches(Ball ball) =>
        Reaches(ball, left)
        && Reaches(ball, right)
        && Reaches(ball, near)
        && Reaches(ball, bottom)
        && Reaches(ball, top)
        && Reaches(ball, far);

    /// <summary>
    /// A normal of length 1 makes the plane's value a distance, which Reaches can compare with a
    /// radius.
    /// </summary>
    static Plane Side(Vector4 coefficients) => Plane.Normalize(new Plane(coefficients));

    static bool Reaches(Ball ball, Plane side) => Plane.DotCoordinate(side, ball.Center) >= -ball.Radius;
}
