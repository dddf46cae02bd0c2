/*
 * Checks that FindSole, after finding nothing, notices each kind of scene change that brings a
 * component in.
 */
namespace Orrwn.Tests;

public class SearchTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases pass a name and look the action up here.
    /// </summary>
    private static readonly Dictionary<string, Action<Node>> Changes = new()
    {
        ["a component added"] = scene => scene.Child("Late").Add(new Probe("late", [])),
        ["a node switched on"] = scene => scene.Find("Off")!.Active = true,
        ["a built node attached"] = scene => scene.Attach(new Node("Built").With(new Probe("built", []))),
    };

    [Theory]
    [InlineData("a component added")]
    [InlineData("a node switched on")]
    [InlineData("a built node attached")]
    public void A_sole_component_that_was_missing_is_found_once_the_scene_changes(string change)
    {
        using var game = TestGame.On(scene => scene.Child("Off").With(new Probe("off", [])).Active = false);
        Assert.Null(Stage.FindSole<Probe>());
        // Asking before and after a frame makes sure that a repeated miss does not stick.
        game.Frames(1);
        Assert.Null(Stage.FindSole<Probe>());

        Changes[change](Stage.Root);

        Assert.Same(Stage.Find<Probe>(), Stage.FindSole<Probe>());
        // Two nulls would also count as the same, so the result must be shown to exist.
        Assert.NotNull(Stage.FindSole<Probe>());
    }
}
