namespace Coverline.Game;

/// <summary>Covers a change of scene with a progress bar and a tip. There is at most one at a time.</summary>
public sealed class UILoad : Component
{
    const float SnapDistance = 0.01f;
    const int LastPercent = 99;

    static readonly string[] Percentages = [.. Enumerable.Range(0, LastPercent + 1).Select(percent => $"{percent}%")];

    public ProgressBar loadingSlider;
    public Label loadingText;
    public float loadingSpeed = 1;
    public Label gameTips;
    public Node safeGameTips;

    SceneLoad? async;

    static GameSet Game => GameSet.instance;

    /// <summary>A scene is on its way in, so nothing else may start.</summary>
    public static bool IsBusy => Game.onlyOne.Exists();

    /// <summary>Leaves for another scene behind a new loading screen, unless one is up already.</summary>
    public static void Open(string sceneName, Node parent)
    {
        if (!IsBusy)
            Game.matter.Loading.Create<UILoad>(parent).LoadScene(sceneName, safeTips: false);
    }

    protected override void OnCreate()
    {
        Game.onlyOne = this;
        safeGameTips.Active = false;
    }

    protected override void OnDestroy()
    {
        if (Game.onlyOne == this)
            Game.onlyOne = null;
    }

    /// <summary>With <paramref name="safeTips"/> no tip shows: at boot, the table of tips isn't loaded yet.</summary>
    public void LoadScene(string sceneName, bool safeTips)
    {
        gameTips.Node.Active = !safeTips;
        if (!safeTips)
            gameTips.Text = Game.Text(Rng.Pick(Game.matter.allTipsText));
        async = Scenes.Prepare(sceneName);
    }

    protected override void Update()
    {
        if (async is null)
            return;

        var targetValue = async.Progress >= SceneLoad.Ready ? 1 : async.Progress;
        var value = float.Lerp(loadingSlider.Value, targetValue, Math.Min(Time.Delta * loadingSpeed, 1));
        loadingSlider.Value = Math.Abs(targetValue - value) < SnapDistance ? targetValue : value;

        // The new scene may take over once the last percent has been on screen for a frame: what remains is its start.
        async.MayActivate = loadingText.Text == Percentages[LastPercent];
        var percent = Math.Min((int)(loadingSlider.Value * 100), LastPercent);
        loadingText.Text = Percentages[percent];
    }
}
