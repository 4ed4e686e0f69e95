namespace Coverline.Engine;

/// <summary>A brief local light, such as a muzzle's or a blast's. Only the few nearest to the camera shine.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = "#FFC878";
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 5;

    protected override void OnEnable() => Visuals.Current.Lights.Add(this);

    protected override void OnDisable() => Visuals.Current.Lights.Remove(this);
}
