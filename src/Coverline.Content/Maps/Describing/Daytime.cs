namespace Coverline.Content;

/// <summary>The light and the sky that a level is played under.</summary>
public sealed record Daytime(Lighting Lighting, Color Zenith, Color LowSky, Color Horizon)
{
    public Color SunDisc { get; init; } = "#FFF6DC";
    public Color Clouds { get; init; } = Color.White;
    public int CloudCount { get; init; } = 26;

    /// <summary>Metres at which the haze would hide everything.</summary>
    public float HazeEnd { get; init; } = 190;

    /// <summary>How brightly lamps light their surroundings: 0 at noon, 1 at night.</summary>
    public float Lamps { get; init; }

    public Atmosphere Air(float hazeStart = 18, float? hazeEnd = null) =>
        new()
        {
            Lighting = Lighting,
            Zenith = Zenith,
            LowSky = LowSky,
            Horizon = Horizon,
            SunDisc = SunDisc,
            HazeStart = hazeStart,
            HazeEnd = hazeEnd ?? HazeEnd,
        };
}

/// <summary>Skies that any region can use, or start from.</summary>
public static class Daytimes
{
    public static readonly Daytime Morning = new(
        Light(toSun: new(-0.5f, 0.72f, -0.55f), sun: new(0.62f, 0.5f, 0.3f), sky: new(0.64f, 0.71f, 0.87f)),
        Zenith: "#3C82D6",
        LowSky: "#9CCBEE",
        Horizon: "#F6E6C8"
    );

    public static readonly Daytime Noon = new(
        Light(toSun: new(0.45f, 0.85f, -0.4f), sun: new(0.52f, 0.45f, 0.3f), sky: new(0.66f, 0.73f, 0.88f)),
        Zenith: "#2672D4",
        LowSky: "#7FC0F2",
        Horizon: "#DDEFF6"
    );

    public static readonly Daytime Evening = new(
        Light(toSun: new(0.55f, 0.5f, -0.68f), sun: new(0.8f, 0.52f, 0.22f), sky: new(0.63f, 0.64f, 0.83f)),
        Zenith: "#4A6CBC",
        LowSky: "#E6B2A4",
        Horizon: "#FFD59A"
    )
    {
        Clouds = "#FFE3CC",
        SunDisc = "#FFE2A8",
        Lamps = 0.25f,
    };

    /// <summary>For rain, fog and snow.</summary>
    public static readonly Daytime Overcast = new(
        Light(toSun: new(-0.35f, 0.85f, -0.45f), sun: new(0.24f, 0.22f, 0.17f), sky: new(0.74f, 0.8f, 0.9f)),
        Zenith: "#66809F",
        LowSky: "#A3B6C8",
        Horizon: "#CBD6DC"
    )
    {
        Clouds = "#B4C1CF",
        CloudCount = 44,
        SunDisc = Color.Clear,
        HazeEnd = 140,
        Lamps = 0.3f,
    };

    public static readonly Daytime Night = new(
        Light(toSun: new(-0.45f, 0.7f, -0.55f), sun: new(0.2f, 0.26f, 0.32f), sky: new(0.45f, 0.52f, 0.74f)),
        Zenith: "#0E1840",
        LowSky: "#27407C",
        Horizon: "#4B669C"
    )
    {
        Clouds = "#5A70A6",
        SunDisc = "#E4EEFF",
        Lamps = 1,
    };

    /// <summary>The ground gives back a warmer, dimmer copy of the sky.</summary>
    public static Lighting Light(Vector3 toSun, Color sun, Color sky) =>
        new()
        {
            ToSun = toSun,
            Sun = sun,
            Sky = sky,
            Ground = sky * new Color(0.98f, 0.88f, 0.78f),
        };
}
