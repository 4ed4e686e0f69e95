namespace Coverline.Game;

/// <summary>
/// The guide. Each step shows her portrait, types a line, speaks it and lights one control of the screen beneath; a
/// tap on the light does what that control would, then leads to the next step or closes the overlay. It saves
/// nothing: whoever starts a lesson writes its flags.
/// </summary>
public sealed partial class teachUI : Component
{
    /// <summary>How fast a line is typed.</summary>
    const int CharactersPerSecond = 18;

    /// <summary>Width over height, above which the lights laid out for less tall screens are used.</summary>
    const float ShortScreen = 0.5f;

    const string StartingGun = "Gun_Vector";

    public Label showLab;

    /// <summary>The portrait and the speech panel, moved per step.</summary>
    public Node headIma;

    /// <summary>Taps on a light are ignored while this is false.</summary>
    public bool canClose = true;

    /// <summary>Pictures of the soldier's first gun.</summary>
    public List<Image> allNeedChangeHead = [];

    // Lights over the battle's controls.
    public Button changeGunNode;
    public Button chooseHighNode;
    public Button chooseShootSpeedNode;
    public Button skillShowNode;
    public Button skillUseNode;
    public Button morePrice;

    /// <summary>A plain "next", or "skip".</summary>
    public Button teach1Btn;

    /// <summary>How the mouse leans out, aims and takes cover.</summary>
    public Node T1;

    public aniState unlockBag;
    public aniState unlockStore;
    public aniState unlockHard;

    /// <summary>The overlay's own voices, one for each line that is still being spoken.</summary>
    public List<AudioSource> audioSources = [];

    Tween? typing;

    /// <summary>Finds the control that the shown light stands over, if any: a page may make it anew.</summary>
    Func<Node?>? lit;
    Node? litBy;

    /// <summary>A second control that the same light spreads over, as a card's take button beneath the card.</summary>
    Func<Node?>? litToo;

    /// <summary>
    /// Finds the control within the shown light that the hand points at, where the light spreads over more than
    /// the button that says what a press does: a chest's panel and its open button, a card and its take button.
    /// </summary>
    Func<Node?>? pointAt;

    /// <summary>The control that the shown light's hand points at, when it is not the whole of what the light marks.</summary>
    public Node? PointedAt => pointAt?.Invoke() is { IsShown: true } control ? control : null;

    /// <summary>
    /// The shown light's hand points from beside it where it can, rather than from below: the room under the light is
    /// her panel's, or the rows above and below lie too near for a hand.
    /// </summary>
    public bool PointsFromBeside { get; private set; }

    readonly Once closing = new();

    static GameSet Set => GameSet.instance;

    IEnumerable<Button> Lights =>
        [
            changeGunNode,
            chooseHighNode,
            chooseShootSpeedNode,
            skillShowNode,
            skillUseNode,
            morePrice,
            teach1Btn,
            .. MenuLights,
        ];

    IEnumerable<Node> Animations => [unlockBag.Node, unlockStore.Node, unlockHard.Node, BagIcon, StoreIcon];

    /// <summary>Starts a lesson over <paramref name="parent"/>.</summary>
    public static teachUI Open(AllTeach kind, Node parent)
    {
        var overlay = Set.matter.teachUI.Create<teachUI>(parent);
        overlay.SetUIState(kind);
        return overlay;
    }

    /// <summary>Starts the store's lesson at its legend chest, for a player who has opened the store by himself.</summary>
    public static teachUI OpenAtLegendChest(Node parent)
    {
        var overlay = Set.matter.teachUI.Create<teachUI>(parent);
        overlay.Teach24InStore();
        return overlay;
    }

    protected override void OnCreate()
    {
        var firstGun = Set.BackGunData(StartingGun).head[0];
        foreach (var image in allNeedChangeHead)
            image.Sprite = firstGun;
        foreach (var light in Lights)
            light.Node.NoticeSeconds = LightNoticeSeconds;
    }

    public void SetUIState(AllTeach kind)
    {
        var first = kind switch
        {
            AllTeach.kind1 => Teach1,
            AllTeach.kind2 => Teach3,
            AllTeach.kind3 => Teach4,
            AllTeach.kind4 => Teach5,
            AllTeach.kind5 => Teach6,
            AllTeach.kind6 => Teach7,
            AllTeach.kind7 => Teach8,
            _ => MenuLesson(kind),
        };
        // A lesson that this overlay doesn't give must not leave it up, covering the screen.
        if (first is null)
            Close();
        else
            first();
    }

    protected override void Update()
    {
        // A control that went away takes its lesson with it, rather than leave the player under a dim screen.
        var control = lit?.Invoke();
        if (lit is not null && control is not { IsShown: true })
        {
            Close();
            return;
        }
        // A pop-up that opened above the guide hides her until it closes: no light points at what it covers. She
        // fades out rather than being switched off, so that an unlock or a flight under way still comes to its end.
        headIma.Parent!.Opacity = IsCovered() ? 0 : 1;
        // The control may still be popping in, or sliding with its page.
        if (control is not null)
        {
            var too = litToo?.Invoke();
            Cover(litBy!, control, too);
            KeepClearOf(litBy!, control, too);
        }
    }

    bool IsCovered()
    {
        var siblings = Node.Parent!.Children;
        for (var i = siblings.Count - 1; siblings[i] != Node; i--)
            if (siblings[i].Active && !siblings[i].IsDoomed)
                return true;
        return false;
    }

    public void HideAllBtn()
    {
        typing?.Kill();
        showLab.Text = "";
        foreach (var animation in Animations)
            animation.Active = false;
        T1.Active = false;
        foreach (var light in Lights)
        {
            light.Node.Active = false;
            light.OnClick = null;
        }
        (lit, litBy, litToo, pointAt, PointsFromBeside) = (null, null, null, null, false);
    }

    /// <summary>Seconds to type <paramref name="text"/>: a short line shows at once.</summary>
    public static int returnTextTime(string text) => text.Length / CharactersPerSecond;

    public void PlayAudio(AudioClip clip)
    {
        if (!Set.userData.setData.sound)
            return;
        var source = audioSources.Find(source => !source.IsPlaying);
        if (source is null)
            audioSources.Add(source = Node.Add(new AudioSource()));
        source.PlayOnce(clip);
    }

    public void StopAllAudio()
    {
        foreach (var source in audioSources)
            source.Stop();
    }

    /// <summary>Where a step starts: the old step's light, text and pictures go, and the portrait moves.</summary>
    void Begin(float? portraitY)
    {
        canClose = true;
        HideAllBtn();
        headIma.Active = portraitY is not null;
        headIma.Opacity = 1;
        if (portraitY is { } y)
            headIma.LocalPosition = new(0, y, 0);
        portraitAt = headIma.LocalPosition;
        (about, aboutMany, wordsEach, rather, besides) = ([], () => [], () => [], [], []);
        (placedFor, Slim, Narrow) = (null, false, null);
        NameNext("teach.next");
    }

    /// <summary>The plain button says "next", or "skip" where it passes up what the light offers.</summary>
    void NameNext(string key)
    {
        foreach (var words in teach1Btn.Node.All<Label>())
            words.Text = Set.Text(key);
        // A label that was never shown takes its text when it first is.
        foreach (var text in teach1Btn.Node.All<lanKey>())
            text.key = key;
    }

    /// <summary>Types the line of <paramref name="key"/>; <paramref name="pace"/> below 1 types it faster.</summary>
    void Say(string key, AudioClip? clip, Voice voice, float pace = 1)
    {
        var text = Set.Text(key);
        typing = showLab.TypeText(text, returnTextTime(text) * pace).OnComplete(() => canClose = true);
        if (clip is null)
            return;
        if (voice is Voice.OwnAfterSilence or Voice.SceneAfterSilence)
            StopAllAudio();
        if (voice is Voice.Own or Voice.OwnAfterSilence)
            PlayAudio(clip);
        else
            Set.audioManager?.PlayAudio(clip);
    }

    /// <summary>
    /// Keeps the overlay above a screen that a step has just opened, and no higher: a pop-up that came up over her
    /// meanwhile, as a level-up that the page's refresh brought, still hides her until it closes.
    /// </summary>
    void Above(Node? screen)
    {
        if (screen is null || screen.Parent != Node.Parent)
            return;
        var siblings = Node.Parent!.Children;
        var (own, its) = (IndexOf(siblings, Node), IndexOf(siblings, screen));
        if (its > own)
            Node.SetSiblingIndex(its);
    }

    static int IndexOf(IReadOnlyList<Node> nodes, Node node)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node)
                return i;
        }
        return -1;
    }

    void Close()
    {
        if (!closing.Claim())
            return;
        Node.Destroy();
    }

    enum Voice
    {
        /// <summary>The overlay's own pool.</summary>
        Own,

        /// <summary>The overlay's own pool, once what it still says is silenced.</summary>
        OwnAfterSilence,

        /// <summary>The scene's sound player.</summary>
        Scene,

        /// <summary>The scene's sound player, once the overlay's own voices are silenced.</summary>
        SceneAfterSilence,
    }
}
