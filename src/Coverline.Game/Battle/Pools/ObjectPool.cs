namespace Coverline.Game;

/// <summary>A queue of parked objects, oldest first, which makes a new one when it runs dry.</summary>
public sealed class ObjectPool<T>(ObjectPool<T>.CreatObjectFun? creatFun, ObjectPool<T>.DestroyObjectFun? destroyFun)
    where T : class
{
    /// <summary>Makes an object and hands it to the callback, at once or later.</summary>
    public delegate void CreatObjectFun(Action<T?> callback);

    public delegate void DestroyObjectFun(T value);

    readonly Queue<T> pool = [];
    int maxLimit = int.MaxValue;

    public T? Get() => pool.TryDequeue(out var parked) ? parked : Create();

    public void GetAsync(Action<T?> callback)
    {
        if (pool.TryDequeue(out var parked))
            callback(parked);
        else
            CreateAsync(callback);
    }

    /// <summary>Null unless the create function answers at once.</summary>
    public T? Create()
    {
        T? made = null;
        CreateAsync(value => made = value);
        return made;
    }

    public void CreateAsync(Action<T?> callback)
    {
        if (creatFun is null)
            callback(null);
        else
            creatFun(callback);
    }

    /// <summary>Parks an object, or disposes of it when the pool is full.</summary>
    public void Add(T value)
    {
        if (pool.Count < maxLimit)
            pool.Enqueue(value);
        else
            destroyFun?.Invoke(value);
    }

    public void Clear()
    {
        while (pool.TryDequeue(out var parked))
            destroyFun?.Invoke(parked);
    }

    public void SetMaxLimit(int limit) => maxLimit = limit;
}
