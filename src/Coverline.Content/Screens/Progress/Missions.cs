/*
 * Builds the missions pop-up and the rows of its list. Page lays out the window for a missionPage,
 * with its two toggles, the scrolling list and the chest, and gives it the key of the row
 * template. The list's column starts empty; Entry builds a single row for it around a missionItem.
 * Both fill the fields of the component they are given, through which the nodes are reached later.
 */
namespace Coverline.Content;

/// <summary>The missions pop-up: two tabs over one list, and the day's chest beneath.</summary>
static class Missions
{
    const float Width = 680;
    /// <summary>
    /// The parts are placed by hand from the middle: tabs from 476 to 400, the list's well from 380
    /// to -300 and the chest from -315 to -485. Making one taller means moving its neighbours.
    /// </summary>
    const float Height = 1100;
    const float RowWidth = 620;
    /// <summary>
    /// With gaps of 12, five rows take 608 of the list's 672, so a sixth shows only its top 52 and
    /// hints that the list scrolls.
    /// </summary>
    const float RowHeight = 112;
    /// <summary>
    /// Only the career words start in this colour, so the pop-up opens looking as if the daily tab
    /// is chosen.
    /// </summary>
    static readonly Color UnchosenTab = "#62B7F3";

    /// <summary>How far the window's ribbon rises over its top.</summary>
    const float RibbonRise = 42;

    /// <summary>
    /// How far below the screen's middle the window stands: with its ribbon, it is centred in the room under the status
    /// bar, and in a 9:16 window the ribbon no longer covers the bar.
    /// </summary>
    const float Lowered = -(MenuScene.StatusBarHeight + RibbonRise) / 2;

    public static Node Page(missionPage view)
    {
        view.Item = "menu/missionRow";
        return Modal(
            view.allUI = Window(
                    "missions.title",
                    Width,
                    Height,
                    Tabs(
                            Tab("missions.daily", view.toggleDay = Heading("missions.daily"), view.DayMissionToggle)
                                .Containing(view.dayMissionRed = RedDot().Hidden()),
                            Tab(
                                    "missions.career",
                                    view.toggleMain = Heading("missions.career").Tinted(UnchosenTab),
                                    view.MainMissionToggle
                                )
                                .Containing(view.mainMissionRed = RedDot().Hidden())
                        )
                        .At(0, 438),
                    Well(
                            RowWidth + 24,
                            680,
                            ScrollList(RowWidth + 24, 672, (view.ItemNode = Column(12)).Get<StackLayout>())
                        )
                        .At(0, 40),
                    Chest(view).At(0, -400),
                    CloseButton(view.CloseMe)
                )
                .At(0, Lowered)
        );
    }

    public static Node Entry(missionItem row)
    {
        var claim = ClaimButton("missions.claim", 150, 76);
        row.takeBtn = claim;
        // The claim button and the tick stand at the same spot, and neither is hidden here, so
        // which one shows is left to the row's doing and over fields.
        row.face = Card(
            RowWidth,
            RowHeight,
            row.title = Text().Font(27).Within(306).FromLeft().At(-290, 24),
            Meter(row.Bar = MeterFill(300, 28)).At(-140, -24).Containing(row.barNum = Text().Font(22).Within(280)),
            Row(2, row.rewardIcon = Icon("rockHead", 42), row.rockNum = Text().Font(25).FromLeft())
                .Pivoted(Anchor.Left)
                .At(28, 0),
            row.doing = Group(row.ani = Beckoning(claim)).At(228, 0),
            row.over = Group(Icon("tick", 56).At(0, 12), Caption("missions.done").At(0, -30)).At(228, 0),
            row.red = RedDot()
        );
        // The outer node carries the component and the fixed size, so the face can move inside it
        // without changing the room the row takes in the column.
        return Group(row.face).Sized(RowWidth, RowHeight).With(row);
    }

    /// <summary>A tab whose words the game colours.</summary>
    static Toggle Tab(string key, Label words, Action<bool> chosen)
    {
        Node on = new Image(Plates.Glossy(Tone.Second, 18, 76)).Stretched();
        Node off = new Image(Plates.Framed(Tone.Card, 18)).Stretched();
        var tab = new Toggle
        {
            OnLook = on,
            OffLook = off,
            OnChanged = chosen,
        };
        // The glossy look lies over the framed one and the words over both, so the words stay
        // readable in either state.
        return tab.Named(key).Sized(300, 76).Containing(off, on, words.Font(30).Within(260));
    }

    static Node Chest(missionPage view)
    {
        // As large as the card and holding all its contents, so that a press anywhere on the card
        // counts as one on the chest.
        view.missionBoxBtn = Tappable(Width - 60, 170);
        return Card(
                Tone.Panel,
                Width - 60,
                170,
                view.missionBoxBtn.Containing(
                    Halo(220).At(-220, 0),
                    (view.boxAni = Rattling(Icon("chest", 130))).At(-220, 4),
                    view.nowNum = Heading().Font(32).Within(380).FromLeft().At(-130, 30),
                    view.btnTip = Text().Font(26).Tinted(Theme.Gold).Within(380).FromLeft().At(-130, -30),
                    view.missionBoxRed = RedDot()
                )
            )
            .Named("chest");
    }
}
