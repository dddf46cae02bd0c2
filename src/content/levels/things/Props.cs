namespace Orrwn.Content;

/// <summary>What props are made of.</summary>
public static class Props
{
    /// <summary>Behind the townsfolk.</summary>
    public const int SortingOrder = -5;

    /// <summary>Adds a child that shows a sprite.</summary>
    public static SpriteRenderer AddPicture(this Node node, string sprite, Color tint, int sortingOrder = SortingOrder) =>
        node.Child("Picture").Add(new SpriteRenderer(Sprite.Of(sprite)) { Color = tint, SortingOrder = sortingOrder });

    /// <summary>Keeps companions and crowds from standing in front of a picture, as wide as it is, about its object.</summary>
    public static SpriteRenderer KeptClear(this SpriteRenderer picture)
    {
        var (thing, area) = (picture.Node.Parent ?? picture.Node, picture.Bounds);
        thing.Add(new KeepClear { HalfWidth = area.Width / 2, Offset = area.Centre.X - thing.Position.X });
        return picture;
    }

    /// <summary>Adds the slowly turning rays that say "this is worth having".</summary>
    public static void AddGleam(this Node node, float size) =>
        node.AddPicture("props/gleam", Color.White).Node.With(new AxisRotator { Axis = new(0, 0, 16) }).LocalScale = new(size);

    /// <summary>Makes an object a trigger that only the player sets off, standing on the object's position.</summary>
    public static Node AsZone(this Node node, Vector2 size)
    {
        node.Layer = Layers.Triggers;
        return node.With(new BoxCollider { IsTrigger = true, Size = size, Offset = new(0, size.Y / 2) });
    }
}
