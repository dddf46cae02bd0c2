/*
 * Builds the title's scenery and its menu, and offers Menu to other screens, such as the pause. A
 * click on a row plays a sound and then runs the action given for it, which here goes to
 * rg_GameManager. Selection drives the look of a row, and the first row is selected anew each time
 * the screen is activated.
 */
namespace Orrwn.Content;

/// <summary>The arcade's title screen, and the kind of menu that it shares with the pause.</summary>
internal static class ArcadeTitle
{
    private const float RowHeight = 16;

    /// <summary>
    /// Looked up when a choice is made, not when the menu is built, so the manager need exist only
    /// by then.
    /// </summary>
    private static rg_GameManager Game => rg_GameManager.Instance!;

    public static Node AddTo(Node tube)
    {
        var title = tube.Child("Title");
        title.Show("levels/meadow", "backdrop");
        title.Moon(-106, 58);
        // The tail trails 14 * 8 + 3 = 115 pixels behind the head, so the path runs on to -330,
        // where the tail is at -215.
        title.Dragon("ember", y: 90, links: 14).Plays(Clip.Loop(12).Steady().X((0, 180), (12, -330)));
        title.Show("signs", "logo-moon", -4, 48);
        title.Show("signs", "logo-hare", 22, 12);
        title.Show("hare", "stand1 stand2", -108, Tube.MeadowGround - 2, perSecond: 3).Scaled(2, 2);
        title.Show("samurai-2", "walk1 walk2", 96, Tube.MeadowGround).Scaled(-1, 1);
        title.Show("ninja", "stand1 stand2", 122, Tube.MeadowGround).Scaled(-1, 1);
        title.Show("ghost-1", "fly1 fly2", 110, -48).Scaled(-1, 1);
        title.Menu(
            -30, ("Story", () => Game.StartGameplay(0)), ("Endless", () => Game.StartGameplay(1)),
            ("Leave", () => Game.QuitMinigame()));
        return title;
    }

    /// <summary>A column of choices, of which the first is selected whenever it comes up.</summary>
    public static void Menu(this Node screen, float top, params (string Term, System.Action Choose)[] choices)
    {
        var buttons =
            choices.Select((choice, row) => AddChoice(screen, choice.Term, top - row * RowHeight, choice.Choose)).ToArray();
        // Needs at least one choice, as buttons[0] throws on an empty list.
        screen.Add(new OnActivateTrigger { ToTrigger = [[buttons[0].Select]] });
    }

    private static Button AddChoice(Node screen, string term, float y, System.Action choose)
    {
        // Two pixels less than RowHeight, which leaves a gap between rows; the title's stand at
        // -30, -46 and -62.
        var row = screen.Element(term + " button", 136, RowHeight - 2).At(Anchors.Centre, 0, y);
        var button = row.Add(new Button
        {
            OnReached = [() => rg_AudioManager.PlaySoundEffect(rg_Effect.Throw)],
            OnClick = [() => rg_AudioManager.PlaySoundEffect(rg_Effect.Credit), choose],
        });
        // IsLit asks the button each time, so the tint and the stars at both ends follow the
        // selection without being told.
        row.Add(new Highlight { IsLit = () => button.IsSelected, Growth = 0 })
            .Tint(row.Add(new Image()), Tube.Scarlet.WithAlpha(0), Color.Hex(0xb01e48))
            .Mark(row.Show("shots", "star1 star2", -68, 0, perSecond: 8))
            .Mark(row.Show("shots", "star1 star2", 68, 0, perSecond: 8));
        row.Words(term, 0);
        return button;
    }
}
