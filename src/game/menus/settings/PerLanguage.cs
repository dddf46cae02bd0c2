namespace Orrwn.Game;

/// <summary>The languages that the rules tell apart.</summary>
public static class LanguageNames
{
    public const string English = "English", Japanese = "Japanese", Spanish = "Spanish", French = "French", German = "German";
    public const string SimplifiedChinese = "Simplified Chinese", TraditionalChinese = "Traditional Chinese";
}

/// <summary>Invokes the scene event that belongs to the current language.</summary>
public sealed class OnLanguageCallback : Behaviour
{
    private static readonly string[] Order =
    [
        LanguageNames.English, LanguageNames.Japanese, LanguageNames.Spanish, LanguageNames.French, LanguageNames.German,
        LanguageNames.SimplifiedChinese, LanguageNames.TraditionalChinese,
    ];

    /// <summary>For English, Japanese, Spanish, French, German, and Simplified and Traditional Chinese.</summary>
    public SceneEvent[] languageCallbacks = [[], [], [], [], [], [], []];

    public void CheckLanguage() => languageCallbacks.ElementAtOrDefault(Array.IndexOf(Order, Localisation.Language))?.Invoke();
}

/// <summary>A font for each language.</summary>
public sealed class Scriptable_Localization_Font : DataAsset
{
    public required Font font_en, font_jap, font_spain, font_fr, font_ger, font_simp_chm, font_tra_chin;

    public Font GetCurrentLanguageFontFont() => Localisation.Language switch
    {
        LanguageNames.Japanese => font_jap,
        LanguageNames.Spanish => font_spain,
        LanguageNames.French => font_fr,
        LanguageNames.German => font_ger,
        LanguageNames.SimplifiedChinese => font_simp_chm,
        LanguageNames.TraditionalChinese => font_tra_chin,
        _ => font_en,
    };
}
