namespace Coverline.Playtest;

/// <summary>
/// Plays the battle that is running, by pointer alone and about as well as a person: with a practised hand it ducks
/// from volleys and reloads in cover; it spends its grenades and its skill.
/// </summary>
public sealed class BattleBot
{
    const float Patience = 900;
    const float LeavingPatience = 60;

    /// <summary>It keeps firing through most of a warning, in the hope of stopping the volley for good.</summary>
    const float DuckAfterWarning = 0.8f;
    const float DuckSeconds = 1.6f;
    const float ShortestPeek = 0.6f;
    const float LowMagazine = 0.35f;
    const int WorthAGrenade = 4;

    readonly Driver game;
    readonly GameManager battle;
    readonly Marksman marksman;
    readonly PlayerCheckLevelData record;
    readonly (int Wins, int Losses) before;
    double peekedAt;
    double hideUntil;
    double? duckAt;
    int lastGrenadeWave = -1;

    public BattleBot(Driver game, int seed = 1, bool pressesLate = false, bool leansInRhythm = false)
    {
        var set = game.World.Get<GameSet>();
        this.game = game;
        battle = set.gameManager!;
        Thumb = new Thumb(game);
        marksman = new Marksman(Thumb, new Random(seed));
        if (pressesLate || leansInRhythm)
            Late = new LateFinger(game, Thumb, new Random(seed), leansInRhythm);
        record = set.userData.checkLevelDatas[set.mapIndex];
        before = (record.winIndex, record.loseIndex);
    }

    public Thumb Thumb { get; }

    public Hand Hand
    {
        get => marksman.Hand;
        set => marksman.Hand = value;
    }

    /// <summary>When there, the finger goes on pressing after every kill, as a player's does, until it sees a screen.</summary>
    public LateFinger? Late { get; }

    /// <summary>The game time at which it took over.</summary>
    public double StartedAt { get; } = Time.Now;

    /// <summary>Without them it only shoots and hides.</summary>
    public bool UsesExtras { get; set; } = true;

    /// <summary>Among its extras, unless it is told to win by its gun and its skill alone.</summary>
    public bool ThrowsGrenades { get; set; } = true;

    public int GrenadesThrown { get; private set; }

    /// <summary>The least share of his full life that the soldier had before the battle's first kill.</summary>
    public float LowestBeforeFirstKill { get; private set; } = 1;

    /// <summary>
    /// The life that the soldier has lost in this battle, in shares of his full life. Head shots, perks and a revive
    /// give life back, so it may come to more than one.
    /// </summary>
    public float LifeLost { get; private set; }

    float? lastLife;

    public bool HasWon => record.winIndex > before.Wins;
    public bool IsOver => HasWon || record.loseIndex > before.Losses;

    static readonly Dictionary<int, enemy> NoEnemies = [];

    Dictionary<int, enemy>.ValueCollection Enemies =>
        battle.player?.nowPointEnemy?.allEnemyMap.Values ?? NoEnemies.Values;

    /// <summary>Plays until the battle is decided, and tells whether it was won. The end screens are left alone.</summary>
    public bool Fight()
    {
        FightUntil(() => IsOver);
        return HasWon;
    }

    /// <summary>Takes what the end screens offer, as a player who wants the most of it would, until the menu is up.</summary>
    public void LeaveForMenu()
    {
        for (var waited = 0f; game.World.Stage.Scene.Name != "Main"; waited += World.FrameSeconds)
        {
            if (waited > LeavingPatience)
                throw new PlaytestFailedException("The end screens never led back to the menu.");
            if (battle.Exists() && Late?.Step() != true)
                BattlePopUps.Answer(game, Thumb, battle.UINode);
            game.Tick();
        }
    }

    public void FightUntil(Func<bool> done)
    {
        for (var waited = 0f; !done(); waited += World.FrameSeconds)
        {
            if (IsOver)
                throw new PlaytestFailedException("The battle ended before the moment that was waited for.");
            if (waited > Patience)
                throw new PlaytestFailedException(
                    $"The battle stalled at {battle.levelShow.Text}: {string.Join(", ", Enemies.Select(foe => $"{foe.id} at {foe.Node.Position}"))}."
                );
            Step();
        }
    }

    /// <summary>Decides what the thumb does, and runs one frame.</summary>
    public void Step()
    {
        if (Late?.Step() != true)
            Decide();
        game.Tick();
        if (battle.player is not { maxLife: > 0 } soldier)
            return;
        if (soldier.life < lastLife)
            LifeLost += (lastLife.Value - soldier.life) / soldier.maxLife;
        lastLife = soldier.life;
        if (battle.playerDoData.killNum == 0)
            LowestBeforeFirstKill = Math.Min(LowestBeforeFirstKill, soldier.life / soldier.maxLife);
    }

    /// <summary>Moves the thumb for the coming frame. A screen in the way may make it wait some frames.</summary>
    public void Decide()
    {
        if (BattlePopUps.Answer(game, Thumb, battle.UINode))
            return;
        if (battle.player is { IsFighting: true, Die: false, usingGun: { } gun } soldier && Enemies.Count > 0)
            Act(soldier, gun);
        else
            Thumb.Lift();
    }

    void Act(player soldier, Gun gun)
    {
        if (Hand.Ducks)
            WatchForWarnings();
        // A new player stays out through the reload, as players were seen to.
        if (gun.reloading && Hand.Ducks || Time.Now < hideUntil)
        {
            Thumb.Lift();
            if (Hand.Ducks && !gun.reloading && !soldier.throwing && gun.ammoNum < LowMagazine * gun.MaxAmmoNow())
                Thumb.Tap(battle.reloadBtn);
        }
        else if (!Thumb.IsDown || (!battle.touchOn && Time.Now > peekedAt + Hand.ReactionSeconds))
        {
            Peek();
        }
        else if (!UsesExtra(soldier))
        {
            marksman.Aim(soldier, Enemies);
            if (soldier.SniperCanShoot && marksman.IsOnTarget)
                Hide(Hand.ReactionSeconds);
        }
    }

    void WatchForWarnings()
    {
        if (duckAt is null && Enemies.Any(foe => foe.lifeBar.warring.Active))
            duckAt = Time.Now + DuckAfterWarning;
        if (!(Time.Now >= duckAt))
            return;

        // Somebody is nearly always about to fire, so ducking from every volley would mean never shooting back.
        if (Thumb.IsDown && Time.Now - peekedAt >= ShortestPeek)
            Hide(DuckSeconds);
        duckAt = null;
    }

    bool UsesExtra(player soldier)
    {
        if (!UsesExtras)
            return false;

        if (battle.skillBtn is { Interactable: true, IsRunning: true })
        {
            Thumb.Tap(battle.skillBtn);
        }
        else if (
            ThrowsGrenades
            && soldier.ThrowNum > 0
            && lastGrenadeWave != soldier.pointIndex
            && Enemies.Count >= WorthAGrenade
        )
        {
            lastGrenadeWave = soldier.pointIndex;
            GrenadesThrown++;
            Thumb.Tap(battle.throwBtn);
        }
        else
        {
            return false;
        }
        Hide(Hand.ReactionSeconds);
        return true;
    }

    void Peek()
    {
        Thumb.Lift();
        Thumb.Press();
        peekedAt = Time.Now;
        marksman.LookUp();
    }

    void Hide(float seconds)
    {
        Thumb.Lift();
        hideUntil = Time.Now + seconds;
    }
}
