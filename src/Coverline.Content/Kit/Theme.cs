namespace Coverline.Content;

/// <summary>The flat colours of the screens. Gradients are <see cref="Tone"/>s.</summary>
public static class Theme
{
    /// <summary>Every outline and shadow.</summary>
    public static readonly Color Ink = "#0B1424";

    /// <summary>The thin light edge of a dark surface.</summary>
    public static readonly Color Rim = "#4A68A5";

    /// <summary>What lies between a pop-up and the screen beneath.</summary>
    public static readonly Color Veil = "#060B16D0";

    // Colours of text.
    public static readonly Color Muted = "#B4C6E8";
    public static readonly Color Gold = "#FFD54A";
    public static readonly Color Good = "#8CEB74";
    public static readonly Color Bad = "#FF8570";
    public static readonly Color Sky = "#7FD2FF";
}
