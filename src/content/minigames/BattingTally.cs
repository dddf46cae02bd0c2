/*
 * Keeps one mark for each pitch on a board that a fader shows and hides. The constructor makes the
 * marks, Show resets them all, and Mark then sets one at a time by its index.
 */
namespace Orrwn.Content;

/// <summary>A row of balls at the top of the screen, which shows how each pitch went, over the button that swings.</summary>
internal sealed class BattingTally
{
    private const float Spacing = 62, FadeSeconds = 0.4f;

    private readonly CanvasGroupFader fader;
    private readonly Image[] marks;

    public BattingTally(Node scene, int pitches)
    {
        fader = scene.AddCanvas("Tally", CanvasOrder.Hud).GivesWay(() => Layouts.MenuIsOpen || Banner.IsShowing).Child("Board")
            .AddFader();
        var plate = fader.Node.Element("Pitches", pitches * Spacing + 60, 80).CentredAt(Anchors.Top, 0, -70)
            .Plate(Palette.Ink).Node;
        // The row is centred: eleven marks run from -310 to 310 in steps of 62. Dividing by 2f
        // keeps the half step that an even count needs.
        marks =
        [
            .. Enumerable.Range(0, pitches).Select(pitch =>
                plate.Element("Pitch", 50, 50).At(Anchors.Centre, (pitch - (pitches - 1) / 2f) * Spacing).Picture("ui/ring")),
        ];
        fader.Node.Hint("Batting/Swing", 34).Node.Parent!.CentredAt(Anchors.Top, 0, -160);
    }

    public void Show()
    {
        // Clears the marks of an earlier game before the board appears.
        foreach (var mark in marks) (mark.Sprite, mark.Color) = (Sprite.Of("ui/ring"), Palette.Mauve);
        fader.FadeIn(FadeSeconds);
    }

    public void Hide() => fader.FadeOut(FadeSeconds);

    public void Mark(int pitch, bool hit) => (marks[pitch].Sprite, marks[pitch].Color) =
        hit ? (Items.Baseball.Picture, Color.White) : (Sprite.Of("ui/ring"), Palette.Red);
}
