namespace Orrwn.Content;

/// <summary>Turns a map's ground outlines into colliders, each tagged with its surface: stone, wood or grass.</summary>
internal static class Ground
{
    public static void AddTo(Node parent, MapLayer layer)
    {
        foreach (var shape in layer.Shapes)
        {
            // PENDING(OneWayPlatform_Tavik): build class "oneway" as a one-way platform tagged Properties.Text("surface") ?? "wood".
            if (shape.Class == "oneway") continue;
            var piece = parent.Child(shape.Name is "" ? shape.Class : shape.Name);
            (piece.Layer, piece.Tag) = (Layers.Ground, shape.Class);
            piece.Add(new ChainCollider([.. shape.Points], shape.IsClosed));
        }
    }
}
