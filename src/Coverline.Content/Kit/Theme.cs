namespace Coverline.Content;

/// <summary>The flat colours of the screens. Gradients are <see cref="Tone"/>s.</summary>
public static class Theme
{
    /// <summary>Every outline and shadow.</summary>
    public static readonly Color Ink = "#0B1424";

    /// <summary>The thin light edge of a dark surface.</summary>
    public static readonly Color Rim = "#4A68A5";

    /// <summary>
    /// What lies between a pop-up and the screen beneath: deep enough that no word or button beneath reads through as
    /// one still to be pressed, beside a pop-up's own.
    /// </summary>
    public static readonly Color Veil = "#060B16F2";

    /// <summary>
    /// The veil of a pop-up that opens over another, or that pays: a dark ground that hides all beneath, since even
    /// the faintest word left of the first pop-up, or of the screen round a prize, is read beside the pop-up's own.
    /// </summary>
    public static readonly Color DeepVeil = "#060B16";

    /// <summary>What lies round the guide's light, which leaves the screen readable about the control it shows.</summary>
    public static readonly Color Gloom = "#060B16D0";

    // Colours of text.
    public static readonly Color Muted = "#B4C6E8";
    public static readonly Color Gold = "#FFD54A";
    public static readonly Color Good = "#8CEB74";
    public static readonly Color Bad = "#FF8570";
    public static readonly Color Sky = "#7FD2FF";

    // The colours of the words that the rules pick out, which they name in their texts.
    public static readonly Color Gain = "#00FF00";
    public static readonly Color Next = "#FFD300";
    public static readonly Color Seconds = "#FFFF00";
    public static readonly Color Enough = "#0DB515";
    public static readonly Color Short = "#FF0000";
    public static readonly Color GunStat = "#F87A1E";
    public static readonly Color Energy = "#FFEC2B";

    public static void AddTo(Catalog catalog)
    {
        catalog.AddColor(TextColor.Gain, Gain);
        catalog.AddColor(TextColor.Next, Next);
        catalog.AddColor(TextColor.Seconds, Seconds);
        catalog.AddColor(TextColor.Enough, Enough);
        catalog.AddColor(TextColor.Short, Short);
        catalog.AddColor(TextColor.GunStat, GunStat);
        catalog.AddColor(TextColor.Energy, Energy);
    }
}
