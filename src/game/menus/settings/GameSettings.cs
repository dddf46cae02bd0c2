/*
 * Holds the language index and the two switches in static properties, which OnFirstFrame fills
 * from the current language and the stored preferences. Each change goes through a setter to
 * Store, which sets the preference and refreshes the labels through ShowValues. Preferences are
 * saved when the player goes back, by SettingsPage. StoredSettings reads the language index when
 * it is created and applies it.
 */
namespace Orrwn.Game;

public delegate void OnChangeLanguage();

/// <summary>Chooses the language, and keeps the tutorials and accessibility-font preferences.</summary>
public sealed class GameSettings : SettingsPage<GameSettings>
{
    /// <summary>
    /// The stored value is an index into Localisation.Languages, so reordering that list changes
    /// what an earlier choice means.
    /// </summary>
    public const string LanguageKey = "Language";
    public const string TutorialsKey = "Tutorials";
    public const string AccessibilityFontKey = "AccessibilityFont";

    private const int defaultTutorials = 0;
    private const int defaultAccessibilityFont = 0;

    /// <summary>The terms shown for a setting that is on, and off.</summary>
    public required string on, off;

    public required Label LanguageText, tutorialsText, accessibilityFontText;

    /// <summary>Raised after the player has stepped to another language.</summary>
    public static event OnChangeLanguage? onChangeLanguage;

    public static int language { get; private set; }
    public static int tutorials { get; private set; }
    public static int accessibilityFont { get; private set; }

    private static IReadOnlyList<string> languages => Localisation.Languages;

    public void RightLanguage() => StepLanguage(1);

    public void LeftLanguage() => StepLanguage(-1);

    public void Tutorials() => SetTutorials(tutorials == 0 ? 1 : 0);

    public void TutorialsOn() => SetTutorials(1);

    public void TutorialsOff() => SetTutorials(0);

    public void AccessibilityFont() => SetAccessibilityFont(accessibilityFont == 0 ? 1 : 0);

    public void AccessibilityFontOn() => SetAccessibilityFont(1);

    public void AccessibilityFontOff() => SetAccessibilityFont(0);

    public void ResetDefaults()
    {
        SetLanguage(0);
        SetTutorials(defaultTutorials);
        SetAccessibilityFont(defaultAccessibilityFont);
    }

    protected override void OnFirstFrame()
    {
        language = languages.ToList().IndexOf(Localisation.Language);
        tutorials = Preferences.GetInt(TutorialsKey, defaultTutorials);
        accessibilityFont = Preferences.GetInt(AccessibilityFontKey, defaultAccessibilityFont);
        ShowValues();
    }

    private void StepLanguage(int step)
    {
        // Adding the count keeps the left side of % from going negative on a step back: with 7
        // languages, 0 - 1 + 7 gives 6, and 6 + 1 + 7 wraps to 0.
        SetLanguage((language + step + languages.Count) % languages.Count);
        onChangeLanguage?.Invoke();
    }

    private void SetLanguage(int index)
    {
        // Set before Store, whose call to ShowValues builds the label's term from the current
        // language.
        Localisation.Language = languages[index];
        Store(LanguageKey, language = index);
    }

    /// <summary>
    /// The assignment in the argument runs before the call, so ShowValues already sees the new
    /// value.
    /// </summary>
    private void SetTutorials(int value) => Store(TutorialsKey, tutorials = value);

    private void SetAccessibilityFont(int value) => Store(AccessibilityFontKey, accessibilityFont = value);

    private void Store(string key, int value)
    {
        Preferences.Set(key, value);
        ShowValues();
    }

    private void ShowValues()
    {
        LanguageText.Term = "Languages/" + Localisation.Language;
        tutorialsText.Term = tutorials == 1 ? on : off;
        accessibilityFontText.Term = accessibilityFont == 1 ? on : off;
    }
}
