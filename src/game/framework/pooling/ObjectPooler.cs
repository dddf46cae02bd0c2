namespace PoolingSystem;

/// <summary>
/// Keeps copies of the things that appear often, so that none is built during play. Deactivating one returns it.
/// </summary>
public sealed class ObjectPooler : ComponentSingleton<ObjectPooler>
{
    public List<Pool> pools = [];

    /// <summary>A copy from the pool with this id, or else from the pool at this place in the list.</summary>
    public Node? GetObjectFromPool(int id)
    {
        foreach (var pool in pools)
            if (pool.poolSpecifications.id == id) return pool.Take(Node);
        return pools[id].Take(Node);
    }

    /// <summary>Activates a copy at a position. Pooled things always start upright, whatever rotation is given.</summary>
    public Node? Instantiate(int id, Vector3 position, Quaternion rotation = default) =>
        Place(id, position, Quaternion.Identity);

    /// <summary>Activates a copy at a position, turned as given.</summary>
    public Node? Place(int id, Vector3 position, Quaternion rotation)
    {
        if (GetObjectFromPool(id) is not { } copy) return null;

        // A copy that is still in use is switched off first, or it would go on as it was rather than start afresh.
        copy.Active = false;
        copy.Position = position;
        copy.Rotation = rotation;
        copy.Active = true;
        return copy;
    }

    public void InstantiateAmount(int id, Vector3 position, Quaternion rotation, int count)
    {
        for (var i = 0; i < count; i++)
            if (Instantiate(id, position, rotation) is null) return;
    }

    /// <summary>The first copy appears at once and the last after <paramref name="seconds"/>.</summary>
    public void InstantiateAmountOverTime(int id, Vector3 position, Quaternion rotation, int count, float seconds) =>
        StartRoutine(Emit(id, position, rotation, count, seconds / Math.Max(1, count - 1)));

    public void InstantiateRepeating(int id, Vector3 position, Quaternion rotation, float interval) =>
        StartRoutine(Emit(id, position, rotation, int.MaxValue, interval));

    public void ReturnAllObjects()
    {
        foreach (var pool in pools)
            foreach (var copy in pool.pooledObjects) copy.Active = false;
    }

    protected override void OnFirstFrame()
    {
        foreach (var pool in pools) pool.Load(Node);
    }

    protected override void OnDestroy()
    {
        foreach (var copy in pools.SelectMany(pool => pool.pooledObjects)) copy.Destroy();
        pools.Clear();
    }

    private IEnumerator<Wait> Emit(int id, Vector3 position, Quaternion rotation, int count, float interval)
    {
        for (var i = 0; i < count && Instantiate(id, position, rotation) is not null; i++) yield return Wait.Seconds(interval);
    }
}
