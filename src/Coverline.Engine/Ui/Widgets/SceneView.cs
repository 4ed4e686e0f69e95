namespace Coverline.Engine;

/// <summary>
/// Shows what a camera sees within its node's rectangle, over what was drawn before and without a sky.
/// </summary>
public sealed class SceneView(Camera camera) : Widget
{
    internal override void Draw(Painter painter, in Brush brush)
    {
        if (camera.Exists())
            painter.View(brush, Node.Rect, camera);
    }
}
