/*
 * Goes through the menus depth first, from the pause menu and then from the title, in each
 * language, screen size and input device of the shared data. Ways is the map for the walk: under
 * each menu type stand the buttons to take and the type each must open, and a menu without an
 * entry ends its branch. Tour checks the menu on top, calls itself for each button and then goes
 * back, so a call has to end with the menu on top that it began with.
 */
namespace Orrwn.Tests;

/// <summary>Visits every menu, by the keyboard or by the mouse, and leaves it again.</summary>
public class ScreenTourTests
{
    private static readonly Dictionary<Type, (string Button, Type Opens)[]> Ways = new()
    {
        [typeof(MainMenu)] =
        [
            ("Title/start", typeof(StartGame)), ("Settings/title", typeof(Settings)), ("Title/extras", typeof(Extras)),
            ("Title/quit", typeof(QuitMenu)),
        ],
        [typeof(StartGame)] = [("Menu/load", typeof(SaveLoadMenu))],
        [typeof(Extras)] = [("Gallery/title", typeof(Gallery)), ("Credits/title", typeof(Credits))],
        [typeof(Settings)] =
        [
            ("Settings/game", typeof(GameSettings)), ("Settings/audio", typeof(AudioSettings)),
            ("Settings/video", typeof(VideoSettings)), ("Settings/controls", typeof(Controls)),
        ],
        [typeof(PauseMenu)] =
        [
            ("Menu/save", typeof(SaveLoadMenu)), ("Menu/load", typeof(SaveLoadMenu)), ("Settings/title", typeof(Settings)),
            ("Pause/leave", typeof(ReturnToMainMenu)),
        ],
    };

    [Theory]
    [MemberData(nameof(Screens.Kinds), MemberType = typeof(Screens))]
    public void Every_menu_is_legible_has_a_selection_and_can_be_left(string language, int width, int height, bool byMouse)
    {
        using var game = MenuGame.Playing().Resize(width, height);
        game.SaveInto(3).Press(Key.Escape).Wait(6);
        Localisation.Language = language;

        Tour(game.Press(Key.Escape).Wait(0.5f), typeof(PauseMenu), byMouse);
        Tour(game.Choose("Pause/leave", "Main_Menu_Start/6").UntilTitle(), typeof(MainMenu), byMouse);
    }

    private static void Tour(TestGame game, Type expected, bool byMouse)
    {
        var menu = MenuManager.Required.Top!;
        Assert.IsType(expected, menu);
        Assert.Same(menu, game.Selected?.GetAbove<Menu>());
        Assert.True(game.Selected!.Require<Control>().IsUsable);
        AssertNoOverlaps(game.AssertLegible().AssertLayersApart().VisibleLabels.FindAll(label => label.Node.GetAbove<Menu>() is not null));

        foreach (var (button, opens) in Ways.GetValueOrDefault(expected) ?? [])
        {
            Tour(byMouse ? game.ClickOn(button) : game.Choose(button), opens, byMouse);
            if (byMouse) game.ClickOn(game.VisibleLabels.Single(label => label.Term == "Hints/back").Node);
            else game.Press(Key.Backspace).Wait(0.5f);

            // Going back has to uncover the same instance, not a new menu of its type, with the
            // button that led away selected again.
            Assert.Same(menu, MenuManager.Required.Top);
            Assert.Equal(button, game.Selected?.Name);
        }
    }

    private static void AssertNoOverlaps(List<Label> labels)
    {
        // Take(index) pairs a label with those before it, so no pair comes twice and no label
        // meets itself: three labels give 1-0, 2-0 and 2-1.
        foreach (var (one, other) in labels.SelectMany((one, index) => labels.Take(index).Select(other => (one, other))))
            Assert.False(Core(one).Overlaps(Core(other)), $"{one} lies over {other}");

        // The negative growth lets labels pass that merely touch or cross by a little at their
        // edges.
        static Rect Core(Label label) => Placement.Of(label.Node).OnScreen.Grown(-4);
    }
}
