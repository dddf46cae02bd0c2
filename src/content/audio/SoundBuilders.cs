namespace Orrwn.Content;

/// <summary>The ways in which content puts a sound to use.</summary>
public static class SoundBuilders
{
    /// <summary>An action that plays the sound on the audio manager, for states, dialogs and menus.</summary>
    public static PlayAudioFromManager_Action AsAction(this Sound sound, PlayType playType = PlayType.JustPlay) =>
        new() { sound = sound, playType = playType };

    /// <summary>An audio event that plays this sound or one of the others, a little higher or lower each time.</summary>
    public static AdvanceRandomAudioEvent Varied(this Sound sound, params Sound[] others) =>
        Varied(0.07f, [sound.clip, .. others.Select(other => other.clip)]);

    /// <param name="pitchSpread">The share by which the pitch may differ either way.</param>
    public static AdvanceRandomAudioEvent Varied(float pitchSpread, params AudioClip?[] clips) => new()
    {
        clips = [.. clips],
        volume = new(0.85f, 1),
        pitch = new(1 - pitchSpread, 1 + pitchSpread),
        checkRepetitions = true,
    };

    /// <summary>Adds a source for a sound. A positional one fades out once its node is off the screen.</summary>
    public static AudioSource AddSource(this Node node, Sound sound, bool positional = false, bool playing = false) =>
        node.Add(sound.Configure(new AudioSource { SpatialBlend = positional ? 1 : 0, PlayOnEnable = playing }));

    /// <summary>
    /// Adds the scene's sound set, and the wiring that starts it. An <see cref="Ambience"/> among the sounds fades in by itself.
    /// Every scene with a player needs one, since some sounds borrow its spare sources.
    /// </summary>
    public static SceneAudioManager AddSoundSet(this Node scene, params Sound[] sounds)
    {
        var holder = scene.Child("Sounds");
        var set = holder.Child("SceneAudioManager").Add(new SceneAudioManager { sounds = [.. sounds], skipNextSound = false });
        holder.Add(new OnFirstFrameTrigger { ToTrigger = [[() => set.Node.Active = true, set.Init]] });
        return set;
    }

    /// <summary>Adds music that is an intro and then a loop, apart from the level music. It starts on <c>Combine</c>.</summary>
    public static AudioCombiner AddMusicWithIntro(this Node node, AudioClip intro, AudioClip loop, bool playOnStart = false)
    {
        var (introPart, loopPart) = (Part(intro, repeats: false), Part(loop, repeats: true));
        return node.Add(new AudioCombiner
        {
            playOnStart = playOnStart,
            musicIntro = introPart.Get<AudioSource>(),
            musicLoop = loopPart.Get<AudioSource>(),
            musicIntroFade = introPart.Get<AudioFade>(),
            musicLoopFade = loopPart.Get<AudioFade>(),
            fadeDuration = 1.5f,
        });

        Node Part(AudioClip clip, bool repeats) => node.Child(clip.Name)
            .With(new AudioSource { Clip = clip, Loop = repeats, Volume = Music.Volume, Group = Mixers.Music }, new AudioFade());
    }
}
