namespace Orrwn.Tests;

/// <summary>What the tests of the notebook, the shops and the ferry share.</summary>
public static class Screens
{
    /// <summary>A language, a size of the screen, and whether the pointer is a finger.</summary>
    public static TheoryData<string, int, int, bool> Kinds => new()
    {
        { "English", 1280, 720, false }, { "German", 1024, 768, true }, { "Japanese", 2520, 1080, true },
        { "French", 1024, 768, false }, { "Spanish", 1280, 720, false },
    };

    public static TestGame Touch(this TestGame game, Node element, bool byFinger) =>
        byFinger ? game.Tap(TestGame.PixelOf(element)) : game.Click(TestGame.PixelOf(element));

    public static Node BackHint(this TestGame game) => game.VisibleLabels.Single(label => label.Term == "Hints/back").Node;
}
