namespace Coverline.Game;

/// <summary>
/// The missions pop-up: today's five missions and the ten of a whole career. Each step pays gems when claimed, and
/// finishing all five of the day opens a chest. The counts are kept elsewhere; this only shows and pays them.
/// </summary>
public sealed class missionPage : MenuScreen
{
    const int DailyFlyingGems = 5;
    const int MainFlyingGems = 10;
    const int FirstDailyTitle = 7;
    const int FirstMainTitle = 14;
    static readonly Color ChosenTab = Color.White;
    static readonly Color OtherTab = new(98 / 255f, 183 / 255f, 243 / 255f);

    public Template Item;
    public Node ItemNode;
    public Button missionBoxBtn;
    public Label btnTip;
    public Label nowNum;
    public Node missionBoxRed;
    public Animation boxAni;
    public Node dayMissionRed;
    public Node mainMissionRed;
    public Label toggleDay;
    public Label toggleMain;
    public Node allUI;

    /// <summary>The claim button that the tutorial points at: the first one drawn while there was none.</summary>
    public Node? onclickNode;

    readonly Once closing = new();

    static DayMission Daily => State.missionData.dayMission;
    static Mission[] Career => State.missionData.mainMission.All;
    static MissionRockConfig Gems => Set.matter.missionRockConfig;

    protected override void OnCreate()
    {
        Set.missionPage = this;
        allUI.PopIn();
    }

    protected override void OnStart() => SetUIStateDayMission();

    protected override void OnDestroy()
    {
        if (Set.missionPage == this)
            Set.missionPage = null;
    }

    public void DayMissionToggle(bool isOn)
    {
        if (isOn && Choose(toggleDay, toggleMain))
            SetUIStateDayMission();
    }

    public void MainMissionToggle(bool isOn)
    {
        if (isOn && Choose(toggleMain, toggleDay))
            SetUIStateMainMission();
    }

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        Node.Destroy();
    }

    public static bool CheckMission(Mission mission) => mission.CanClaim;

    /// <summary>The day's missions, after the day's roll if it has not yet run.</summary>
    public void SetUIStateDayMission()
    {
        CleanNode();
        Set.CheckDailyRoll();

        var complete = 0;
        for (var i = 0; i < Daily.All.Length; i++)
        {
            if (DealDayMission(Daily.All[i], Set.Text($"mission{FirstDailyTitle + i}"), Gems.Daily[i][0]))
                complete++;
        }
        SetChest(complete);
    }

    public void SetUIStateMainMission()
    {
        CleanNode();
        for (var i = 0; i < Career.Length; i++)
            DealMainMission(Career[i], Set.Text($"mission{FirstMainTitle + i}"), Gems.Main[i]);
    }

    /// <summary>Builds the rows of one daily mission. True when it is complete, claimed or not.</summary>
    public bool DealDayMission(Mission mission, string title, int rocknum)
    {
        foreach (var step in mission.config)
        {
            if (step.isTaked)
            {
                BornItem(null, title, mission.nowIndex, step.wantIndex, AllMissionState.over, rocknum);
                continue;
            }
            if (mission.nowIndex < step.wantIndex)
            {
                BornItem(null, title, mission.nowIndex, step.wantIndex, AllMissionState.doing, rocknum);
                return false;
            }
            var claim = Claim(step, rocknum, DailyFlyingGems, () => RedrawAfterClaim(SetUIStateDayMission));
            BornItem(claim, title, mission.nowIndex, step.wantIndex, AllMissionState.take, rocknum);
            return true;
        }
        return mission.config.Count > 0;
    }

    /// <summary>One row: the first step not yet claimed, or the last one when all are.</summary>
    public void DealMainMission(Mission mission, string title, List<int> rockNum)
    {
        var index = mission.config.FindIndex(step => !step.isTaked);
        if (index < 0)
        {
            if (mission.config.Count > 0)
                BornItem(
                    null,
                    title,
                    mission.nowIndex,
                    mission.config[^1].wantIndex,
                    AllMissionState.over,
                    rockNum[^1]
                );
            return;
        }

        var step = mission.config[index];
        if (mission.nowIndex < step.wantIndex)
            BornItem(null, title, mission.nowIndex, step.wantIndex, AllMissionState.doing, rockNum[index]);
        else
        {
            var claim = Claim(step, rockNum[index], MainFlyingGems, () => RedrawAfterClaim(SetUIStateMainMission));
            BornItem(claim, title, mission.nowIndex, step.wantIndex, AllMissionState.take, rockNum[index]);
        }
    }

    /// <summary>Claimable rows go on top, the newest first; finished ones sink to the bottom in their order.</summary>
    public void BornItem(
        Action<missionItem>? call,
        string title,
        int barNow,
        int barMax,
        AllMissionState state,
        int rockNum
    )
    {
        var row = Item.Create<missionItem>(ItemNode);
        row.title.Text = title;
        row.Bar.Fill = Math.Min((float)barNow / barMax, 1);
        row.rockNum.Text = $"x{rockNum}";
        row.barNum.Text = $"{barNow}/{barMax}";
        row.doing.Active = state != AllMissionState.over;
        row.over.Active = state == AllMissionState.over;
        row.red.Active = state == AllMissionState.take;
        row.takeBtn.OnClick = null;
        row.takeBtn.Interactable = state == AllMissionState.take;

        if (state == AllMissionState.take)
        {
            row.Node.SetSiblingIndex(0);
            if (!onclickNode.Exists())
                onclickNode = row.takeBtn.Node;
            row.takeBtn.Bind(() => call!(row));
            row.ani.Play();
        }
        else if (state == AllMissionState.doing)
        {
            var firstOver = ItemNode.Children.ToList().FindIndex(other => other.Get<missionItem>().over.Active);
            if (firstOver >= 0)
                row.Node.SetSiblingIndex(firstOver);
        }
    }

    bool Choose(Label chosen, Label other)
    {
        if (closing.IsSpent)
            return false;
        chosen.Color = ChosenTab;
        other.Color = OtherTab;
        Sfx.Click();
        return true;
    }

    void CleanNode()
    {
        makingWay?.Stop();
        dayMissionRed.Active = Daily.All.Any(CheckMission);
        mainMissionRed.Active = Career.Any(CheckMission);
        ItemNode.DestroyChildren();
    }

    void SetChest(int complete)
    {
        missionBoxBtn.OnClick = null;
        missionBoxBtn.Interactable = false;
        missionBoxRed.Active = false;
        nowNum.Text = Set.Text("mission5", $"{complete}/{Daily.All.Length}");

        var canOpen = !Daily.dayBoxIsTake && complete == Daily.All.Length;
        btnTip.Text = Set.Text(
            Daily.dayBoxIsTake ? "mission12"
            : canOpen ? "mission6"
            : "mission13"
        );
        if (!canOpen)
        {
            boxAni.Rewind();
            return;
        }
        boxAni.Play();
        missionBoxRed.Active = missionBoxBtn.Interactable = true;
        missionBoxBtn.OnClick = OpenChest;
    }

    /// <summary>The prizes are granted and saved with the chest's opening; what follows only shows them.</summary>
    void OpenChest()
    {
        if (Daily.dayBoxIsTake)
            return;

        Daily.dayBoxIsTake = true;
        var prizes = Set.openBoxData(Set.matter.missionBox, false);
        Set.Grant(prizes);
        openBoxAni.Show(AllChest.mission, prizes, null);
        Menu.RefreshStatusBar();
        SetUIStateDayMission();
    }

    /// <summary>
    /// Seconds in which a row that a claim moved takes no press: the claimed row sinks, those below rise, and the
    /// finger that claimed may already be on its way to the row that lay there.
    /// </summary>
    const float MovedRowNotice = 0.6f;

    /// <summary>Seconds in which the claimed row, done, fades from its place before the rows below rise into it.</summary>
    const float LeaveSeconds = 0.12f;

    /// <summary>
    /// Seconds in which the rows below rise by a row, as the rows of a list make way: at their fastest about 540
    /// units a second, which the eye follows.
    /// </summary>
    const float RiseSeconds = 0.36f;

    /// <summary>Seconds in which the claimed row comes up at its new place, once the others have risen past it.</summary>
    const float ArriveSeconds = 0.2f;

    /// <summary>The rows that a claim moves: how far from its place each is drawn when the claim is made.</summary>
    readonly List<(missionItem Row, float Offset)> rising = [];
    readonly List<(missionItem Row, float Offset)> sinking = [];
    Routine? makingWay;

    /// <summary>
    /// Draws the list again. A row that now lies where another mission lay moves there from where its mission was
    /// drawn, rather than being found there, and takes no press for a moment.
    /// </summary>
    void RedrawAfterClaim(Action redraw)
    {
        var before = new List<(string Title, Vector3 At)>();
        foreach (var row in ItemNode.Children)
        {
            if (!row.IsDoomed)
                before.Add((row.Get<missionItem>().title.Text, row.Get<missionItem>().face.Position));
        }
        redraw();
        ItemNode.LayOutNow();
        rising.Clear();
        sinking.Clear();
        var place = 0;
        foreach (var node in ItemNode.Children)
        {
            if (node.IsDoomed)
                continue;
            var row = node.Get<missionItem>();
            var was = before.FindIndex(old => old.Title == row.title.Text);
            var offset = was < 0 ? 0 : ItemNode.ToLocal(before[was].At).Y - node.LocalPosition.Y;
            if (was >= 0 && was < place)
                sinking.Add((row, offset));
            else if (was != place)
                rising.Add((row, offset));
            place++;
        }
        makingWay = Run(MakeWay());
    }

    /// <summary>
    /// A row that sinks would pass over the rows that rise past it, so it fades from its place first, and comes up at
    /// its new one once they have risen out of the way. The motion is paced by the pictures shown, so that a loaded
    /// machine shows it in steps too, and the rows take no press until they have come to rest.
    /// </summary>
    IEnumerable<Wait> MakeWay()
    {
        var clock = new ShownSeconds();
        for (var time = 0f; ; time += clock.Step())
        {
            var rise = Ease.InOutSine.At(Math.Clamp((time - LeaveSeconds) / RiseSeconds, 0, 1));
            foreach (var (row, offset) in rising)
                Show(row, offset * (1 - rise), 1, time);
            var arrived = time - LeaveSeconds - RiseSeconds;
            foreach (var (row, offset) in sinking)
            {
                if (arrived < 0)
                    Show(row, offset, 1 - Math.Clamp(time / LeaveSeconds, 0, 1), time);
                else
                    Show(row, 0, Math.Clamp(arrived / ArriveSeconds, 0, 1), time);
            }
            if (arrived >= ArriveSeconds && time >= MovedRowNotice)
                yield break;
            yield return Wait.Frame;
        }
    }

    static void Show(missionItem row, float offset, float opacity, float time)
    {
        var face = row.face;
        face.LocalPosition = face.LocalPosition with { Y = offset };
        face.Opacity = opacity;
        if (time < MovedRowNotice)
            row.Node.HoldOffPresses(MovedRowNotice - time);
    }

    /// <summary>
    /// The gems are the player's at the tap; those that fly to the counter only show it. They fly from the reward's
    /// own gem, clear of the claim buttons: the row that rises into the claimed one's place brings its own under the
    /// finger.
    /// </summary>
    static Action<missionItem> Claim(MissionConfig step, int gems, int flying, Action redraw) =>
        row =>
        {
            if (step.isTaked)
                return;

            Counter.Add(ref State.rock, gems);
            step.isTaked = true;
            Set.SaveUserData();
            Menu.userDataUI.FlyGems(row.rewardIcon.Node.Position, flying, row.takeBtn.Node.CanvasRect.Min.X);
            redraw();
        };
}
