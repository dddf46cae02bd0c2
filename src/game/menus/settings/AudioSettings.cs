/*
 * Resets master, sound and music by showing 1 on each slider, then calling that control's
 * SetLevel.
 */
namespace Orrwn.Game;

public sealed class AudioSettings : SettingsPage<AudioSettings>
{
    public required SetVolume master, sound, music;

    public void ResetToDelfaultSettings()
    {
        foreach (var volume in (SetVolume[])[master, sound, music])
        {
            volume.slider.Show(1);
            volume.SetLevel();
        }
    }
}
