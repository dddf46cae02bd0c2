namespace PoolingSystem;

public sealed class PoolSpecifications : DataAsset
{
    public int id = -1;

    /// <summary>The template's name in the catalogue.</summary>
    public required string objectToPoolName;

    public int amountToPool;

    /// <summary>Make more copies when all are in use.</summary>
    public bool shouldExpand;

    /// <summary>When all are in use, hand out the one given out longest ago.</summary>
    public bool reuseOld;

    /// <summary>The copies are placed with the scene, so none is loaded.</summary>
    public bool preload;
}

/// <summary>The copies of one template. A copy is free while it is inactive.</summary>
public sealed class Pool
{
    public required PoolSpecifications poolSpecifications;
    public List<Node> pooledObjects = [];

    // Each handed-out copy is listed once, oldest first, so the list never outgrows the pool.
    private readonly List<int> instances = [];
    private Template? sample;

    internal void Load(Node holder)
    {
        if (poolSpecifications.preload) return;
        var name = poolSpecifications.objectToPoolName;
        Stage.LoadTemplate(name, copy => sample = copy.Template);
        for (var i = 0; i < poolSpecifications.amountToPool; i++) Stage.LoadTemplate(name, copy => Adopt(copy, holder));
    }

    internal Node? Take(Node holder)
    {
        var index = pooledObjects.FindIndex(static copy => !copy.IsActive);
        if (index < 0 && poolSpecifications.reuseOld && instances.Count > 0) index = instances[0];
        if (index < 0) return poolSpecifications.shouldExpand && sample is not null ? Adopt(sample.Build(), holder) : null;

        instances.Remove(index);
        instances.Add(index);
        return pooledObjects[index];
    }

    private Node? Adopt(Node copy, Node holder)
    {
        if (holder.IsDestroyed) return null;
        copy.Active = false;
        pooledObjects.Add(holder.Attach(copy));
        return copy;
    }
}
