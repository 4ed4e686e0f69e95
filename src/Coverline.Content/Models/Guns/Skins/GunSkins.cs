/*
 * Holds the finishes as shared skins, built once when the class is first used. GunSmith paints a
 * gun's materials with the four colours, then prints the pattern, if there is one, over what was
 * drawn with Body and Trim; Metal and Accent stay plain. The patterns come ready made from
 * Patterns and are only read after that.
 */
using static Coverline.Content.Patterns;

namespace Coverline.Content;

/// <summary>Every finish that a gun comes in: body, trim, metal, accent and pattern.</summary>
static class GunSkins
{
    /// <summary>
    /// These stay strings until a skin takes them as a Color, so the compiler can't catch a bad
    /// code. Steel here is a dark skin metal, unlike the fixed pale GunSmith.Steel.
    /// </summary>
    const string Steel = "#3C4454";
    const string Graphite = "#343B49";
    const string Gunmetal = "#454E5F";
    const string Walnut = "#B86A2E";
    const string Amber = "#FFAE2B";
    const string Lemon = "#FFD23F";
    const string Flare = "#FF7A2F";
    const string Signal = "#FF5A45";

    /// <summary>
    /// Must stay above Rainbow: static fields are set in the order they are written, and Bands
    /// would otherwise get a null array.
    /// </summary>
    static readonly Color[] Spectrum = ["#FF4B55", "#FF9A2E", "#FFE03D", "#52D858", "#2CC6E8", "#4672FF", "#B158F5"];

    /// <summary>
    /// From here to Stamped no pattern is given, so Pattern is null and GunSmith prints nothing.
    /// </summary>
    public static readonly GunSkin Slate = new("#6D7C94", "#566379", Steel, Amber);
    public static readonly GunSkin Wood = new("#6A7486", Walnut, Gunmetal, "#E0762F");
    public static readonly GunSkin Sand = new("#D8B97E", "#B08F58", Gunmetal, "#E8552F");
    public static readonly GunSkin Alpine = new("#DCE2EA", "#5A6578", Steel, Flare);
    public static readonly GunSkin Trench = new("#7A8496", "#A05528", Gunmetal, "#E9B44C");
    public static readonly GunSkin TwoTone = new("#A9B4C4", "#4A5364", Graphite, Flare);
    public static readonly GunSkin Ranger = new("#8C9A6B", "#4A5364", Gunmetal, Amber);
    public static readonly GunSkin Olive = new("#6F8A45", Walnut, Gunmetal, Lemon);
    public static readonly GunSkin Gunner = new("#6A7486", "#75804F", Steel, Lemon);
    public static readonly GunSkin Navy = new("#587099", "#3F4A60", Graphite, Signal);
    public static readonly GunSkin Stamped = new("#77818F", "#414958", Gunmetal, Signal);

    public static readonly GunSkin Gold = new("#FFC933", "#F0A31C", "#A86A14", "#FFF6CF", Chevrons("#FFEFA6"));
    public static readonly GunSkin Pink = new("#FF7DB8", "#F2559F", "#5B4668", "#7DF0FF", Sparkles("#FFF0F8"));
    public static readonly GunSkin Blue = new("#3D8BFF", "#2557C4", "#2E3A58", "#8CF3FF", Chevrons("#EAF6FF"));
    public static readonly GunSkin Tiger = new("#FF8D1F", "#F2701A", "#3D3540", "#FFE08A", Stripes("#2E2226"));
    public static readonly GunSkin Zebra = new("#F4F6FA", "#E1E6EE", Steel, "#FF4757", Stripes("#222631"));
    public static readonly GunSkin Sea = new("#1668D0", "#1250AE", "#27406B", "#FFD54A", Waves("#2CC6E8", "#F0FCFF"));
    /// <summary>
    /// Camo puts each colour a layer above the one before, so the dark blots lie over the pale
    /// ones.
    /// </summary>
    public static readonly GunSkin Woodland = new("#7F9A50", "#6F8A45", "#3E4740", Amber, Camo("#CDBE84", "#34482B"));
    public static readonly GunSkin Venom = new("#4FD13F", "#2FA336", "#2F3F3A", "#E8FF4A", Camo("#B9F74C", "#17512C"));
    public static readonly GunSkin Purple = new("#9350F0", "#5F2DBF", "#372C58", "#FF6BE0", Chevrons("#55F0FF"));
    public static readonly GunSkin Rainbow = new("#F4F6FA", "#F4F6FA", "#5A5F82", "#FFFFFF", Bands(44, Spectrum));
}
