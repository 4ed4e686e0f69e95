namespace Coverline.Content;

/// <summary>
/// One model of gun: its shape and how it is handled. Lengths are millimetres from the middle of the grip, with the
/// muzzle along +z.
/// </summary>
public abstract class GunDesign
{
    public const float Millimetre = 0.001f;

    /// <summary>Also names its sounds.</summary>
    public abstract string Name { get; }

    public abstract Vector3 Muzzle { get; }

    /// <summary>How far the silencer of the top tier reaches past the muzzle; 0 for a gun that gets none.</summary>
    public virtual float SilencerLength => 130;

    public abstract Handling Handling { get; }

    /// <summary>Where shots leave the gun, in metres.</summary>
    public Vector3 MuzzlePoint(bool silenced) =>
        (Muzzle + Vector3.Forward * (silenced ? SilencerLength : 0)) * Millimetre;

    public abstract void Draw(GunSmith g);
}

/// <summary>The parts of a gun that move or are shown on their own.</summary>
public enum GunPiece
{
    Frame,
    Magazine,

    /// <summary>Whatever slides when the action is worked: a bolt, a slide, a pump.</summary>
    Bolt,

    /// <summary>What the first upgrade replaces.</summary>
    IronSights,
    Tier1,
    Tier2,
    Tier3,
    Tier4,
}
