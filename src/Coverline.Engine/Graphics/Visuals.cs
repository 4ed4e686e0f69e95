namespace Coverline.Engine;

/// <summary>Everything of one world that takes part in the 3D picture.</summary>
sealed class Visuals
{
    public static Visuals Current => World.Current.Get<Visuals>();

    public List<Drawable> Drawables { get; } = [];
    public List<BuiltWhenDrawn> Unbuilt { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];

    /// <summary>Effects roll their own dice, so that a new spark never changes how a seeded battle goes.</summary>
    public Random Random { get; } = new(World.Current.Platform.Seed);
}
