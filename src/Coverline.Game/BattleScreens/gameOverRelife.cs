namespace Coverline.Game;

/// <summary>
/// Offered once a battle, when the soldier first falls: a free revive, against a countdown that each tap on the screen
/// shortens. When it runs out the battle is lost.
/// </summary>
public sealed class gameOverRelife : BattleComponent
{
    const string Offer = "revive";
    const int Seconds = 10;

    public Label time;
    public int timeRead = Seconds;
    public Routine? pendingTick;
    public Node allUI;

    /// <summary>Plays as the offer opens.</summary>
    public AudioSource sound;

    /// <summary>The revive and the running out are each the end of the offer: only one of them happens.</summary>
    readonly Once ending = new();

    protected override void OnCreate() => allUI.PopInOverFight();

    protected override void OnStart()
    {
        if (Set.userData.setData.sound)
            sound.Play();
        Advert.Shown(Offer);
        ShowUI();
        StartTick();
    }

    /// <summary>The countdown, or the end of the offer once it has run out.</summary>
    public void ShowUI()
    {
        if (timeRead > 0)
        {
            time.Text = $"{timeRead}";
            Tween.Sequence(time).Then(time.Node.ScaleTo(1.25f, 0.08f)).Then(time.Node.ScaleTo(1, 0.2f));
            return;
        }
        if (!ending.Claim())
            return;
        Node.Destroy();
        Battle.GameOver(isWin: false);
    }

    /// <summary>A tap anywhere but the revive button takes a second off.</summary>
    public void LessTime()
    {
        if (ending.IsSpent)
            return;
        Sfx.Click();
        pendingTick?.Stop();
        timeRead--;
        ShowUI();
        StartTick();
    }

    public void Relife()
    {
        if (ending.IsSpent)
            return;
        Advert.Offer(
            Offer,
            () =>
            {
                if (!ending.Claim())
                    return;
                toast.Show("toast3", Battle.messages);
                Set.CheckPoint("ad_revive_complete");
                Log.Info("复活");
                Node.Destroy();
                Battle.PlayerRelife();
            }
        );
    }

    void StartTick() => pendingTick = Run(DealTime());

    IEnumerable<Wait> DealTime()
    {
        yield return Wait.Seconds(1);
        timeRead--;
        ShowUI();
        StartTick();
    }
}
