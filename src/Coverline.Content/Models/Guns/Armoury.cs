namespace Coverline.Content;

/// <summary>Which design and skin each gun has.</summary>
public static class Armoury
{
    public static IReadOnlyList<GunModel> Guns { get; } =
    [
        .. Family(
            new M4A1Design(),
            GunSkins.Slate,
            ("Gold", GunSkins.Gold),
            ("Pink", GunSkins.Pink),
            ("Cam", GunSkins.Woodland),
            ("Sea", GunSkins.Sea),
            ("Color", GunSkins.Rainbow)
        ),
        .. Family(
            new AK47Design(),
            GunSkins.Wood,
            ("Gold", GunSkins.Gold),
            ("Pink", GunSkins.Pink),
            ("Orange", GunSkins.Tiger),
            ("Sea", GunSkins.Sea),
            ("Purple", GunSkins.Purple)
        ),
        .. Family(
            new SCARDesign(),
            GunSkins.Sand,
            ("Gold", GunSkins.Gold),
            ("Blue", GunSkins.Blue),
            ("Sea", GunSkins.Sea),
            ("Zebra", GunSkins.Zebra),
            ("Pink", GunSkins.Pink)
        ),
        .. Family(
            new SniperDesign(),
            GunSkins.Ranger,
            ("Green", GunSkins.Venom),
            ("Sea", GunSkins.Sea),
            ("Color", GunSkins.Rainbow)
        ),
        .. Family(new M249Design(), GunSkins.Gunner, ("Cam", GunSkins.Woodland), ("Gold", GunSkins.Gold)),
        .. Family(new P90Design(), GunSkins.Navy, ("Zebra", GunSkins.Zebra), ("Sea", GunSkins.Sea)),
        .. Family(new RPGDesign(), GunSkins.Olive, ("Color", GunSkins.Rainbow)),
        .. Family(new VectorDesign(), GunSkins.Alpine),
        .. Family(new S1897Design(), GunSkins.Trench),
        .. Family(new GlockDesign(), GunSkins.TwoTone),
        .. Family(new UZIDesign(), GunSkins.Stamped),
    ];

    public static GunModel Find(string id) => Guns.First(gun => gun.Id == id);

    static IEnumerable<GunModel> Family(GunDesign design, GunSkin plain, params (string Name, GunSkin Skin)[] others) =>
        others
            .Prepend((Name: "", Skin: plain))
            .Select(finish => new GunModel($"Gun_{design.Name}{finish.Name}", design, finish.Skin));
}
