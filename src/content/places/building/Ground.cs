namespace Orrwn.Content;

/// <summary>Turns a map's ground outlines into colliders, each tagged with its surface: stone, wood or grass.</summary>
internal static class Ground
{
    public static void AddTo(Node parent, MapLayer layer)
    {
        foreach (var shape in layer.Shapes)
        {
            if (shape.Class == "oneway")
            {
                parent.AddOneWay(shape.Foot, shape.Area.Width, shape.Properties.Text("surface") ?? "wood");
                continue;
            }

            var piece = parent.Child(shape.Name is "" ? shape.Class : shape.Name);
            (piece.Layer, piece.Tag) = (Layers.Ground, shape.Class);
            piece.Add(new ChainCollider([.. shape.Points], shape.IsClosed));
        }
    }
}
