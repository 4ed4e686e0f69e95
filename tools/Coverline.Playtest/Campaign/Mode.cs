namespace Coverline.Playtest;

/// <summary>The three roads of the campaign, in the order a player takes them.</summary>
public enum Mode
{
    Easy,
    Hard,
    Zombie,
}
