namespace Coverline.Game;

/// <summary>The list of zombie maps. The first two are open from the start; each later one needs those before it.</summary>
public sealed class lifeUI : MenuScreen
{
    const int StartingMaps = 2;
    const float RewardScale = 0.6f;
    const float EnergyRise = 100;

    public List<LifeUIItem> allItem = [];

    /// <summary>Each map's number of waves.</summary>
    public List<int> allMaxLv = [];
    public ScrollView scroll;
    public Template lessPower;

    protected override void OnStart() => SetUIState();

    /// <summary>
    /// Paints the rewards of every map unseen, under <paramref name="parent"/>, so that the list opens without
    /// stalling on their icons. The caller lets the node go once it has been drawn.
    /// </summary>
    public static Node RehearseRewards(Node parent)
    {
        var rows = new Node("rewards") { IsRehearsal = true };
        rows.SetParent(parent);
        foreach (var map in Set.levelConfigsZombie)
        {
            var row = new Node();
            row.SetParent(rows);
            ShowRewards(map.allPrice, row, RewardScale);
        }
        return rows;
    }

    void SetUIState()
    {
        for (var map = 0; map < allItem.Count; map++)
            SetItem(allItem[map], map);
        scroll.ScrollTo(1 - (float)State.LevelCheckZombie / allItem.Count, 1);
    }

    bool IsDone(int map) => map < StartingMaps ? State.lifeData[map] >= allMaxLv[map] : State.LevelCheckZombie >= map;

    bool IsOpen(int map) => map < StartingMaps || (IsDone(map - 1) && (map > StartingMaps || IsDone(0)));

    void SetItem(LifeUIItem item, int map)
    {
        var isOpen = IsOpen(map);
        item.nameLab.Text = Set.Text(Set.matter.mapConfigsZombie[map].name);
        ShowRewards(Set.levelConfigsZombie[map].allPrice, item.priceUI, RewardScale);

        item.playBtn.Node.Active = isOpen;
        item.playBtn.OnClick = () => Play(map);
        item.isLock.Active = item.lockPlayNode.Active = !isOpen;
        item.isDone.Active = isOpen && IsDone(map);
        item.tipsNode.Active = isOpen && !IsDone(map);
        item.numTipsLab.Text = item.tipsNode.Active
            ? Set.Text("lifeUI1", $"{State.lifeData[map]}/{allMaxLv[map]}")
            : Set.Text("fight9", allMaxLv[map]);
    }

    void Play(int map)
    {
        if (Menu.IsStarting)
            return;

        Set.mapIndex = map;
        Sfx.Click();
        if (Menu.RequireEnergy())
            Menu.SpendAndStart(AllLevelKind.stand, lessPower, RiseFromButton);

        Tween RiseFromButton(Node icon)
        {
            icon.Position = allItem[map].playBtn.Node.Position;
            return icon.MoveLocalYTo(icon.LocalPosition.Y + EnergyRise, 1);
        }
    }
}
