namespace Coverline.Content;

/// <summary>Registers each gun's icons and templates.</summary>
public static class GunContent
{
    static readonly Vector2 TileSize = new(128, 128);
    static readonly Vector2 StripSize = new(192, 80);
    static readonly Portrait Level = Portrait.From(yaw: 86, pitch: 5) with { Outline = 0.01f };

    /// <summary>Foreshortened and lying across the corners, a long gun fills a square tile.</summary>
    static readonly Portrait Diagonal = Portrait.From(yaw: 120, pitch: 10, roll: 31);

    public static void AddTo(Catalog catalog)
    {
        foreach (var gun in Armoury.Guns)
            Add(catalog, gun);
    }

    /// <summary>The gun in hand, its preview, and its icons: on the battle screen and at each tier.</summary>
    public static void Add(Catalog catalog, GunModel gun)
    {
        catalog.AddTemplate($"guns/{gun.Id}", () => FirstPersonGun.Build(gun));
        catalog.AddTemplate<onlyGun>($"guns/{gun.Id}/preview", view => Preview(view, gun));
        catalog.Add<Picture>($"icons/{gun.Id}", () => new MeshPicture(gun.AtTier(0), Level, StripSize));
        foreach (var tier in Enumerable.Range(0, GunModel.TopTier + 1))
            catalog.Add<Picture>($"icons/{gun.Id}/{tier}", () => new MeshPicture(gun.AtTier(tier), Diagonal, TileSize));
    }

    static Node Preview(onlyGun view, GunModel gun)
    {
        var assembly = new GunAssembly(gun);
        (view.allPart, view.Lv1Hide) = (assembly.Upgrades, assembly.IronSights);
        return assembly.Root.Named(gun.Id);
    }
}
