namespace Orrwn.Content;

/// <summary>The game's mixer and its groups.</summary>
public static class Mixers
{
    public static readonly AudioMixer Main = new AudioMixer().Named();
    public static readonly MixerGroup Master = Main.AddGroup("Master", parent: null, MixerNames.MasterVol);

    /// <summary>Eleven decibels up, which brings a music source at its usual volume of 0.22 to just under unity.</summary>
    public static readonly MixerGroup Music = Main.AddGroup(MixerNames.MusicGroup, Master, MixerNames.MusicVol, level: 11);

    public static readonly MixerGroup Gameplay = Main.AddGroup("Gameplay", Master, MixerNames.SFXVol);
    public static readonly MixerGroup Effects = Main.AddGroup(MixerNames.SFXGroup, Gameplay, MixerNames.InternalSFXVol);

    public static readonly MixerGroup Environment =
        Main.AddGroup(MixerNames.EnvironmentGroup, Gameplay, MixerNames.EnvironmentSFXVol);

    public static readonly MixerGroup Video = Main.AddGroup(MixerNames.VideoGroup, Master);
}
