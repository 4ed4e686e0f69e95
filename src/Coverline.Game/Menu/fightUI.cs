/*
 * Shows the level at index and moves along the campaign. SwitchTo picks easy or hard and the level
 * to start from, Step moves by one, and both end in SetUIState, which slides the two layers and
 * redraws name, rewards and lock. Easy and hard share the same maps; Set.isHard decides which
 * rewards and which opening rule apply. A playable level is also written to Set.mapIndex, from
 * which the battle takes its map.
 */
namespace Coverline.Game;

/// <summary>The battle tab: a carousel of the campaign's levels, in easy or hard.</summary>
public sealed partial class fightUI : MenuScreen
{
    public const int LastIndex = 47;

    // Where the carousel's two layers lie, in canvas units.
    public const float BackStride = 400;
    public const float FrontStride = 1000;
    public const float FrontMargin = 475;

    const float SlideSeconds = 1;
    const float ToggleSeconds = 0.2f;
    const float RewardScale = 0.7f;
    static readonly Color Overcast = new(0.7f, 0.7f, 0.7f);

    public Node fontNode;
    public Node backNode;
    public Image back;

    /// <summary>Plays "RightRun" and "LeftRun" as the carousel moves.</summary>
    public Animator ani;
    public Label levelName;
    public Node BossLevel;
    public Node PriceNode;
    public Button lastBtn;
    public Button nextBtn;

    public Label easyText;
    public Label hardText;
    public Node easyBg;
    public Node hardBg;
    public Node lockHard;

    public Button playBtn;
    public Label btnTips;
    public Node needHide;
    public Node playAni;

    /// <summary>Shown only while the level is locked.</summary>
    public List<Node> HideNode = [];
    public List<Node> showNode = [];

    public Node mission;
    public Node missionRed;
    public Node siginTipsDefault;
    public Node siginTipsM4;

    /// <summary>
    /// Runs from 0 to LastIndex, so it is one less than the level's number.
    /// </summary>
    public int index;
    public bool canPlayGame;

    /// <summary>The page opens at its level: a slide from the first level would show a moving half-filled strip.</summary>
    bool isPlaced;

    MapConfig Map => Set.matter.mapConfigs[index];

    static int NextEasyLevel => NextEasyLevelOf(State);

    /// <summary>The level the page opens at, for a player in that state.</summary>
    public static int OpeningLevel(UserData state) => Math.Min(NextEasyLevelOf(state), LastIndex);

    /// <summary>
    /// LevelCheck is the index of the last easy level won, so 6 leads to index 7. Before the first
    /// win the answer is 0, as adding one would skip the first level.
    /// </summary>
    static int NextEasyLevelOf(UserData state) => state.HasWonFirstLevel ? state.LevelCheck + 1 : 0;

    /// <summary>Hard levels open by easy progress, not one after another.</summary>
    static int LastOpenHardLevel =>
        Math.Max(State.LevelCheckHard, Set.matter.mapConfigs.FindLastIndex(map => State.LevelCheck >= map.unLockHard));

    protected override void OnCreate()
    {
        Set.fightUI = this;
        SetHardLock();
    }

    protected override void OnStart()
    {
        // Each new page starts on easy, which also resets Set.isHard and the rain left from an
        // earlier visit.
        EasyToggle();
        mission.Active = true;
        playBtn.Bind(Play);
        siginTipsM4.Active = State.siginData.siginNum <= 1;
        siginTipsDefault.Active = !siginTipsM4.Active;
    }

    protected override void OnDestroy()
    {
        // If another page has registered itself since, the reference and the rain belong to that
        // one and must be left alone.
        if (Set.fightUI != this)
            return;
        Set.fightUI = null;
        Menu.rain.Active = false;
    }

    public void EasyToggle()
    {
        Sfx.Click();
        SwitchTo(hard: false, NextEasyLevel);
    }

    public void HardToggle()
    {
        Sfx.Click();
        if (State.teachData.unlockHard)
            SwitchTo(hard: true, State.LevelCheckHard + 1);
        else
            toast.ShowTextOver(Set.Text("fight8", MainManager.HardOpensAfter), Menu.TopUINode, hardBg);
    }

    public void NextLevel() => Step(1, "RightRun");

    public void LastLevel() => Step(-1, "LeftRun");

    public static void OpenSigin() => Menu.OpenSiginPage();

    public static void OpenMission() => Menu.OpenMissionPage();

    /// <summary>
    /// The flag is read only at this call, so a change to unlockHard while the page is open needs
    /// another one.
    /// </summary>
    public void SetHardLock() => lockHard.Active = !State.teachData.unlockHard;

    void SwitchTo(bool hard, int level)
    {
        // Has to be set before SetUIState, which reads Set.isHard to choose the rewards and the
        // last open level.
        Set.isHard = Menu.rain.Active = hard;
        back.ColorTo(hard ? Overcast : Color.White, 1);
        ShowChoice(easyBg, easyText, y: 60, chosen: !hard);
        ShowChoice(hardBg, hardText, y: -60, chosen: hard);
        // With the last level won, the next one would be index 48, past the end; the page then
        // stays at 47.
        index = Math.Min(level, LastIndex);
        SetUIState();
    }

    static void ShowChoice(Node plate, Node caption, float y, bool chosen)
    {
        plate.MoveLocalTo(new Vector3(chosen ? 0 : -25, y, 0), ToggleSeconds);
        caption.MoveLocalXTo(chosen ? 100 : 80, ToggleSeconds);
        // The caption overshoots and settles: the chosen one goes to 1.4 and back to 1.2, the
        // other to 0.6 and up to 0.8.
        Tween
            .Sequence(caption)
            .Then(caption.ScaleTo(chosen ? 1.4f : 0.6f, ToggleSeconds))
            .Then(caption.ScaleTo(chosen ? 1.2f : 0.8f, ToggleSeconds));
    }

    void Step(int by, string run)
    {
        // At either end index stays as it is and no run plays.
        if (index + by is >= 0 and <= LastIndex)
        {
            index += by;
            Sfx.Click();
            ani.CrossFade(run, ToggleSeconds);
        }
        SetUIState();
    }

    void SetUIState()
    {
        (lastBtn.Interactable, nextBtn.Interactable) = (index > 0, index < LastIndex);
        // Both layers move left as index grows, the front one faster, which gives depth. At index
        // 2 the back lies at -1200 and the front at -2475.
        var (backX, frontX) = (-BackStride * (index + 1), -FrontStride * index - FrontMargin);
        if (!isPlaced)
        {
            isPlaced = true;
            backNode.LocalPosition = backNode.LocalPosition with { X = backX };
            fontNode.LocalPosition = fontNode.LocalPosition with { X = frontX };
        }
        // On the first call both layers are already in place, so these slides cover no distance.
        backNode.MoveLocalXTo(backX, SlideSeconds);
        fontNode.MoveLocalXTo(frontX, SlideSeconds);
        levelName.Text = Set.Text(Map.name);
        BossLevel.Active = Map.haveBoss;
        SetLevelPriceState(index);
        // Locked levels can still be looked at; only playing them is barred.
        ShowPlayable(index <= (Set.isHard ? LastOpenHardLevel : NextEasyLevel));
    }

    void ShowPlayable(bool playable)
    {
        canPlayGame = needHide.Active = playAni.Active = playable;
        HideNode.ForEach(node => node.Active = !playable);
        showNode.ForEach(node => node.Active = playable);
        btnTips.At(0, playable ? 25 : 7).Text = Set.Text(playable ? "fight1" : "fight7");
        // A locked level leaves the earlier mapIndex standing, which does no harm here because
        // Play checks canPlayGame before it starts anything.
        if (playable)
            Set.mapIndex = index;
    }

    void SetLevelPriceState(int levelIndex)
    {
        PriceNode.DestroyChildren();
        foreach (var price in (Set.isHard ? Set.levelConfigsHard : Set.levelConfigs)[levelIndex].allPrice)
        {
            // Gear and ChipByGun rewards are shown without their amount.
            var showsAmount = !price.IsGear && price.kind != AllObject.ChipByGun;
            ShowReward(takePriceItem.Create(price, PriceNode, showsAmount, showsAmount), RewardScale);
        }
    }
}
