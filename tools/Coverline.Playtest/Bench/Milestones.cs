namespace Coverline.Playtest;

/// <summary>Names the frames in which something happens in a battle for the first time: those are where hitches hide.</summary>
sealed class Milestones(Driver game)
{
    readonly HashSet<string> seen = [];
    int perkScreens;
    bool perkShown;
    float? life;

    /// <summary>What happened first in the frame just run; empty when nothing new did.</summary>
    public string Passed()
    {
        var moments = new List<string>();
        if (game.Set.gameManager is not { } battle || !battle.Exists())
            return "";

        var soldier = battle.player;
        Once(moments, "battle", true);
        Once(moments, "soldier", soldier is { Enabled: true });
        Once(moments, "shot", battle.playerDoData.ammoNum > 0);
        Once(moments, "spawn", soldier?.nowPointEnemy?.allEnemyMap.Count > 0);
        Once(moments, "hit-enemy", battle.playerDoData.ammoOn > 0);
        Once(moments, "kill", battle.playerDoData.killNum > 0);
        if (soldier is { maxLife: > 0 })
        {
            Once(moments, "hit-soldier", soldier.life < life);
            life = soldier.life;
        }

        var perkUp = game.Find<chooseUI>() is not null;
        if (perkUp && !perkShown && ++perkScreens <= 2)
            moments.Add($"perk{perkScreens}");
        perkShown = perkUp;
        return string.Join(',', moments);
    }

    void Once(List<string> moments, string name, bool happened)
    {
        if (happened && seen.Add(name))
            moments.Add(name);
    }
}
