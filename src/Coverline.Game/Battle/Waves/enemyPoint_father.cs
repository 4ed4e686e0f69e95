namespace Coverline.Game;

/// <summary>What both wave controllers share: the live enemies, their count, the pay, and the offers in between.</summary>
public abstract class enemyPoint_father : BattleComponent
{
    const int FlyingCoins = 5;

    /// <summary>How many of the enemies that appear one by one have been started.</summary>
    public int index;

    /// <summary>Enemies left, those yet to appear included.</summary>
    public int dieIndex;

    /// <summary>The live enemies, by the id of their node.</summary>
    public readonly Dictionary<int, enemy> allEnemyMap = [];

    /// <summary>The number of this combat point on the route, from 0.</summary>
    public int dataIndex;
    public List<StandLevelData> zombieLevelData = [];

    public HardAndChoose Difficulty => Set.matter.allHardData[dataIndex];

    /// <summary>Its wave has been fought out. A shot still in the air then hurts no one.</summary>
    public bool IsCleared { get; protected set; }

    /// <summary>A report of an enemy that isn't alive here is ignored.</summary>
    public void KillEnemy(int NodeID)
    {
        if (!allEnemyMap.Remove(NodeID))
            return;
        ShowEnemiesLeft(dieIndex - 1);
        if (allEnemyMap.Count == 0)
            OnNoneAlive();
    }

    /// <summary>The soldier sets off for this point.</summary>
    public virtual void SetAlwaysHereEnemy() { }

    /// <summary>The soldier has arrived.</summary>
    public virtual void AwakeAllHereEnemy() { }

    /// <summary>Starts the wave.</summary>
    public abstract void SetEnemyAll();

    protected abstract void OnNoneAlive();

    protected void ShowEnemiesLeft(int count)
    {
        dieIndex = count;
        Battle.enemyNum.Text = count.ToString();
    }

    protected enemy Enlist(BornEnemyData born, Node place, List<BornSet>? destinations, bool isBoss = false)
    {
        var recruit = born.enemy;
        recruit.Node.SetPose(place);
        recruit.SetConfig(born.enemyHardData, born.enemyDealData, destinations, this, isBoss, born.id);
        return allEnemyMap[recruit.Node.Id] = recruit;
    }

    protected static void PayWave(Action? paid = null)
    {
        Play(Set.matter.coinAu);
        var counter = Battle.coinAni.Node.Position;
        audioManager.FlyObj(
            Set.matter.moneyFly,
            Battle.payCoins,
            Vector3.Zero,
            counter,
            FlyingCoins,
            Credit,
            () => Battle.coinAni.Play()
        );

        void Credit()
        {
            Battle.MoneyNum += Battle.coinAdd;
            Battle.SetMoneyShow();
            paid?.Invoke();
        }
    }

    /// <summary>Runs <paramref name="step"/> as soon as the battle goes on again.</summary>
    protected void WhenRunning(Action step) => Run(Held(step));

    static IEnumerable<Wait> Held(Action step)
    {
        while (!BattleRuns)
            yield return Wait.Frame;
        step();
    }

    /// <summary>The gun trial when its turn has come, then the perk choice where this point has one, then onward.</summary>
    protected void MakeOffers()
    {
        if (--Set.changeGunNum > 0)
        {
            GameManager.PrepareGunTrialIfNext();
            OfferPerk();
            return;
        }
        GameManager.DrawGunTrialCountdown();
        Battle.star.Node.Active = false;
        Battle.OpenGunTrial(OfferPerk);
    }

    protected static void OfferPerk(HardAndChoose rules, List<ChooseConfig>? fixedPerks)
    {
        Battle.star.Node.Active = false;
        Battle.OpenPerkChoice(rules, fixedPerks, MoveOn);
    }

    void OfferPerk()
    {
        if (Difficulty.haveChoose)
            OfferPerk(Difficulty, fixedPerks: null);
        else
            MoveOn();
    }

    static void MoveOn()
    {
        Soldier.FindNextPoint();
        Battle.star.Node.Active = true;
    }
}
