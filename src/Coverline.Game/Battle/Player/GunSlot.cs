namespace Coverline.Game;

/// <summary>One of the soldier's two holsters, and the trial gun that may be borrowing it.</summary>
sealed class GunSlot
{
    public Gun? gun;

    /// <summary>Counts the points or waves that a trial gun has left.</summary>
    public int usingGunIndex;

    /// <summary>The soldier's own gun is to come back when that count runs out.</summary>
    public bool needChangeDefault;
}
