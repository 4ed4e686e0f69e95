namespace Coverline.Engine;

/// <summary>
/// The part of the window that shows the game. Screen points are its pixels from the lower left; canvas points are
/// units from its centre, and are the world positions of canvas nodes.
/// </summary>
public sealed class Viewport
{
    public const float CanvasWidth = 720;
    public const float LeastCanvasHeight = 1280;

    internal event Action? Resized;

    /// <summary>The width of the black bar at the left of a window that is too wide.</summary>
    public int Left { get; private set; }

    public int Width { get; private set; } = (int)CanvasWidth;
    public int Height { get; private set; } = (int)LeastCanvasHeight;
    public Vector2 Size => new(Width, Height);
    public float PixelsPerUnit => Width / CanvasWidth;
    public Vector2 CanvasSize => new(CanvasWidth, Height / PixelsPerUnit);

    internal Matrix3x2 CanvasToScreen => new(PixelsPerUnit, 0, 0, PixelsPerUnit, Width / 2f, Height / 2f);

    /// <summary>Takes a window's whole height, and as much of its width as keeps the shape at 9:16 or taller.</summary>
    public void Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(windowHeight, 2);
        var width = Math.Clamp(windowWidth, 1, (int)(height * CanvasWidth / LeastCanvasHeight));
        Left = (windowWidth - width) / 2;
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        Resized?.Invoke();
    }

    /// <summary>The screen point of a window pixel, which counts from the upper left.</summary>
    public Vector2 FromWindow(Vector2 pixel) => new(pixel.X - Left, Height - pixel.Y);

    public Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + Size / 2;
}
