namespace Coverline.Engine;

/// <summary>The current world's <see cref="Viewport"/>.</summary>
public static class Screen
{
    public static int Width => World.Current.Viewport.Width;
    public static int Height => World.Current.Viewport.Height;
    public static Vector2 Size => World.Current.Viewport.Size;
    public static Vector2 CanvasSize => World.Current.Viewport.CanvasSize;

    /// <summary>The world position that puts a canvas node at a screen point.</summary>
    public static Vector3 ToCanvas(Vector2 screenPoint) => new(World.Current.Viewport.ToCanvas(screenPoint), 0);

    /// <summary>The screen point of a canvas node's world position.</summary>
    public static Vector2 ToScreen(Vector3 position) => World.Current.Viewport.ToScreen(position.XY);
}
