namespace Coverline.Content;

/// <summary>The index of everything that designers made.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Gather(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>A new index, over the tables, texts and drawings of <paramref name="assetFolder"/>.</summary>
    public static Catalog Gather(string assetFolder)
    {
        var catalog = new Catalog(assetFolder);
        Theme.AddTo(catalog);
        SvgPicture.AddAllTo(catalog);
        GunContent.AddTo(catalog);
        ArmourContent.AddTo(catalog);
        SoldierContent.AddTo(catalog);
        BattleContent.AddTo(catalog);
        BattleScreens.AddTo(catalog);
        SoundLibrary.Register(catalog);
        SharedScreens.AddTo(catalog);
        TeachOverlay.AddTo(catalog);
        MenuScene.AddTo(catalog);
        MapContent.AddTo(catalog);
        EnemyContent.AddTo(catalog);
        return catalog;
    }
}
