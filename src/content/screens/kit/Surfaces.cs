namespace Orrwn.Content;

/// <summary>Gives an element something to look at. Each returns its image, whose <c>Node</c> takes children.</summary>
public static class Surfaces
{
    /// <summary>A sheet of cut paper with its shadow, cream unless told otherwise.</summary>
    public static Image Paper(this Node element, Color? color = null) => Sliced(element, "paper", color ?? Palette.Cream, 40, 40);

    /// <summary>A strip with pointed ends, for names, counters and buttons.</summary>
    public static Image Plate(this Node element, Color color) => Sliced(element, "plate", color, 28, 0);

    /// <summary>A flat patch with round corners, for what lies on paper.</summary>
    public static Image Card(this Node element, Color color) => Sliced(element, "card", color, 20, 20);

    /// <summary>A bar with round ends, best some 24 units high.</summary>
    public static Image Pill(this Node element, Color color) => Sliced(element, "pill", color, 12, 0);

    /// <summary>A sprite as large as fits in the element.</summary>
    public static Image Picture(this Node element, string sprite, Color? tint = null) => element.Picture(Sprite.Of(sprite), tint);

    public static Image Picture(this Node element, Sprite? sprite, Color? tint = null) =>
        element.Add(new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true });

    /// <summary>A child that darkens the whole of its parent and keeps the pointer from what is behind.</summary>
    public static Image Veil(this Node parent, float alpha = 0.6f) =>
        parent.Child("Veil").Add(new Image { Color = Palette.Ink.WithAlpha(alpha), BlocksPointer = true });

    /// <summary>A child in the top right corner that says "not seen yet".</summary>
    public static Image NewMark(this Node parent) => parent.Element("New", 44, 44).CentredAt(Anchors.TopRight, -12, -8)
        .With(new Dangle { Degrees = 10, Period = 1.1f }).Picture("ui/new");

    private static Image Sliced(Node element, string art, Color color, float sides, float ends) =>
        element.Add(new Image { Sprite = Sprite.Of("ui/" + art), Color = color, Border = new(sides, ends) });
}
