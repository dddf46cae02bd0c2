namespace Orrwn.Content;

/// <summary>Money in the world. A collected coin switches itself off, so the templates also serve an object pool.</summary>
public static class Coins
{
    private static readonly AudioEvent Chink = Sounds.Coin.Varied();

    private static readonly AnimatorGraph Spinning = new(
        Clip.Loop(1.4f).ScaleX((0, 1), (0.5f, 1), (0.7f, 0.15f), (0.9f, 1))
            .Y((0, 0), (0.7f, 0.12f), (1.4f, 0)).As("CoinRotation"));

    /// <summary>Coins that leap out of wherever they appear, and bounce. They are thrown as a <see cref="Hoard"/>.</summary>
    public static readonly Template One = Throwable(DenominativeValue.One_Yen), Ten = Throwable(DenominativeValue.Ten_Yen);

    /// <summary>Makes an object a coin that hangs in the air until it is touched.</summary>
    public static void Hang(Node node, DenominativeValue value)
    {
        var coin = AddCoin(node, value);
        node.Layer = Layers.Triggers;
        node.With(
            new CircleCollider { IsTrigger = true, Radius = 0.6f },
            new OnOverlapEnterTrigger { ToTrigger = [[() => coin.Collect((int)value)]] });
    }

    /// <summary>Picks up the coins that are lying about, so that they do not litter a cutscene.</summary>
    public static void GatherThrown()
    {
        foreach (var coin in Stage.FindAll<Money>())
            if (coin is { IsRunning: true, coinRigidbody: not null }) coin.Collect((int)coin.denominativeValue);
    }

    /// <summary>The coin of that value that leaps out of a giver.</summary>
    public static Template Thrown(DenominativeValue value) => value switch
    {
        DenominativeValue.One_Yen => One,
        DenominativeValue.Ten_Yen => Ten,
        _ => throw new ArgumentOutOfRangeException(nameof(value)),
    };

    private static Template Throwable(DenominativeValue value) => new($"Coin{(int)value}", node =>
    {
        var coin = AddCoin(node, value);
        coin.paidWhenGiven = true;
        node.Layer = Layers.Pickups;
        node.Add(new CircleCollider { Radius = 0.35f, Bounce = 0.45f });
        coin.coinRigidbody = node.Add(new Body { Mass = 0.001f, GravityScale = 5, Damping = 0.6f });
        (coin.verticalForce, coin.horizontalForce) = (new(13, 19), new(-3, 3));
    });

    private static Money AddCoin(Node node, DenominativeValue value)
    {
        var metal = value == DenominativeValue.One_Yen ? "copper" : "gold";
        var picture = node.AddPicture("props/coin#" + metal, Color.White, Ruzaz.SortingOrder + 2);
        return node.Add(new Money
        {
            denominativeValue = value,
            audioEvent = Chink,
            coinAnimator = picture.Node.Add(new Animator { Graph = Spinning }),
            OnCollect = [() => node.Active = false],
        });
    }
}
