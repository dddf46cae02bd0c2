namespace Orrwn.Tests;

/// <summary>What the tests of the screens share.</summary>
public static class Screens
{
    /// <summary>
    /// A language, a size of the screen, and which of two ways of working it to take. The plainest, the longest and the most
    /// different of the languages meet 16:9, 4:3 and 21:9, and the others one of them each.
    /// </summary>
    public static TheoryData<string, int, int, bool> Kinds => new()
    {
        { "English", 1280, 720, false }, { "English", 1024, 768, false }, { "English", 2520, 1080, true },
        { "German", 1280, 720, false }, { "German", 1024, 768, true }, { "German", 2520, 1080, false },
        { "Japanese", 1280, 720, true }, { "Japanese", 1024, 768, false }, { "Japanese", 2520, 1080, true },
        { "French", 1024, 768, false },
        { "Spanish", 2520, 1080, false },
        { "Simplified Chinese", 1280, 720, true },
        { "Traditional Chinese", 1024, 768, false },
    };

    public static TestGame Touch(this TestGame game, Node element, bool byFinger) =>
        byFinger ? game.Tap(TestGame.PixelOf(element)) : game.Click(TestGame.PixelOf(element));

    public static Node BackHint(this TestGame game) => game.VisibleLabels.Single(label => label.Term == "Hints/back").Node;
}
