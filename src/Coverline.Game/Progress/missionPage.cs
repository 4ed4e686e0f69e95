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

    /// <summary>
    /// The rows that a claim moves: how far from its place each is drawn when the claim is made, and how brightly.
    /// Those that slide go straight to their new places; the others fade from where they were seen and come up at their
    /// new places once the sliding ones are at rest.
    /// </summary>
    readonly List<(missionItem Row, float Offset)> sliding = [];
    readonly List<(missionItem Row, float Offset, float Opacity)> fading = [];
    Routine? makingWay;

    /// <summary>
    /// Draws the list again. A row that now lies where another mission lay moves there from where its mission was
    /// drawn, rather than being found there, and takes no press for a moment. Where the claim came while the rows of
    /// an earlier one still moved, each starts from where it was seen, half way or faded as it was.
    /// </summary>
    void RedrawAfterClaim(Action redraw)
    {
        var before = new List<(string Title, Vector3 At, float Opacity)>();
        foreach (var row in ItemNode.Children)
        {
            if (!row.IsDoomed)
            {
                var face = row.Get<missionItem>().face;
                before.Add((row.Get<missionItem>().title.Text, face.Position, face.Opacity));
            }
        }
        redraw();
        ItemNode.LayOutNow();
        sliding.Clear();
        fading.Clear();

        var rows = new List<(missionItem Row, float From, float To, float Opacity)>();
        foreach (var node in ItemNode.Children)
        {
            if (node.IsDoomed)
                continue;
            var row = node.Get<missionItem>();
            var was = before.FindIndex(old => old.Title == row.title.Text);
            var to = node.LocalPosition.Y;
            rows.Add(was < 0 ? (row, to, to, 0) : (row, ItemNode.ToLocal(before[was].At).Y, to, before[was].Opacity));
        }
        if (rows.Count < 2)
            return;

        // Rows a row's height apart never touch; the top row is the first laid out, so the sign of the step between
        // the first two says which way is up.
        var height = float.MaxValue;
        for (var i = 1; i < rows.Count; i++)
            height = Math.Min(height, MathF.Abs(rows[i].To - rows[i - 1].To) - 1);
        var up = MathF.Sign(rows[0].To - rows[1].To);

        // Rows at rest keep their places; then those that rise, the nearest first, and then those that sink, so that
        // the claimed row fades while the rows below rise into its place. A row slides only where its way crosses no
        // other that slides, and only if it was seen whole: one half faded, or new, would come up over another.
        var order = new List<int>();
        for (var i = 0; i < rows.Count; i++)
            order.Add(i);
        order.Sort(
            (a, b) =>
            {
                var (one, other) = (Rank(rows[a]), Rank(rows[b]));
                return one != other ? one.CompareTo(other) : Way(rows[a]).CompareTo(Way(rows[b]));
            }
        );
        var slides = new List<int>();
        foreach (var i in order)
        {
            var (row, from, to, opacity) = rows[i];
            var isClear = opacity >= 0.999f;
            foreach (var other in slides)
                isClear &= !Crosses(rows[i], rows[other], height);
            if (isClear)
            {
                slides.Add(i);
                if (MathF.Abs(from - to) > 0.5f)
                    sliding.Add((row, from - to));
            }
            else
                fading.Add((row, from - to, opacity));
        }
        if (sliding.Count + fading.Count > 0)
            makingWay = Run(MakeWay());

        int Rank((missionItem Row, float From, float To, float Opacity) row) =>
            MathF.Abs(row.From - row.To) <= 0.5f ? 0
            : MathF.Sign(row.To - row.From) == up ? 1
            : 2;
        static float Way((missionItem Row, float From, float To, float Opacity) row) => MathF.Abs(row.From - row.To);
    }

    /// <summary>
    /// Whether two rows that slide together, each part of its way in the same eased step, come nearer than a row's
    /// height at any moment: their distance changes evenly from the first to the last, so it is enough that they keep
    /// their order and are apart at both ends.
    /// </summary>
    static bool Crosses(
        (missionItem Row, float From, float To, float Opacity) one,
        (missionItem Row, float From, float To, float Opacity) other,
        float height
    )
    {
        var (first, last) = (one.From - other.From, one.To - other.To);
        return MathF.Sign(first) != MathF.Sign(last) || MathF.Abs(first) < height || MathF.Abs(last) < height;
    }

    /// <summary>
    /// The rows that fade leave first, those that slide then go to their places, and the faded ones come up at theirs
    /// once the way is clear. The motion is paced by the pictures shown, so that a loaded machine shows it in steps
    /// too, and the rows take no press until they have come to rest.
    /// </summary>
    IEnumerable<Wait> MakeWay()
    {
        var clock = new ShownSeconds();
        for (var time = 0f; ; time += clock.Step())
        {
            var slide = Ease.InOutSine.At(Math.Clamp((time - LeaveSeconds) / RiseSeconds, 0, 1));
            foreach (var (row, offset) in sliding)
                Show(row, offset * (1 - slide), 1, time);
            var arrived = time - LeaveSeconds - RiseSeconds;
            foreach (var (row, offset, opacity) in fading)
            {
                if (arrived < 0)
                    Show(row, offset, opacity * (1 - Math.Clamp(time / LeaveSeconds, 0, 1)), time);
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
