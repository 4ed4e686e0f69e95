namespace Coverline.Game;

/// <summary>
/// The battle's reusable objects, so that a firefight makes nothing new. They come out hidden: the caller places,
/// fills and shows them, and they put themselves back.
/// </summary>
public sealed class bulletPool : BattleComponent
{
    readonly PoolManager<int, shell> ammoPool = PoolOf<shell>(table => table.allBullet);
    readonly PoolManager<int, CasingScript> casingPool = PoolOf<CasingScript>(table => table.allCasing);
    readonly PoolManager<int, ImpactScript> effPool = PoolOf<ImpactScript>(table => table.allBulletEff);
    readonly PoolManager<int, zombieDieEff> zombieDiePool = PoolOf<zombieDieEff>(table => table.zombieDie);
    readonly PoolManager<int, addBlood> addBloodUIPool = PoolOf<addBlood>(table => table.addBlood);

    public shell CreateBulletByID(int id) => ammoPool.Get(id)!;

    public Node CreateCasingByID(int id) => casingPool.Get(id)!.Node;

    public Node CreateEffByID(int id) => effPool.Get(id)!.Node;

    public addBlood CreateAddBloodByID(int id) => addBloodUIPool.Get(id)!;

    public void Release_Ammo(shell projectile) => Release(ammoPool, projectile);

    public void Release_Casing(CasingScript casing) => Release(casingPool, casing);

    public void Release_Eff(ImpactScript effect) => Release(effPool, effect);

    public void Release_ZombieDie(zombieDieEff effect) => Release(zombieDiePool, effect);

    public void Release_AddBlood(addBlood number) => Release(addBloodUIPool, number);

    static void Release<T>(PoolManager<int, T> pools, T item)
        where T : Pooled
    {
        // Parking something twice would later hand it to two users at once.
        if (!item.Node.Active)
            return;
        item.Node.Active = false;
        pools.Add(item.id, item);
    }

    static PoolManager<int, T> PoolOf<T>(Func<matter, List<Template>> templates)
        where T : Pooled =>
        new((key, made) => made(Make<T>(templates(Set.matter)[key], key)), (_, item) => item.Node.Destroy());

    static T Make<T>(Template template, int key)
        where T : Pooled
    {
        var node = template.Build().Hidden();
        var item = node.Get<T>();
        item.id = key;
        node.SetParent(null);
        return item;
    }
}
