using static Orrwn.Game.MixerNames;

namespace Orrwn.Game;

/// <summary>Stands behind a volume slider: it shows the saved level, and applies and saves a new one.</summary>
public sealed class SetVolume : Behaviour
{
    /// <summary>The master, music or effects parameter. Any other is set as it stands, and is not saved.</summary>
    public required string groupName;

    public AudioMixer? mixer;
    public required Slider slider;

    /// <summary>To be called when the slider has changed.</summary>
    public void SetLevel()
    {
        if (!ApplyToSetting()) mixer?[groupName] = Decibels.FromGain(slider.Value);
        if (groupName == SFXVol) mixer?[EnvironmentSFXVol] = Decibels.FromGain(slider.Value);
        if (groupName == MasterVol) SaveManager.Instance?.SaveMasterVolume(slider.Value);
        else if (groupName == MusicVol) SaveManager.Instance?.SaveMusicVolume(slider.Value);
        else if (groupName == SFXVol) SaveManager.Instance?.SaveSFXVolume(slider.Value);
    }

    protected override void OnFirstFrame()
    {
        mixer = RevisedAudioManager.Instance?.MasterMixer ?? mixer;
        slider.Show(groupName switch
        {
            MasterVol => SaveManager.CurrentMasterVolume,
            MusicVol => SaveManager.CurrentMusicVolume,
            SFXVol => SaveManager.CurrentSFXVolume,
            _ => slider.Value,
        });
        ApplyToSetting();
    }

    /// <summary>
    /// Puts the slider's level on the mixer, and tells whether the slider is one of the player's three settings.
    /// </summary>
    private bool ApplyToSetting()
    {
        var manager = RevisedAudioManager.Instance;
        var (parameter, baseLevel) = groupName switch
        {
            MasterVol => (MasterVol, manager?.MasterBaseVolume),
            MusicVol => (MusicVol, manager?.MusicBaseVolume),
            SFXVol => (InternalSFXVol, manager?.SFXMixerVolume),
            _ => (null, null),
        };
        if (parameter is null) return false;
        mixer?[parameter] = Decibels.FromGain(slider.Value) + (baseLevel ?? 0);
        return true;
    }
}
