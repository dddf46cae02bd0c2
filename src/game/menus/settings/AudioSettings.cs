namespace Orrwn.Game;

public sealed class AudioSettings : SettingsPage<AudioSettings>
{
    // PENDING(SetVolume): master, sound, music and ResetToDelfaultSettings
}
