namespace Orrwn.Tests;

/// <summary>A black stage before the game's usual camera, on which a unit is 40 pixels.</summary>
internal static class Studio
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>White, two units square, reaching right and down from its pivot.</summary>
    public static Sprite Square => Sprite.Of("fixtures/shapes#square");

    public static TestGame With(Action<Node> scene) => TestGame.On(root =>
    {
        root.Child("Camera", z: -50).Add(new Camera());
        scene(root);
    });

    public static SpriteRenderer Show(this Node scene, Color colour, float x = -1, float y = 1, float z = 0) =>
        scene.Child("Square", x, y, z).Add(new SpriteRenderer(Square) { Color = colour, CastsShadow = false });

    /// <summary>The colour at a place on the actors' plane.</summary>
    public static Color At(this Texture picture, float x, float y) =>
        picture[(int)(picture.Width / 2f + x * picture.Height / 18), (int)(picture.Height / 2f - y * picture.Height / 18)];

    public static void AssertNear(Color expected, Color actual) => Assert.True(
        MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) < 0.04f,
        $"Expected {expected}, but saw {actual}");
}
