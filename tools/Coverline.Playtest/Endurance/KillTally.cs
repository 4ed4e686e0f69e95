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
        $"Kills: {Kills} (while starting {WhileStarting}, as a write began {OnAWrite}, at random in a burst of saves "
        + $"{AtRandom}). What they left: between writes {BetweenWrites}, the new save written but not yet in place "
        + $"{TemporaryWritten}, the old backup gone {BackupGone}, the backup taken {BackupTaken}. "
        + $"Starts seen to read and save: {Starts}.";
}
