/*
 * Photographs the soldier on the bare stage instead of in a launched game. Both methods set the
 * camera, load the tables and put a fresh `UserData` in the shared `GameSet.instance`, which must
 * hold the gear before the figure is made from its template. `Dressed` snaps its own two pictures,
 * while `Running` leaves its only one to the studio.
 */
namespace Coverline.Playtest;

/// <summary>The player's soldier in each set of armour, from the front and from behind, and on the run.</summary>
sealed class SoldierShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("soldier/bare", studio => Dressed(studio, "Gun_M4A1", second: null, grade: 0)),
            new("soldier/patrol", studio => Dressed(studio, "Gun_Glock", "Gun_S1897", grade: 1)),
            new("soldier/assault", studio => Dressed(studio, "Gun_P90Sea", "Gun_Sniper", grade: 2)),
            new("soldier/vanguard", studio => Dressed(studio, "Gun_M249Gold", "Gun_RPGColor", grade: 3)),
            new("soldier/running", Running),
        ];

    static void Dressed(Studio studio, string main, string? second, int grade)
    {
        // `Look` makes the stage on first use, so this also ensures that a world exists before the
        // steps below.
        Frame(studio);
        var set = GameSet.instance;
        set.LoadTables();
        var state = set.userData = new UserData();
        state.Give(main, grade * 15, GearSlot.MainGun);
        if (second is not null)
            state.Give(second, grade * 10, GearSlot.SecondGun);
        // Armour ids are built from the slot and the grade: grade 2 gives `Head_2`, `Body_2`,
        // `Hand_2` and `Knee_2`, and guns given with 30 and 20. Grade 0 leaves the slots empty.
        foreach (var slot in grade == 0 ? [] : (GearSlot[])[GearSlot.Head, GearSlot.Body, GearSlot.Hand, GearSlot.Knee])
            state.Give($"{slot}_{grade}", 0, slot);

        var figure = new Template("soldier/preview").Create<UIPlayer>().Turned(0, 180, 0);
        figure.Dress(set);
        studio.Stage.Wait(0.5f);
        studio.Snap("front");
        figure.Turn(75);
        studio.Snap("back");
    }

    /// <summary>The battle tab's runner, who wears what the player wears: here the first shot's rifle and no armour.</summary>
    static void Running(Studio studio)
    {
        Frame(studio);
        var set = GameSet.instance;
        set.LoadTables();
        (set.userData = new UserData()).Give("Gun_M4A1", 0, GearSlot.MainGun);
        // Turned 15 degrees further than the standing figure, which is at 180.
        new Template("soldier/running").Create<Animator>().Turned(0, 195, 0).SetBool("Run", true);
        studio.Stage.Wait(0.5f);
    }

    static void Frame(Studio studio) => studio.Look(from: new(0, 1.5f, -5), at: new(0, 0.97f, 0), fieldOfView: 28);
}
