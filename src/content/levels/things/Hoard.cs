namespace Orrwn.Content;

/// <summary>
/// The coins that a beaten foe or an opened chest gives. Their worth is the player's from the moment of giving, so that a
/// save, a load, a death or a change of scene before they are picked up takes nothing away; the coins that leap out are
/// the sight of it, and picking them up adds nothing more.
/// </summary>
public sealed class Hoard
{
    private readonly int worth;
    private readonly SpawnObjects_Action spawn;

    /// <param name="copies">How many the scene keeps, for givers that throw often; at least as many as are thrown.</param>
    public Hoard(Node scene, DenominativeValue value, int count, int copies = 0)
    {
        worth = count * (int)value;
        spawn = scene.Pool(Coins.Thrown(value), Math.Max(copies, count), atOnce: count);
    }

    /// <summary>Whether anybody is there to see coins thrown: not while the player is dead, or being brought back.</summary>
    private static bool IsWatched => Combat.Alive.Bool && !PlayerCheckPointManager.IsRespawning;

    /// <summary>Puts the hoard's worth into the purse.</summary>
    public void Give() => PlayerController.AddMoneyStaticNoSound(worth);

    /// <summary>
    /// The call that throws the coins out of a node, wherever it then is. A player who has died meanwhile is put elsewhere,
    /// and would only find them lying about for nothing, so then none are thrown.
    /// </summary>
    public System.Action ThrowFrom(Node where)
    {
        var toss = spawn.At(where);
        return () =>
        {
            if (IsWatched) toss();
        };
    }

    /// <summary>The call that gives the hoard and throws it out of a node at once.</summary>
    public System.Action GiveFrom(Node where)
    {
        var toss = ThrowFrom(where);
        return () =>
        {
            Give();
            toss();
        };
    }
}
