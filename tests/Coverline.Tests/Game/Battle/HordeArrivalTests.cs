using Coverline.Content;

namespace Coverline.Tests;

/// <summary>
/// Plays every stand and every route of the dead through with the soldier in cover, and follows each zombie from the
/// door it came out of until it strikes: a wave ends only when its last zombie falls, so one that never comes, or
/// stops where he can't turn to it, holds the battle up for good.
/// </summary>
public class HordeArrivalTests
{
    /// <summary>What sidestepping round the others and turning at corners may add to the bare walk.</summary>
    const float Jostling = 1.5f;

    /// <summary>Seconds to turn towards the way and get going.</summary>
    const float SettingOff = 3;

    const float Patience = 900;

    public static TheoryData<bool, int> Battles()
    {
        var battles = new TheoryData<bool, int>();
        var matter = new Skirmish().Launch().Set.matter;
        for (var stand = 1; stand <= matter.mapConfigsZombie.Count; stand++)
            battles.Add(true, stand);
        for (var level = 1; level <= matter.mapConfigs.Count; level++)
        {
            if (MapContent.Find(matter.mapConfigs[level - 1].mapURL).HasZombies)
                battles.Add(false, level);
        }
        return battles;
    }

    [Theory]
    [MemberData(nameof(Battles))]
    public void EveryZombieComesInGoodTimeToStrikeFromWhereTheSoldierCanTurnToIt(bool stand, int level)
    {
        var fight = new Fight(new Skirmish(level, Zombie: stand));
        var (game, battle, bot) = (fight.Game, fight.Battle, fight.Bot);
        var paths = battle.nowMapData!.Node.Get<NavMap>();
        var due = new Dictionary<enemy, double>();
        var done = new HashSet<enemy>();
        var faults = new List<string>();
        for (var waited = 0f; !bot.IsOver; waited += World.FrameSeconds)
        {
            Assert.True(waited < Patience, $"The battle stalled at {battle.levelShow.Text}.");
            if (!BattlePopUps.Answer(game, bot.Thumb, battle.UINode))
                bot.Thumb.Lift();
            game.Tick();
            if (battle.player is not { nowPointEnemy: { } enemies, targetPoint: { } point } soldier)
                continue;

            foreach (var foe in enemies.allEnemyMap.Values)
            {
                if (done.Contains(foe))
                    continue;
                var (target, at, wave) = (foe.endPos![0].EndPos.Position, foe.Node.Position, soldier.pointIndex + 1);
                if (!due.TryGetValue(foe, out var by))
                    due[foe] = by =
                        Time.Now + Walk(paths, foe.Node.Position, target) / foe.moveSpeed * Jostling + SettingOff;

                if (foe.canAttack)
                {
                    var turn = Bearing(point.standPoint.Forward, at - soldier.Node.Position);
                    if (turn > battle.rotateRange)
                        faults.Add($"wave {wave}: {foe.id} strikes from {at}, {turn:0} degrees to his side");
                    done.Add(foe);
                }
                else if (Time.Now > by)
                {
                    faults.Add($"wave {wave}: {foe.id} is still at {at} on its way to {target}");
                    done.Add(foe);
                }
            }

            // Once all of a wave are out and have come, it is fought out at a stroke.
            var allOut = enemies.allEnemyMap.Count > 0 && enemies.allEnemyMap.Count == enemies.dieIndex;
            if (allOut && enemies.allEnemyMap.Values.All(done.Contains))
            {
                foreach (var foe in enemies.allEnemyMap.Values.ToList())
                    Fight.Kill(foe);
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
        Assert.True(bot.HasWon);
    }

    static float Bearing(Vector3 ahead, Vector3 toward)
    {
        var cosine = Vector3.Dot(ahead.Flat.Normalized, toward.Flat.Normalized);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }

    static float Walk(NavMap paths, Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        Assert.True(paths.FindPath(from, to, corners), $"No way from {from} to {to}.");
        var length = 0f;
        foreach (var corner in corners)
            (length, from) = (length + Vector3.Distance(from, corner), corner);
        return length;
    }
}
