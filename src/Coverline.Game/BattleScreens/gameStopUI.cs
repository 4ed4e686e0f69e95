namespace Coverline.Game;

/// <summary>The pause: the perks taken so far, the way back into the battle, and the way out of it.</summary>
public sealed class gameStopUI : BattleComponent
{
    /// <summary>One row of the list, a <see cref="checkChooseItem"/>.</summary>
    public Template Item;
    public Node ItemNode;

    /// <summary>Says that no perk has been taken yet.</summary>
    public Node emptyTips;
    public Node allUI;

    readonly Once resuming = new();
    readonly Once leaving = new();

    protected override void OnCreate() => allUI.PopIn();

    protected override void OnStart() => SetUIState();

    public void SetUIState()
    {
        ItemNode.DestroyChildren();
        foreach (var taken in Battle.userChooseConfigs)
        {
            var row = Item.Create<checkChooseItem>(ItemNode);
            var perk = taken.choose;
            row.headBack.Sprite = Set.allChooseConfigData.QualityBack[(int)perk.kind];
            row.head.Sprite = perk.head;
            row.nameLab.Text = Set.Text(perk.name);
            row.isDouble.Active = taken.isDouble;
            row.checkBtn.Bind(() => Set.matter.chooseDesc.Create<chooseDescUI>(Node.Parent).SetUIState(perk));
        }
        emptyTips.Active = Battle.userChooseConfigs.Count == 0;
    }

    public void PlayGame()
    {
        if (leaving.IsSpent || !resuming.Claim())
            return;
        Sfx.Click();
        Node.Destroy();
        Set.SetGameState(stop: false);
    }

    /// <summary>Asks first. Leaving ends the battle with nothing won and nothing lost.</summary>
    public void BackToMain() =>
        tipsUI.Ask(
            Set.Text("ingame6").Replace("*", "\n"),
            Node.Parent!,
            () =>
            {
                if (resuming.IsSpent || !leaving.Claim())
                    return;
                Sfx.Click();
                Time.Scale = 1;
                Scenes.Load("Main");
            }
        );
}
