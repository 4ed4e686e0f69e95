namespace Coverline.Content;

/// <summary>The colours at the top and the bottom of a surface. A tone says what the surface is for.</summary>
public sealed record Tone(Color Top, Color Bottom)
{
    /// <summary>The one thing a screen wants the player to do.</summary>
    public static readonly Tone Main = new("#FFD54A", "#F58A1F");

    /// <summary>The main action in a paler gold, for dark words that the bright one would swallow.</summary>
    public static readonly Tone MainPale = new("#FFF6D8", "#FFD77A");
    public static readonly Tone Second = new("#5CC2FF", "#2370D8");
    public static readonly Tone Claim = new("#7BE06A", "#23A047");
    public static readonly Tone Danger = new("#FF7A66", "#D62F3A");
    public static readonly Tone Rare = new("#C98BFF", "#7436D1");
    public static readonly Tone Disabled = new("#9AA6BA", "#66738C");

    public static readonly Tone Panel = new("#2A4372", "#182848");

    /// <summary>A card or a row that lies on a panel.</summary>
    public static readonly Tone Card = new("#3B5B98", "#2B4577");

    /// <summary>A hollow in a panel.</summary>
    public static readonly Tone Well = new("#0E1930", "#14223F");

    /// <summary>Dark glass, for what floats over the 3D scene.</summary>
    public static readonly Tone Glass = new("#101C36C8", "#0B1424D8");
}
