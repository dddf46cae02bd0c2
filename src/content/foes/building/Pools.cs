namespace Orrwn.Content;

/// <summary>Copies of what appears often, made with the scene and put away when the player respawns.</summary>
public static class Pools
{
    private const string Holder = "Pools";

    /// <summary>
    /// Gives the action that brings out copies of a template. A scene has one pool for each, however often it is asked.
    /// </summary>
    public static SpawnObjects_Action Pool(this Node scene, Template template, int copies, int atOnce = 1)
    {
        var holder = scene.Children.FirstOrDefault(child => child.Name == Holder) ?? scene.Child(Holder).With(new ObjectPooler());
        var pools = holder.Require<ObjectPooler>().pools;
        var id = pools.FindIndex(pool => pool.pooledObjects[0].Template == template);
        if (id < 0)
        {
            id = pools.Count;
            pools.Add(new Pool
            {
                poolSpecifications = new() { id = id, objectToPoolName = template.Name, preload = true, reuseOld = true },
                pooledObjects = [.. Enumerable.Range(0, copies).Select(_ => Spare())],
            });
        }

        return new() { instantiateType = InstantiateType.Amount, iDs = [id], minAmount = atOnce };

        Node Spare()
        {
            var copy = template.Build();
            copy.Active = false;
            return holder.Attach(copy);
        }
    }

    /// <summary>The call that brings the copies out wherever a node then is.</summary>
    public static System.Action At(this SpawnObjects_Action spawn, Node where) => () => spawn.SpecifyTransformLocation(where);
}
