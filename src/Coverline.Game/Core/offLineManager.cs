/*
 * Each frame adds its time to the energy timer and to the time played, then checks whether the
 * store is failing. Losing or regaining focus goes through GameSet instead, and the status bar is
 * redrawn, in the menu only, when either path changes the energy.
 */
namespace Coverline.Game;

/// <summary>The time keeper. It outlives every scene, restores energy, counts time played, and notes absences.</summary>
public sealed class offLineManager : Component
{
    const double WarnAgainSeconds = 30;

    bool savingFailed;
    double warnedAt;

    static GameSet Set => GameSet.instance;

    protected override void OnCreate() => Scenes.Keep(Node);

    protected override void Update()
    {
        DealTime(Time.Delta);
        Set.userData.onLineData.time += Time.Delta;
        WarnWhenSavingFails();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            Set.NoteLeaving();
            return;
        }

        var before = Set.userData.powerData.power;
        Set.CheckOutTime();
        if (Set.userData.powerData.power != before)
            ShowEnergy();
    }

    static void DealTime(float time)
    {
        var energy = Set.userData.powerData;
        // At powerMax or above the timer is held at 0, so energy spent from full waits a whole
        // powerAddTime for its first point.
        energy.powerTime = energy.power < Set.matter.powerMax ? energy.powerTime + time : 0;
        if (energy.powerTime < Set.matter.powerAddTime)
            return;

        energy.power++;
        energy.powerTime = 0;
        ShowEnergy();
    }

    static void ShowEnergy()
    {
        if (GameSet.IsInMenu)
            Set.mainManager.RefreshStatusBar();
    }

    /// <summary>While saving fails the warning comes back now and then: one toast is easily missed.</summary>
    void WarnWhenSavingFails()
    {
        var failing = World.Current.Store.IsFailing;
        var warnAgain = failing && Time.Now - warnedAt >= WarnAgainSeconds;
        // Returning before savingFailed is set keeps a change pending until a canvas exists to
        // show it; a lasting failure then repeats every 30 seconds, a recovery shows once.
        if ((failing == savingFailed && !warnAgain) || !Set.mainCanvas.Exists())
            return;

        savingFailed = failing;
        warnedAt = Time.Now;
        toast.Show(failing ? "saveFailed" : "saveResumed", Set.gameManager?.messages ?? Set.mainCanvas);
    }
}
