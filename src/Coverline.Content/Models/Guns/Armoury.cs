/*
 * Expands a table of designs and skins into one flat list of gun models, built once when the class
 * is first used. Family yields a design's plain model and then one for each named skin, and Find
 * looks a model up by the id made there.
 */
using static Coverline.Content.GunSkins;

namespace Coverline.Content;

/// <summary>Which design and skin each gun has.</summary>
public static class Armoury
{
    public static IReadOnlyList<GunModel> Guns { get; } =
    [
        .. Family(
            new M4A1Design(),
            Slate,
            ("Gold", Gold),
            ("Pink", Pink),
            ("Cam", Woodland),
            ("Sea", Sea),
            ("Color", Rainbow)
        ),
        .. Family(
            new AK47Design(),
            Wood,
            ("Gold", Gold),
            ("Pink", Pink),
            ("Orange", Tiger),
            ("Sea", Sea),
            ("Purple", Purple)
        ),
        .. Family(
            new SCARDesign(),
            Sand,
            ("Gold", Gold),
            ("Blue", Blue),
            ("Sea", Sea),
            ("Zebra", Zebra),
            ("Pink", Pink)
        ),
        .. Family(new SniperDesign(), Ranger, ("Green", Venom), ("Sea", Sea), ("Color", Rainbow)),
        .. Family(new M249Design(), Gunner, ("Cam", Woodland), ("Gold", Gold)),
        .. Family(new P90Design(), Navy, ("Zebra", Zebra), ("Sea", Sea)),
        .. Family(new RPGDesign(), Olive, ("Color", Rainbow)),
        .. Family(new VectorDesign(), Alpine),
        .. Family(new S1897Design(), Trench),
        .. Family(new GlockDesign(), TwoTone),
        .. Family(new UZIDesign(), Stamped),
    ];

    /// <summary>
    /// Searches in list order with an exact, case-sensitive match, and throws when no gun has that
    /// id.
    /// </summary>
    public static GunModel Find(string id) => Guns.First(gun => gun.Id == id);

    /// <summary>
    /// The plain skin goes first with an empty suffix, giving Gun_AK47, then Gun_AK47Gold. Suffixes
    /// are part of the id and may differ from the skin's name, as Cam does for Woodland. A family
    /// shares one design object.
    /// </summary>
    static IEnumerable<GunModel> Family(GunDesign design, GunSkin plain, params (string Name, GunSkin Skin)[] others) =>
        others
            .Prepend((Name: "", Skin: plain))
            .Select(finish => new GunModel($"Gun_{design.Name}{finish.Name}", design, finish.Skin));
}
