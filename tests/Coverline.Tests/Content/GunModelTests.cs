using Coverline.Content;

namespace Coverline.Tests;

public class GunModelTests
{
    readonly Sandbox stage = new(GameContent.Catalog);

    public static TheoryData<string> OneOfEachDesign =>
        [.. Armoury.Guns.DistinctBy(gun => gun.Design).Select(gun => gun.Id)];

    [Fact]
    public void TheGunTableTellsTheTruthAboutEveryModel()
    {
        var set = GameSet.instance;
        set.LoadTables();

        Assert.Equal(set.gameConfig.allGunConfig.Ids.Order(), Armoury.Guns.Select(gun => gun.Id).Order());
        Assert.All(
            Armoury.Guns,
            model =>
            {
                var row = set.BackGunData(model.Id);
                var reload = row
                    .meshUrl.Create<Gun>()
                    .ani.Clips.Single(clip => clip.Name.StartsWith("reload", StringComparison.Ordinal));
                Assert.Equal(row.defalutReloadTime, reload.Seconds);
                Near.Equal(model.Design.MuzzlePoint(silenced: false), row.headDefault);
                Near.Equal(model.Design.MuzzlePoint(silenced: true), row.headSilencer);
            }
        );
    }

    [Theory]
    [MemberData(nameof(OneOfEachDesign))]
    public void NoMotionOfAFullyUpgradedGunCoversTheCrosshair(string id)
    {
        var gun = new Template($"guns/{id}").Create<Gun>();
        GunItem.ShowTier(GunModel.TopTier, gun.allPart, gun.Lv1Hide);

        foreach (var state in (string[])["Draw", "Fire", "Reload Out Of Ammo", "GrenadeThrow"])
        {
            gun.ani.Play(state);
            for (var frame = 0; gun.ani.State == state; frame += 2)
            {
                stage.Tick(2);
                Assert.False(gun.Node.All<Model>().Any(CoversCrosshair), $"{state}, frame {frame}");
            }
        }
        Assert.Equal("Idle", gun.ani.State);
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(2, false, 2)]
    [InlineData(4, false, 4)]
    public void APreviewShowsThePartsOfItsTier(int tier, bool hasIronSights, int parts)
    {
        var preview = new Template("guns/Gun_M4A1/preview").Create<onlyGun>();

        preview.SetState(3);
        preview.SetState(tier);

        Assert.Equal(hasIronSights, preview.Lv1Hide!.Active);
        Assert.Equal(
            [parts > 0, parts > 1, parts > 2, parts > 3],
            preview.allPart.Select(part => part.items[0].Active)
        );
    }

    /// <summary>The eye is at the origin and looks along z.</summary>
    static bool CoversCrosshair(Model model)
    {
        var (toWorld, vertices) = (model.Node.WorldMatrix, model.Mesh.Vertices.ToArray());
        for (var i = 0; model.Node.IsShown && i < vertices.Length; i += 3)
        {
            var (a, b, c) = (Seen(i), Seen(i + 1), Seen(i + 2));
            if (Vector2.Cross(a, b) < 0 && Vector2.Cross(b, c) < 0 && Vector2.Cross(c, a) < 0)
                return true;
        }
        return false;

        Vector2 Seen(int index) => Vector3.Transform(vertices[index].Position, toWorld).XY;
    }
}
