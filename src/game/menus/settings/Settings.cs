namespace Orrwn.Game;

/// <summary>The way to the four settings menus.</summary>
public sealed class Settings : SimpleMenu<Settings>
{
    public void Game(Node clicked) => Descend<GameSettings>(clicked);

    public void Audio(Node clicked) => Descend<AudioSettings>(clicked);

    public void Video(Node clicked) => Descend<VideoSettings>(clicked);

    public void Controls(Node clicked) => Descend<Controls>(clicked);
}

/// <summary>A menu of settings, which reach the disk when the player leaves it.</summary>
public abstract class SettingsPage<T> : SimpleMenu<T> where T : SettingsPage<T>
{
    public override void OnBackPressed()
    {
        Preferences.Save();
        base.OnBackPressed();
    }
}

/// <summary>Puts the language and the vertical sync that the player chose in an earlier run into effect.</summary>
public sealed class StoredSettings : Behaviour
{
    protected override void OnCreate()
    {
        if (Localisation.Languages.ElementAtOrDefault(Preferences.GetInt(GameSettings.LanguageKey, -1)) is { } language)
            Localisation.Language = language;
        Display.VSync = Preferences.GetInt(VideoSettings.VSyncKey, 1) != 0;
    }
}
