namespace Coverline.Game;

/// <summary>
/// Shows what a chest held, one prize after another, and then all of them together. The chest's opener has granted
/// and saved the prizes before; this only shows them. A tap skips to the next prize, whenever it comes, once the chest
/// has come in.
/// </summary>
public sealed class openBoxAni : MenuScreen
{
    const float BeforeEachPrize = 0.8f;
    const float PopSeconds = 0.3f;
    const float PopScale = 1.5f;

    /// <summary>A prize rises from inside the chest to where it and its name lie above the opened lid, on its light.</summary>
    const float PopFrom = -190;
    const float PopTo = 195;
    const float AfterLastPrize = 0.5f;

    /// <summary>Plays "comeIn", whose end is relayed by <see cref="state"/>.</summary>
    public Animation ani;
    public aniState state;
    public Node itemNode;

    /// <summary>Where a word of thanks for the opening comes: mid-screen, over the chest and its prizes.</summary>
    public Node cheerNode;

    /// <summary>
    /// The tap anywhere. It takes none while the chest drops in where the finger that opened it still is: such a tap
    /// was meant for the open button.
    /// </summary>
    public Button touchArea;

    /// <summary>The chest in the animation, before and after it bursts open.</summary>
    public Image shut;
    public Image open;

    /// <summary>Each chest's look. Only the opened chest's light is shown.</summary>
    public Dictionary<AllChest, ChestLook> looks;

    List<Price> all = [];
    Action? ADCall;

    /// <summary>The next prize to show; the one on show is the one before it.</summary>
    int index;
    bool canTouch = true;
    bool isShown;
    Sequence? ani2;

    /// <summary>
    /// Opens the reveal of that chest over the menu. With <paramref name="adCall"/> it ends in an offer of more, which
    /// the player may turn down; it runs only if taken.
    /// </summary>
    public static openBoxAni Show(AllChest chest, List<Price> all, Action? adCall)
    {
        var reveal = Set.matter.openBox.Create<openBoxAni>(Menu.TopUINode);
        Menu.reveal = reveal;
        reveal.Dress(chest);
        reveal.SetUIState(all, adCall);
        return reveal;
    }

    void Dress(AllChest chest)
    {
        var look = looks[chest];
        (shut.Sprite, open.Sprite) = (look.shut, look.open);
        foreach (var other in looks.Values)
            other.light.Active = other == look;
    }

    /// <summary>How much of <paramref name="kind"/> the chest granted that is still to be shown.</summary>
    public int Unshown(AllObject kind) => isShown ? 0 : Price.Total(all, kind);

    public void SetUIState(List<Price> all, Action? adCall)
    {
        (this.all, ADCall) = (all, adCall);
        if (all.Count == 0)
        {
            Node.Destroy();
            return;
        }
        touchArea.Interactable = false;
        state.AniCall = () =>
        {
            touchArea.Interactable = true;
            After(BeforeEachPrize, Born);
        };
        Sfx.Play(Set.matter.box);
        ani.Play("comeIn");
    }

    /// <summary>Bound to a tap anywhere on the reveal.</summary>
    public void TouchNext()
    {
        if (!canTouch)
            return;

        state.AniCall = null;
        StopRoutines();
        ani2?.Kill();
        if (index < all.Count)
            Born();
        else
            Finish();
    }

    void Born()
    {
        itemNode.DestroyChildren();
        var icon = takePriceItem.Create(all[index++], itemNode).Node;
        icon.LocalScale = Vector3.Zero;
        icon.LocalPosition = new(0, PopFrom, 0);
        Sfx.Play(Set.matter.takeNew);
        ani2 = Tween
            .Sequence(icon)
            .Then(icon.ScaleTo(PopScale, PopSeconds))
            .Join(icon.MoveLocalYTo(PopTo, PopSeconds))
            .Call(Popped);
    }

    void Popped()
    {
        if (index < all.Count)
        {
            After(BeforeEachPrize, Born);
            return;
        }
        canTouch = false;
        After(AfterLastPrize, Finish);
    }

    void Finish()
    {
        canTouch = false;
        isShown = true;
        // The rewards take its place, known to be leaving as they open, so that the store never shows between.
        Node.Destroy();
        UIAwardView.Show(all, Node.Parent!, Closed, offersMore: ADCall is not null);
        Menu.RefreshStatusBar();
    }

    /// <summary>The first chest a player opens leads on to the free chest.</summary>
    void Closed()
    {
        if (!State.teachData.openRockBox)
            Menu.Teach(AllTeach.kind13, () => State.teachData.openRockBox = true);
        ADCall?.Invoke();
    }
}
