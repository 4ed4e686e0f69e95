namespace Coverline.Content;

/// <summary>A palette, and perhaps a pattern that is printed over the body and trim.</summary>
public sealed record GunSkin(Color Body, Color Trim, Color Metal, Color Accent, Pattern? Pattern = null);
