using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>Who sells what, and for how much.</summary>
public static class Shops
{
    public static readonly Stall General =
        Of<Shop>(Cast.Grocer, Palette.Teal, [(Items.Twine, 10), (Items.LampOil, 25), (Items.Umbrella, 60)]);

    public static readonly Stall Book =
        Of<ShopBook>(Cast.Bookseller, Color.Hex(0x5a62a0), [(Items.Almanac, 45), (Items.GhostStories, 70)]);

    public static readonly Stall Butcher =
        Of<ShopButcher>(Cast.Butcher, Palette.Red, [(Items.Croquette, 20), (Items.SoupBone, 30)]);

    public static readonly Stall Fishmonger =
        Of<ShopFishmonger>(Cast.Fishmonger, Color.Hex(0x4a7fa8), [(Items.Sardine, 15), (Items.DriedKelp, 25)]);

    public static readonly Stall Oden = Of<ShopOden>(Cast.Cook, Color.Hex(0xc2603a), [(Items.Carrots, 10), (Items.Radish, 20)]);

    public static readonly Stall Taiyaki =
        Of<ShopTaiyaki>(Cast.Baker, Color.Hex(0xc9607a), [(Items.Taiyaki, 20), (Items.CustardTaiyaki, 35)]);

    public static readonly Stall Bridge =
        Of<ShopBridge>(Cast.Tollkeeper, Palette.Moss, [(Items.Postcard, 15), (Items.StrawHat, 80), (Items.Carp, 120)]);

    /// <summary>
    /// The oden stall on the day of its errand: it has carrots once the step is reached, and buying them completes it.
    /// </summary>
    public static Stall OdenFor(QuestEvent buyCarrots) => Oden with { Errand = buyCarrots };

    private static Stall Of<T>(CastMember keeper, Color curtain, (NormalItem, int)[] goods, [CallerMemberName] string name = "")
        where T : ShopMenu<T>, new() => new(name, keeper, curtain, goods, ShopScreen<T>.AddTo);
}

/// <param name="AddTo">Builds its screen, and returns the call that opens it.</param>
public sealed record Stall(
    string Name,
    CastMember Keeper,
    Color Curtain,
    (NormalItem Item, int Price)[] Goods,
    Func<MenuStack, Stall, System.Action> AddTo)
{
    /// <summary>The step that buying the first of the goods completes.</summary>
    public QuestEvent? Errand { get; init; }

    public bool HasGoods
    {
        get
        {
            for (var i = Errand is { status: QuestEvent.EventStatus.Unavailable } ? 1 : 0; i < Goods.Length; i++)
                if (!Goods[i].Item.IsOwned) return true;
            return false;
        }
    }
}
