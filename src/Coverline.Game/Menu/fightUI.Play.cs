/*
 * Carries a press of play through to the start of the battle. Play turns down a locked level, then
 * goes through the gun reel or straight on, and both ways meet in Depart. Menu.IsStarting, set
 * once the reel opens or the battle is on its way, shuts out further presses.
 */
namespace Coverline.Game;

// From the play button to the loading screen.
public sealed partial class fightUI
{
    const int FreeEasyLevels = 5;
    const float EnergyLandsAt = -250;

    public Template lessPower;
    public Template RentGunUI;

    public bool CostsEnergy => Set.isHard || index >= FreeEasyLevels;

    /// <summary>A gun is offered for rent every few starts, before a boss, and after a first defeat.</summary>
    public void Play()
    {
        if (Menu.IsStarting)
            return;

        // The decrement stands first so that no other condition can skip it. From 2, three presses
        // leave 1, 0 and -1, and the third brings the offer.
        var offersGun = --Set.rentIndexNow < 0 || Map.haveBoss || State.checkLevelDatas[index].loseIndex == 1;
        if (offersGun)
            Set.DealRentIndex();

        Sfx.Click();
        // Levels are numbered from 1 on screen but index starts at 0, so on easy index 5 names
        // level 5, the one before it.
        if (!canPlayGame)
            toast.ShowTextOver(
                Set.Text("fight8", Set.isHard ? Map.unLockHard + 1 : index),
                Menu.TopUINode,
                playBtn.Node
            );
        else if (offersGun)
            PlayGameByGun();
        else
            PlayGame();
    }

    void PlayGame()
    {
        if (!CostsEnergy || Menu.RequireEnergy())
            Depart();
    }

    void PlayGameByGun()
    {
        // Depart spends energy without checking it, so the check has to come before the reel.
        if (!Menu.RequireEnergy())
            return;
        Menu.IsStarting = true;
        RentGunUI.Create<rentGunUI>(Menu.TopUINode).SetUIState(Depart);
    }

    void Depart()
    {
        if (CostsEnergy)
            Menu.SpendAndStart(AllLevelKind.run, lessPower, icon => icon.MoveLocalYTo(EnergyLandsAt, 1));
        else
            Menu.StartBattle(AllLevelKind.run);
    }
}
