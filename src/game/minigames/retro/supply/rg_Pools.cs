namespace Orrwn.Game;

/// <summary>The arcade's pools are plain lists that never grow. An object is free while it is inactive.</summary>
internal static class rg_Pools
{
    /// <summary>Asks for copies of a template, which join the pool as they arrive.</summary>
    public static void Fill(this List<Node> pool, Behaviour owner, string template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.LoadTemplate(template, copy =>
            {
                copy.Active = false;
                if (!owner.IsDestroyed) pool.Add(Stage.Root.Attach(copy));
            });
        }
    }

    public static Node? FirstFree(this List<Node> pool) => pool.Find(static copy => !copy.Active);

    public static void PutAway(this List<Node> pool)
    {
        foreach (var copy in pool) copy.Active = false;
    }

    public static void Release(this List<Node> pool)
    {
        for (var i = pool.Count - 1; i >= 0; i--) pool[i].Live()?.Destroy();
        pool.Clear();
    }
}
