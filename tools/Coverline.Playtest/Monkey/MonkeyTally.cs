namespace Coverline.Playtest;

/// <summary>What a monkey did, for its report.</summary>
public sealed class MonkeyTally
{
    public int Devices;
    public int Taps;
    public int Drags;
    public int FocusLosses;
    public int ClockJumps;
    public int Restarts;
    public int Homecomings;
    public int Fights;
    public int DamagedDocuments;
    public int DiskTroubles;

    /// <summary>A tap, a press that rests, a drag: each is one.</summary>
    public int Touches => Taps + Drags;

    public override string ToString() =>
        $"{Taps} taps and {Drags} drags on {Devices} devices, {FocusLosses} focus losses, {ClockJumps} clock jumps, "
        + $"{Restarts} restarts, {Fights} spells of real fighting, {DamagedDocuments} damaged saves and documents, "
        + $"{DiskTroubles} full or locked disks; the menu was found {Homecomings} times.";
}
