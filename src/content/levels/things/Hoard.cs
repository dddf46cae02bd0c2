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
    private readonly Flag? given;

    /// <param name="copies">How many the scene keeps, for givers that throw often; at least as many as are thrown.</param>
    /// <param name="given">
    /// For a hoard that is given once in a game: set when it is. A foe that is fought again, as a boss is after a game saved
    /// in its dying moments, then gives nothing more.
    /// </param>
    public Hoard(Node scene, DenominativeValue value, int count, int copies = 0, Flag? given = null)
    {
        (worth, this.given) = (count * (int)value, given);
        spawn = scene.Pool(Coins.Thrown(value), Math.Max(copies, count), atOnce: count);
    }

    /// <summary>Puts the hoard's worth into the purse.</summary>
    public void Give()
    {
        if (given is { IsSet: true }) return;
        given?.Set();
        PlayerController.AddMoneyStaticNoSound(worth);
    }

    /// <summary>The call that throws the coins out of a node, wherever it then is.</summary>
    public System.Action ThrowFrom(Node where) => spawn.At(where);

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
