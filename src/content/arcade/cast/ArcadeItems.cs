/*
 * Builds the templates for the chest and its prizes. The chest is drawn on its own node, while a
 * prize has its picture on a child half a unit up and its body and collider on the node itself,
 * which can fall and bounce but not slide sideways or spin.
 */
namespace Orrwn.Content;

/// <summary>The chest and the six things that come out of it. The hero knows each by the end of its name.</summary>
internal static class ArcadeItems
{
    private const string Sheet = "items";

    /// <summary>
    /// The stretching ends by 0.3 s, just inside the third of a second that one frame lasts at 3 a
    /// second.
    /// </summary>
    private static readonly AnimatorGraph ChestGraph = new(
        PixelArt.Once(Sheet, 3, "chest").ScaleY((0, 0.2f), (0.15f, 1.3f), (0.3f, 1)).As("Appear"),
        PixelArt.Once(Sheet, 3, "chest-open").ScaleY((0, 1.3f), (0.15f, 1)).As("Open"));

    public static readonly Template Chest = new("Arcade_Chest", node =>
    {
        var picture = node.Animate(ChestGraph, DrawOrder.Chests);
        node.With(new rg_AutoDespawn { rend = picture, despawnAfterSeconds = 14, warningAfterSeconds = 12 }, new rg_Chest());
    });

    public static readonly Template[] Prizes =
    [
        Prize("1UP(Clone)", "extra-life"),
        Prize("MultiShuriken(Clone)", "triple"),
        Prize("Bomb(Clone)", "bomb"),
        Coin("Bronze", "bronze"),
        Coin("Silver", "silver"),
        Coin("Gold", "gold"),
    ];

    public static Template[] All => [Chest, .. Prizes];

    /// <summary>
    /// Five frames at 10 a second repeat every half second; the first is listed twice, which holds
    /// it longer.
    /// </summary>
    private static Template Coin(string name, string metal) => Prize(name, $"{metal}1 {metal}1 {metal}2 {metal}3 {metal}2");

    private static Template Prize(string name, string frames) => new("Arcade_" + name, node =>
    {
        node.Layer = Layers.ArcadeItems;
        var picture = node.Child("Picture", 0, 0.5f).Animate(PixelArt.Loop(Sheet, 10, frames).Alone(), DrawOrder.Items);
        node.With(
            new Body { Mass = 0.55f, Locks = Locks.X | Locks.Spin },
            new BoxCollider { Size = new(0.7f), Offset = new(0, 0.35f), Bounce = 0.4f },
            new rg_AutoDespawn { rend = picture });
    });
}
