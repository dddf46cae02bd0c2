namespace Orrwn.Content;

/// <summary>Tidebloom's mark as a place: a lotus opening on the night tide, against the moon.</summary>
public static class SplashPicture
{
    private const float Waterline = -0.9f;

    /// <summary>How far each pair of petals leans out once it is open, from the back of the flower to its front.</summary>
    private static readonly (string Kind, float Degrees)[] Petals =
        [("back", 20), ("back", 52), ("middle", 76), ("middle", 36), ("front", 0)];

    public static void AddTo(Node scene)
    {
        scene.Child("Camera", z: -50).With(new Camera { Background = Palette.Ink }, new PostEffect(Effects.Post));
        var order = 0;
        foreach (var still in (string[])["sky", "stars", "glow", "moon", "shore", "water"]) Piece(scene, still);
        Piece(scene, "slivers").Add(new Dangle { Travel = new(0.25f, 0), Period = 3.1f });
        Piece(scene, "lanterns").Add(new Dangle { Travel = new(0.1f, 0.05f), Period = 2.7f });

        var lotus = scene.Child("Lotus", y: Waterline).With(new Dangle { Degrees = 1.2f, Travel = new(0, 0.06f), Period = 3.6f });
        Piece(lotus, "pads");
        foreach (var (kind, degrees) in Petals)
        {
            Open(Piece(lotus, $"petal-{kind}"), degrees);
            if (degrees > 0) Open(Piece(lotus.Child("Mirror").Mirrored(), $"petal-{kind}"), degrees);
        }

        Piece(scene, "wave-far").Add(new Dangle { Travel = new(0.5f, 0.06f), Period = 5.3f });
        Piece(scene, "reeds").Add(new Dangle { Degrees = 0.25f, Period = 4.1f });
        Piece(scene, "wave-near").Add(new Dangle { Travel = new(-0.7f, 0.1f), Period = 4.4f });

        Node Piece(Node parent, string name) =>
            parent.Child(name).With(new SpriteRenderer(Sprite.Of($"splash/tide#{name}")) { SortingOrder = order++ });
    }

    private static Node Mirrored(this Node node)
    {
        node.LocalScale = new(-1, 1, 1);
        return node;
    }

    private static void Open(Node petal, float degrees)
    {
        var bud = degrees * 0.15f;
        var opening = Clip.Once(1.4f).Turn((0, bud), (0.2f, bud), (1.05f, degrees * 1.05f), (1.4f, degrees));
        petal.Add(new Animator { Graph = new AnimatorGraph(opening.As("Open")), RealTime = true });
    }
}
