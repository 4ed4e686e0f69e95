namespace Coverline.Engine;

/// <summary>A scene's light, sky and haze. The one enabled last holds; without any, it is a clear day.</summary>
public sealed class Atmosphere : Component
{
    static readonly Atmosphere ClearDay = new();

    public Lighting Lighting { get; init; } = Lighting.Daylight;

    /// <summary>The sky overhead.</summary>
    public Color Zenith { get; init; } = "#3F7CC9";

    /// <summary>The sky a little above the horizon; left out, it is a blend of the other two.</summary>
    public Color? LowSky { get; init; }

    /// <summary>The sky at the horizon, which is also the colour of the haze.</summary>
    public Color Horizon { get; init; } = "#F0D9B8";

    /// <summary>Metres at which the haze begins.</summary>
    public float HazeStart { get; init; } = 15;

    /// <summary>Metres at which the haze would hide everything.</summary>
    public float HazeEnd { get; init; } = 140;

    /// <summary>The haze gets no thicker than this, which lets a far skyline show through.</summary>
    public float HazeLimit { get; init; } = 0.9f;

    /// <summary>The sun's disc and the glow round it; an alpha of 0 leaves an overcast sky.</summary>
    public Color SunDisc { get; init; } = "#FFF6DC";

    /// <summary>
    /// The haze as the renderer and the pictures drawn without it work it out: the depth it begins at, one over the
    /// depth over which it thickens, and its limit. Its thickness at a depth d ahead of the camera is
    /// (d - x) * y, held between 0 and z, times the share of haze that the model takes.
    /// </summary>
    public Vector3 HazeCurve => new(HazeStart, 1 / (HazeEnd - HazeStart), HazeLimit);

    internal static Atmosphere Current => Visuals.Current.Atmospheres is [.., var last] ? last : ClearDay;

    internal Mesh Sky => field ??= SkyDome.Build(this);

    protected override void OnEnable() => Visuals.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Visuals.Current.Atmospheres.Remove(this);
}
