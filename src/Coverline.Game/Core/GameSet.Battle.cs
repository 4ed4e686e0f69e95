namespace Coverline.Game;

// The battle being prepared or played. Each battle overwrites this; nothing resets it.
public sealed partial class GameSet
{
    public bool isHard;

    /// <summary>The level's place in its list.</summary>
    public int mapIndex;
    public AllLevelKind levelKind;
    public MapConfig nowMapConfig = new();

    /// <summary>The gun that stands in for the main gun; "" when none is rented.</summary>
    public string RentGunID = "";
    public int RentGunLevel;

    /// <summary>Battle starts left before the rental reel is offered.</summary>
    public int rentIndexNow;

    /// <summary>1 while the battle runs, 0 while it is paused or over. The engine's time goes on either way.</summary>
    public int GameState = 1;

    /// <summary>1 at normal speed, less in slow motion.</summary>
    public float gameTimeMul = 1;

    /// <summary>No camera is following a bullet, so one may start.</summary>
    public bool canShellCam = true;

    /// <summary>Waves left before a gun trial is offered.</summary>
    public int changeGunNum;
    public ChooseData chooseData = new();
    public SkillData skillData = new();

    public void SetGameState(bool stop) => GameState = stop ? 0 : 1;

    public void DealRentIndex() => rentIndexNow = Rng.Range(matter.rentGunConfig.min, matter.rentGunConfig.max);
}
