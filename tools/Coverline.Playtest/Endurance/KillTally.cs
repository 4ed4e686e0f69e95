namespace Coverline.Playtest;

/// <summary>When the kills fell, and what each left on the disk.</summary>
public sealed class KillTally
{
    public int WhileStarting { get; set; }
    public int OnAWrite { get; set; }
    public int AtRandom { get; set; }

    public int BetweenWrites { get; set; }
    public int TemporaryWritten { get; set; }
    public int BackupGone { get; set; }
    public int BackupTaken { get; set; }

    /// <summary>Starts that were seen to read the save and write it again.</summary>
    public int Starts { get; set; }

    public int Kills => WhileStarting + OnAWrite + AtRandom;

    public override string ToString() =>
        $"{Kills} kills: {WhileStarting} while starting, {OnAWrite} as a write began, {AtRandom} at random in a burst "
        + $"of saves. They left {BetweenWrites} saves between writes, {TemporaryWritten} with the new one written "
        + $"but not yet in place, {BackupGone} with the old backup gone and {BackupTaken} with the backup taken; "
        + $"{Starts} starts were seen to read and save.";
}
