namespace Coverline.Engine;

/// <summary>The part of the window that the game fills, in canvas units from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => new(720, 1280);
}
