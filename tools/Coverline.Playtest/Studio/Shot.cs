namespace Coverline.Playtest;

/// <summary>
/// Something to photograph. <paramref name="Take"/> stages it, or plays the game up to it; unless it snaps pictures
/// itself, one is taken when it returns.
/// </summary>
sealed record Shot(string Name, Action<Studio> Take);

/// <summary>A family of shots. Every class that implements this is found and used; there is no list to add it to.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
