/*
 * Builds the node for each kind of weather. Rain and snow are particles that keep around the
 * camera, so a small volume is enough; fog adds no particles and is only a paler, closer
 * atmosphere made from the level's daytime.
 */
namespace Coverline.Content;

/// <summary>The three kinds of weather, of which a level's entry in the tables picks at most one.</summary>
static class Weather
{
    /// <summary>
    /// Drops live just long enough to fall 7.7 to 9.4 m, more than the 6 m they start at.
    /// </summary>
    public static Node Rain() =>
        new Particles
        {
            AroundCamera = true,
            Prewarmed = true,
            Rate = 1500,
            Volume = new(20, 1, 20),
            Direction = new(0.12f, -1, 0.05f),
            Cone = 1,
            Speed = (14, 17),
            Life = 0.55f,
            Shape = ParticleShape.Spark,
            Size = (0.014f, 0.024f),
            Stretch = 0.04f,
            Colors = ["#E4F0FF8C"],
        }.At(0, 6);

    /// <summary>
    /// Flakes start at many heights, so their colours fade in and out to hide where they appear and
    /// vanish.
    /// </summary>
    public static Node Snow() =>
        new Particles
        {
            AroundCamera = true,
            Prewarmed = true,
            Rate = 330,
            Volume = new(24, 7, 24),
            Direction = new(0.3f, -1, 0),
            Cone = 14,
            Speed = (1.1f, 1.9f),
            Flutter = 0.5f,
            Life = 3,
            Shape = ParticleShape.Dot,
            Size = (0.04f, 0.08f),
            Colors = ["#FFFFFF00", "#FFFFFFEE", "#FFFFFFEE", "#FFFFFFEE", "#FFFFFF00"],
        }.At(0, 4);

    /// <summary>Thick enough to swallow the skyline, never an enemy.</summary>
    public static Node Fog(Daytime daytime)
    {
        // Works on a copy, as daytimes are shared between levels.
        var pale = daytime with { LowSky = daytime.Horizon, Zenith = daytime.Zenith.Mix(daytime.Horizon, 0.55f) };
        return pale.Air(hazeStart: 5, hazeEnd: 62);
    }
}
