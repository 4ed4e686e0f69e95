namespace Coverline.Game;

/// <summary>A component that lives only inside a battle, with short names for what all of them need.</summary>
public abstract class BattleComponent : Component
{
    protected static GameSet Set => GameSet.instance;
    protected static GameManager Battle => Set.gameManager!;

    /// <summary>Only for code that can't run before the soldier has been placed.</summary>
    protected static player Soldier => Battle.player!;

    /// <summary>False while paused, behind a single offer, and while the soldier lies dead.</summary>
    protected static bool BattleRuns => Set.GameState == 1;

    protected static void Play(AudioClip clip) => Sfx.Play(clip);
}
