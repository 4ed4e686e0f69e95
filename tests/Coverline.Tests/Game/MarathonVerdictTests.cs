/*
 * Feeds made-up battle readings to MarathonVerdict.Climbs and checks which measures it reports as
 * climbing. The theory builds a full run from three knobs, warming, steady creep and nodes left in
 * the last round, and expects either no climb or exactly one. The fact stops one battle short of
 * the required length and expects no verdict.
 */
namespace Coverline.Tests;

/// <summary>The judgement of a long run of battles, on readings made up to show each way a measure can move.</summary>
public sealed class MarathonVerdictTests
{
    static readonly int Battles = MarathonVerdict.JudgedFrom;

    /// <summary>
    /// The two climbing cases move one measure each, so a report on any other measure, caused by
    /// the wander alone, fails the test as well.
    /// </summary>
    [Theory]
    [InlineData("level", 0, 0, 0, null)]
    [InlineData("warming up in the first round only", 40, 0, 0, null)]
    [InlineData("creeping up two megabytes a battle", 0, 2, 0, "resident MB")]
    [InlineData("a node left behind by each battle of the last round", 0, 0, 1, "nodes")]
    public void AMeasureClimbsOnlyIfItsLastRoundRisesAboveTheFirstTwo(
        string run,
        double warming,
        double creepPerBattle,
        int nodesLeftPerBattle,
        string? climbing
    )
    {
        var readings = Enumerable
            .Range(1, Battles)
            .Select(battle =>
            {
                var isWarming = battle <= BattleMarathon.RoundLength;
                var isLast = battle > Battles - BattleMarathon.RoundLength;
                // Readings wander a little from battle to battle, as they do.
                var resident =
                    380 + battle % 3 * 4 + (isWarming ? warming * battle / 10 : warming) + creepPerBattle * battle;
                // The base swings between 690 and 676. In the last round a battle whose number
                // ends in 8 adds 9 and reaches 699, above the earlier peak of 690.
                var nodes = 690 - battle % 2 * 14 + (isLast ? nodesLeftPerBattle * (battle % 10 + 1) : 0);
                return new MarathonReading(battle, "level 4", true, 20, 70, resident, nodes, 5, 1, 3, 57, 15);
            })
            .ToList();

        var climbs = MarathonVerdict.Climbs(readings).ToList();

        Assert.True(
            climbing is null
                ? climbs.Count == 0
                : climbs.Count == 1 && climbs[0].StartsWith(climbing, StringComparison.Ordinal),
            $"{run}: {string.Join("; ", climbs)}"
        );
    }

    /// <summary>
    /// Memory grows by 9 a battle here, far steeper than the creep of 2 that a full run reports, so
    /// the length alone keeps the result empty.
    /// </summary>
    [Fact]
    public void AMarathonTooShortToTellIsNotJudged() =>
        Assert.Empty(
            MarathonVerdict.Climbs([
                .. Enumerable
                    .Range(1, Battles - 1)
                    .Select(battle => new MarathonReading(
                        battle,
                        "level 4",
                        true,
                        20,
                        70,
                        300 + 9 * battle,
                        690,
                        5,
                        1,
                        null,
                        null,
                        15
                    )),
            ])
        );
}
