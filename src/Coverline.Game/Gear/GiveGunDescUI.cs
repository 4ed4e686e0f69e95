namespace Coverline.Game;

/// <summary>What a gun is at one level, for a gun that may not be owned yet.</summary>
public sealed class GiveGunDescUI : ItemSheetScreen
{
    protected override void OnCreate() => allUI.PopIn();

    public void SetUIState(string targetId, int level)
    {
        var model = Set.BackGunData(targetId);
        ShowSheet(model, level, Set.DealPower(targetId, level), GearSheet.GunStats(model, model.config[level]));
        item.ShowModel(model, level);
    }

    public void CloseMe()
    {
        Sfx.Click();
        Node.Destroy();
    }
}
