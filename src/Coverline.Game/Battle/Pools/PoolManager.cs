/*
 * Get, GetAsync and Add reach the pool of their key through PoolOf, which makes a missing one on
 * demand. The key is bound into each pool's callbacks, so the pools themselves know nothing of
 * keys. Only parked objects are held here, so clearing leaves those in use alone.
 */
namespace Coverline.Game;

/// <summary>One <see cref="ObjectPool{T}"/> for each key, made on first use.</summary>
public sealed class PoolManager<TKey, T>(
    PoolManager<TKey, T>.CreatObjectFun? creatFun,
    PoolManager<TKey, T>.DestroyObjectFun? destroyFun
)
    where TKey : notnull
    where T : class
{
    public delegate void CreatObjectFun(TKey key, Action<T?> callback);

    public delegate void DestroyObjectFun(TKey key, T value);

    readonly Dictionary<TKey, ObjectPool<T>> pools = [];
    int maxLimit = int.MaxValue;

    /// <summary>Replaces any pool under that key.</summary>
    public ObjectPool<T> AddPool(TKey key)
    {
        // A null creatFun stays null, so that an empty pool answers null instead of failing.
        var pool = new ObjectPool<T>(
            creatFun is null ? null : callback => creatFun(key, callback),
            value => destroyFun?.Invoke(key, value)
        );
        pool.SetMaxLimit(maxLimit);
        return pools[key] = pool;
    }

    public T? Get(TKey key) => PoolOf(key).Get();

    public void GetAsync(TKey key, Action<T?> callback) => PoolOf(key).GetAsync(callback);

    public void Add(TKey key, T value) => PoolOf(key).Add(value);

    public void Clear(TKey key)
    {
        // The pool itself goes too, so an object returned later lands in a new one with the
        // current limit.
        if (pools.Remove(key, out var pool))
            pool.Clear();
    }

    public void ClearAll()
    {
        foreach (var pool in pools.Values)
            pool.Clear();
        pools.Clear();
    }

    /// <summary>Holds for pools made from now on.</summary>
    public void SetMaxLimit(int limit) => maxLimit = limit;

    ObjectPool<T> PoolOf(TKey key) => pools.TryGetValue(key, out var pool) ? pool : AddPool(key);
}
