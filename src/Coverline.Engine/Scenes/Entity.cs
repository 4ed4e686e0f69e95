using System.Diagnostics.CodeAnalysis;

namespace Coverline.Engine;

/// <summary>A node or a component: something that can be destroyed, and whose tweens end with it.</summary>
public abstract class Entity
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>Stops the tweens aimed at exactly this, where they are and without their callbacks.</summary>
    public void KillTweens() => World.Current.Tweens.Kill(this);
}

public static class Presence
{
    /// <summary>A link that may outlive its scene is tested with this: what is destroyed counts as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
