/*
 * Turns numbers into digit sprites through static calls that act on the overlay registered by
 * OnCreate. The calls use that instance without a null check, so an overlay must have been created
 * first. Scores, loop and combo all pass through Write, which clamps the number and fills the
 * images in either order; lives, titles and pause only switch pictures on or off.
 */
namespace Orrwn.Game;

/// <summary>The arcade's numbers and lives, in pictures. A number too large for its digits shows as all nines.</summary>
public sealed class rg_UIGameplayOverlay : Behaviour
{
    public required Image pause;

    /// <summary>The pictures of 0 to 9.</summary>
    public Sprite[] digitSprites = [];

    /// <summary>The ones come first.</summary>
    public Image[] digitImages = [], digitImagesHighScore = [], digitImagesMainMenu = [];

    public required Node comboParent;

    /// <summary>From the left; the multiplier's are its whole part and its tenths.</summary>
    public Image[] comboDigitImages = [], comboMultiplierDigitImages = [];

    public Image[] lifeImages = [];
    public required Image LoopTitle, LoopDigit;

    public static rg_UIGameplayOverlay? Instance { get => field.Live(); private set; }

    private static rg_UIGameplayOverlay Display => Instance!;

    public static void SetScore(int score) => Write(score, Display.digitImages);

    public static void SetHighScore(int score) => Write(score, Display.digitImagesHighScore);

    public static void SetScoreMainMenu(int score) => Write(score, Display.digitImagesMainMenu);

    /// <summary>
    /// There is one image, so Write clamps to 9 and loop 12 shows as 9.
    /// </summary>
    public static void SetLoop(int loop) => Write(loop, [Display.LoopDigit]);

    public static void ResetScore()
    {
        SetScore(0);
        SetLoop(1);
    }

    public static void SetCombo(int combo, float multiplier)
    {
        Display.comboParent.Active = true;
        var (digits, length) = (Display.comboDigitImages, 1);
        // Counts the digits to show, at least one and no more than there are images: 123 leaves
        // 12, then 1, so the length becomes 3, while 0 keeps a length of 1.
        for (var rest = combo / 10; rest > 0 && length < digits.Length; rest /= 10) length++;
        for (var i = 0; i < digits.Length; i++) digits[i].Enabled = i < length;
        Write(combo, digits.AsSpan(0, length), onesLast: true);
        // Scaled to tenths, so 1.5 becomes 15 and fills the two images with 1 and 5.
        Write((int)MathF.Round(multiplier * 10), Display.comboMultiplierDigitImages, onesLast: true);
    }

    public static void HideCombo() => Display.comboParent.Active = false;

    /// <summary>The life in play has no picture.</summary>
    public static void UpdateLives(int lives)
    {
        for (var i = 0; i < Display.lifeImages.Length; i++) Display.lifeImages[i].Enabled = i < lives - 1;
    }

    public static void ShowLoop(bool shown) => Display.LoopTitle.Enabled = Display.LoopDigit.Enabled = shown;

    public static void ShowPause(bool shown) => Display.pause.Node.Active = shown;

    protected override void OnCreate() => Instance = this;

    private static void Write(int number, ReadOnlySpan<Image> digits, bool onesLast = false)
    {
        // Three images allow 0 to 999, so 1200 becomes 999 and a negative number becomes 0.
        var rest = (int)Math.Clamp(number, 0, Math.Pow(10, digits.Length) - 1);
        // Takes the ones first and divides by ten for the next digit; onesLast fills from the end
        // of the span, for images listed from the left.
        for (var i = 0; i < digits.Length; i++, rest /= 10)
            digits[onesLast ? ^(i + 1) : i].Sprite = Display.digitSprites[rest % 10];
    }
}
