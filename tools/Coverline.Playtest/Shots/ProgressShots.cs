/*
 * Brings up the screens that reward a player over time and pictures them before, during and after
 * a claim. Veteran launches the game on a save with seven levels won, changed to suit the shot;
 * some shots then also alter the running game's state or let time pass with GoAway. Claims are
 * made by tapping the real buttons, so each shot must keep its order: open the page, take the
 * reward, let the award view go.
 */
namespace Coverline.Playtest;

/// <summary>Missions, the sign-in, the rewards for time, and talents.</summary>
sealed class ProgressShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("progress/missions", Missions),
            new("progress/signIn", SignIn),
            new(
                "progress/signInWeek2",
                _ => OpenSignIn(Veteran(save => (save.siginData.siginDay, save.siginData.siginNum) = (0, 10)))
            ),
            new("progress/offline", Offline),
            new("progress/online", Online),
            new("progress/talents", Talents),
        ];

    static Driver Veteran(Action<UserData>? change = null) =>
        Driver.Launch(
            Saves.After(
                7,
                save =>
                {
                    (save.coin, save.rock, save.powerData.power) = (12500, 340, 25);
                    // Comes after the common values, so a shot can override them as well as add
                    // its own.
                    change?.Invoke(save);
                }
            )
        );

    static void Missions(Studio studio)
    {
        var game = Veteran(save =>
        {
            var career = save.missionData.mainMission;
            (career.killEnemyMission.nowIndex, career.headShootMission.nowIndex) = (73, 12);
            career.loginMission.nowIndex = 4;
        });
        game.Tap(game.Set.fightUI!.mission);
        var page = game.WaitFor<missionPage>();
        game.Wait(1);
        studio.Snap("daily");
        game.Tap(page.onclickNode!);
        // Kept short to catch the gems still in flight.
        game.Wait(0.45f);
        studio.Snap("gemsFlying");
        game.Tap(page.Node.Find("missions.career")!);
        game.Wait(0.6f);
        studio.Snap("career");

        // Brings every daily mission to the first goal in its config, on the running game's state.
        // The tap on the daily tab follows, so that the page is shown again with the new progress
        // and the chest can be opened.
        foreach (var mission in game.State.missionData.dayMission.All)
            mission.nowIndex = mission.config[0].wantIndex;
        game.Tap(page.Node.Find("missions.daily")!);
        game.Wait(0.6f);
        studio.Snap("chestReady");
        game.Tap(page.missionBoxBtn);
        game.Wait(1.5f);
        studio.Snap("chestOpened");
    }

    static siginUI OpenSignIn(Driver game)
    {
        game.Tap(game.World.Stage.Scene.Find("fight.signIn")!);
        var page = game.WaitFor<siginUI>();
        game.Wait(1);
        return page;
    }

    static void SignIn(Studio studio)
    {
        var game = Veteran(save => save.siginData.siginDay = 0);
        var page = OpenSignIn(game);
        studio.Snap("claim");
        game.Tap(page.takeBtn);
        game.Wait(1.2f);
        studio.Snap("reward");
        // The award view leaves in its own time, so the shot waits for it to be gone rather than
        // for a fixed time.
        game.WaitUntil(() => game.Find<UIAwardView>() is null);
        game.Wait(1.2f);
        studio.Snap("closing");
    }

    static void Offline(Studio studio)
    {
        var game = Veteran(save => save.NoOffLineDouble = 3);
        game.GoAway(TimeSpan.FromHours(50));
        game.WaitFor<offTimeUI>();
        game.Wait(1);
        studio.Snap("tenfold");
        game.Tap(game.Find<offTimeUI>()!.takeDouble.Node);
        game.Wait(0.5f);
        studio.Snap("taken");
        // A second absence in the same game, 47 minutes after the earlier 50 hours, brings the
        // page up again for the doubled offer.
        game.GoAway(TimeSpan.FromMinutes(47));
        game.WaitFor<offTimeUI>();
        game.Wait(1);
        studio.Snap("doubled");
    }

    static void Online(Studio studio)
    {
        var game = Veteran();
        // Set on the running game rather than in the save, then given a second to show on the door
        // before the picture.
        game.State.onLineData.time = 620;
        game.Wait(1);
        studio.Snap("door");
        game.Tap(game.World.Stage.Scene.Find("online.door")!);
        var page = game.WaitFor<onLinePriceUI>();
        game.Wait(1);
        studio.Snap("page");
        game.Tap(page.takeBtn.Node);
        game.Wait(1);
        studio.Snap("take");
        game.Tap(game.Find<onlineDoubleUI>()!.takeBtn.Node);
        game.Wait(1.5f);
        studio.Snap("reward");
        game.WaitUntil(() => game.Find<UIAwardView>() is null);
        game.Wait(0.5f);
        studio.Snap("claimed");
    }

    static void Talents(Studio studio)
    {
        var game = Veteran(save =>
        {
            (save.upChip, save.talentData.lifeLevel, save.talentData.missLevel) = (40, 3, 1);
            save.talentData.killAddBloodLevel = 10;
        });
        game.Tap(game.Set.mainManager.rwBtn.Node);
        var page = game.WaitFor<TalentUI>();
        game.Wait(1);
        studio.Snap("page");
        game.Tap(page.payBtn.Node);
        game.Wait(1.2f);
        studio.Snap("roulette");
        // The roulette is pictured 1.2 seconds after paying and then runs on untouched; its result
        // is awaited by the pop-up, not by a fixed time.
        game.WaitFor<talentTipsUI>();
        game.Wait(1);
        studio.Snap("won");
    }
}
