/*
 * Builds the nodes shown over a game and gathers them into the rg_UIGameplayOverlay that Fill
 * returns. Icons and digits are placed once, the digits as '0' or '1', and later changes are left
 * to whoever holds the overlay. The order inside its arrays therefore matters as much as the
 * places on the screen.
 */
namespace Orrwn.Content;

/// <summary>The numbers and lives round the edge of the arcade's screen, and its pause.</summary>
internal static class ArcadeDisplay
{
    private const int ScoreDigits = 6;
    private const float Top = 103, Bottom = -103;

    /// <param name="play">Shown during a game.</param>
    /// <param name="title">Gets the high score.</param>
    public static rg_UIGameplayOverlay Fill(Node play, Node title)
    {
        play.Active = false;
        play.Band(Top + 1, 16, Tube.Night.WithAlpha(0.55f));
        play.Show("signs", "sliver", -146, Top + 1);
        play.Show("signs", "crown", -28, Top);
        title.Show("signs", "crown", -28, Bottom + 4);

        // A node of its own, so that comboParent switches stars, signs and digits together; it
        // starts hidden.
        var combo = play.Attach(new Node("Combo") { Active = false });
        combo.Show("shots", "star1 star2", 72, Top, perSecond: 8);
        combo.Letter('×', 120, Top, Tube.Gold);
        combo.Letter('.', 136, Top, Tube.Gold);

        // Number puts the units first: the score's element 0 is at -94 and element 5 at -134. The
        // combo is reversed to run left to right, at 84, 92 and 100, as its multiplier does at 130
        // and 142, round the point at 136.
        return new rg_UIGameplayOverlay
        {
            digitSprites = Tube.Digits,
            digitImages = play.Number(ScoreDigits, -94, Top, Color.White),
            digitImagesHighScore = play.Number(ScoreDigits, 24, Top, Tube.Gold),
            digitImagesMainMenu = title.Number(ScoreDigits, 24, Bottom + 4, Tube.Gold),
            comboParent = combo,
            comboDigitImages = [.. combo.Number(3, 100, Top, Color.White).Reverse()],
            comboMultiplierDigitImages = [combo.Letter('1', 130, Top, Tube.Gold), combo.Letter('0', 142, Top, Tube.Gold)],
            lifeImages =
            [
                .. Enumerable.Range(0, rg_PlayerController.MostLives - 1)
                    .Select(life => play.Show(PixelArt.Frame("items", "life"), -146 + 11 * life, Bottom)),
            ],
            LoopTitle = play.Show(PixelArt.Frame("signs", "loop"), 132, Bottom),
            LoopDigit = play.Letter('1', 144, Bottom, Color.White),
            pause = AddPause(play),
        };
    }

    private static Image AddPause(Node play)
    {
        var pause = play.Band(0, 92, Tube.Night.WithAlpha(0.85f));
        pause.Active = false;
        pause.Show("signs", "pause", 0, 22).Blinking(1);
        pause.Menu(
            -8, ("Resume", () => rg_GameManager.Instance!.Pause()),
            ("Leave", () => rg_GameManager.Instance!.QuitMinigame()));
        return pause.Require<Image>();
    }
}
