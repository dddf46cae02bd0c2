namespace Orrwn.Content;

/// <summary>The two things that nearly every prop has: a picture and a zone.</summary>
public static class Props
{
    /// <summary>Behind the townsfolk.</summary>
    public const int SortingOrder = -5;

    /// <summary>Adds a child that shows a sprite.</summary>
    public static SpriteRenderer AddPicture(this Node node, string sprite, Color tint, int sortingOrder = SortingOrder) =>
        node.Child("Picture").Add(new SpriteRenderer(Sprite.Of(sprite)) { Color = tint, SortingOrder = sortingOrder });

    /// <summary>Makes an object a trigger that only the player sets off, standing on the object's position.</summary>
    public static Node AsZone(this Node node, Vector2 size)
    {
        node.Layer = Layers.Triggers;
        return node.With(new BoxCollider { IsTrigger = true, Size = size, Offset = new(0, size.Y / 2) });
    }
}
