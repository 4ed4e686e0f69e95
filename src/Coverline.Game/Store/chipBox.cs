namespace Coverline.Game;

/// <summary>A box of chips, opened on a reel a few times a day for gems.</summary>
public sealed class chipBox : MenuScreen
{
    public const int Price = 20;

    public Label canTakeNum;
    public Button takeBtn;

    /// <summary>The reel that shows what the box held.</summary>
    public Template openAni;

    protected override void OnStart() => SetUIState();

    public void SetUIState()
    {
        canTakeNum.Text = Set.Text("store34", State.chipBoxOpen);
        takeBtn.OnClick = Open;
    }

    /// <summary>The payment and the prize are saved together; the reel only shows which prize it was.</summary>
    void Open()
    {
        if (State.chipBoxOpen <= 0)
        {
            toast.ShowOver("store35", Menu.TopUINode, takeBtn.Node);
            return;
        }
        if (State.rock < Price)
        {
            toast.ShowOver("store25", Menu.TopUINode, takeBtn.Node);
            return;
        }

        var prizes = GameSet.RandomSortList(Set.matter.chipBoxPool.Select(Drawn));
        var won = GameSet.PickWeighted([.. Enumerable.Range(0, prizes.Count)], slot => prizes[slot].pr);
        State.rock -= Price;
        State.chipBoxOpen--;
        Set.AddPrice(prizes[won].price);
        Set.SaveUserData();

        Menu.RefreshStatusBar();
        openAni.Create<chipBoxUI>(Menu.TopUINode).SetUIState([.. prizes.Select(prize => prize.price)], won, () => { });
        SetUIState();
    }

    /// <summary>A pool entry with its amount drawn: its price's level and number are the range of amounts.</summary>
    static NineBox Drawn(NineBox entry) =>
        new()
        {
            pr = entry.pr,
            price = new(
                entry.price.kind,
                Rng.Range(entry.price.level, entry.price.num),
                entry.price.id,
                entry.price.level
            ),
        };
}
