namespace Coverline.Content;

/// <summary>
/// The world behind the battle tab. The page slides a flat layer; this turns how far that has slid into a place along
/// the street of the level's environment, and runs the soldier there.
/// </summary>
sealed class LevelScenery(fightUI page) : Component
{
    const int LevelsInEnvironment = 8;
    const float MetresPerLevel = 7;
    const float RunningSpeed = 0.8f;

    readonly Node walker = new("walker");
    readonly Node street = new("street");
    readonly Image gloom = new Image().Tinted(Theme.Ink.WithAlpha(0)).Stretched();
    Node? world;
    Animator? soldier;
    Template? scenery;
    int shownLevel = -1;

    public static Node For(fightUI page)
    {
        var scenery = new LevelScenery(page);
        var facing = new AnimatorState("Stand", new Clip("stand", 1, loops: true));
        page.ani = new Animator(facing, Dash("RightRun", turn: -170), Dash("LeftRun", turn: 15));
        return Layer(page.fontNode = new Node(), page.back = new Image().Hidden(), scenery.gloom).With(scenery);
    }

    /// <summary>He stands facing the player, so going on to the next level he turns his back.</summary>
    static AnimatorState Dash(string name, float turn) =>
        new AnimatorState(name, new Clip(name, 0.8f).Turn("", (0, 0, turn, 0))).Then("Stand", fade: 0.25f);

    protected override void OnStart()
    {
        var body = new Template("soldier/running").Build().Turned(0, 190, 0);
        soldier = body.Get<UIPlayer>().ani;
        world = Group(
            street,
            walker.Containing(page.ani.Containing(body), new Camera().At(0, 1.45f, -4.9f).Turned(8, 0, 0))
        );
        world.SetParent(null);
    }

    protected override void OnDisable() => world?.Destroy();

    protected override void AfterAnimation()
    {
        if (page.index != shownLevel)
            ShowEnvironmentOf(shownLevel = page.index);

        var slid = (-page.fontNode.LocalPosition.X - fightUI.FrontMargin) / fightUI.FrontStride;
        var first = page.index - page.index % LevelsInEnvironment;
        var z = Math.Clamp(slid - first, -0.5f, LevelsInEnvironment - 0.5f) * MetresPerLevel;
        soldier!.SetBool("Run", Math.Abs(z - walker.LocalPosition.Z) > RunningSpeed * Time.Delta);
        walker.LocalPosition = new Vector3(0, 0, z);
        gloom.Alpha = 1 - page.back.Color.R;
    }

    void ShowEnvironmentOf(int level)
    {
        var map = GameSet.instance.matter.mapConfigs[level].mapURL.Path;
        Template wanted = $"{map[..map.LastIndexOf('/')]}/menu";
        if (wanted == scenery)
            return;

        street.DestroyChildren();
        scenery = wanted;
        wanted.Create(street);
    }
}
