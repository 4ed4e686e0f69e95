/*
 * Holds the counts that DocumentRun raises during its trials, kept apart for the windowless game
 * and the shipped program, and words them as one summary.
 */
namespace Coverline.Playtest;

/// <summary>What became of each damaged file.</summary>
public sealed class DocumentTally
{
    /// <summary>
    /// Goes up after a trial even when it ended in a fault, so it can exceed the sum of the
    /// outcomes.
    /// </summary>
    public int Tried { get; set; }

    public int LoadedAsItWas { get; set; }
    public int FromBackup { get; set; }
    public int StartedAnew { get; set; }
    public int DocumentUsed { get; set; }
    public int DocumentPassedOver { get; set; }

    public int ShippedLoadedAsItWas { get; set; }
    public int ShippedFromBackup { get; set; }
    /// <summary>
    /// Also takes the saves whose backup was damaged too.
    /// </summary>
    public int ShippedStartedAnew { get; set; }
    public int ShippedDocumentUsed { get; set; }
    public int ShippedDocumentPassedOver { get; set; }

    public override string ToString() =>
        $"{Tried} damaged files. Without a window: {LoadedAsItWas} saves still fit to load, {FromBackup} set aside "
        + $"for the backup, {StartedAnew} set aside for a new game; {DocumentUsed} documents used, "
        + $"{DocumentPassedOver} passed over. Shipped: {ShippedLoadedAsItWas} saves still fit to load, "
        + $"{ShippedFromBackup} set aside for the backup, {ShippedStartedAnew} set aside for a new game; "
        + $"{ShippedDocumentUsed} documents used, {ShippedDocumentPassedOver} passed over.";
}
