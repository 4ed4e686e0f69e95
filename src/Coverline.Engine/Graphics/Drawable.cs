namespace Coverline.Engine;

/// <summary>Something that is seen in 3D for as long as it runs.</summary>
public abstract class Drawable : Component
{
    int slot;

    /// <summary>Whether the main camera has any of it in its field of view, walls or no walls.</summary>
    public bool IsInView => IsRunning && Camera.Main is { } camera && camera.Frustum.Touches(Extent);

    /// <summary>It is left out when all of it is farther than this from the camera.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    /// <summary>A ball in the world that holds all of it.</summary>
    internal abstract Ball Extent { get; }

    internal abstract void Draw(DrawPass pass);

    protected override void OnEnable()
    {
        var all = Visuals.Current.Drawables;
        slot = all.Count;
        all.Add(this);
    }

    protected override void OnDisable()
    {
        // Bullets and sparks come and go all the time, so the last one fills the gap and nothing is searched for.
        var all = Visuals.Current.Drawables;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}
