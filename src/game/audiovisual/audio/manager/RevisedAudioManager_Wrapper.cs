/*
 * Forwards scene events to the static operations of RevisedAudioManager, filling in the arguments
 * that an event does not supply. It keeps no state and looks up no manager itself.
 */
namespace Orrwn.Game;

/// <summary>The audio manager's operations in the shapes that scene events call.</summary>
public sealed class RevisedAudioManager_Wrapper : Behaviour
{
    public void PlayMusic(float fade) => RevisedAudioManager.PlayMusic(null, fade, 0, autoFade: false);

    public void PlayMusicDelayAndFade(float seconds) => RevisedAudioManager.PlayMusic(null, seconds, seconds, autoFade: false);

    public void PlayMusicDelayAndFadeAndAutoInOut(float seconds) =>
        RevisedAudioManager.PlayMusic(null, seconds, seconds, autoFade: true);

    public void StopMusic(float fade) => RevisedAudioManager.StopMusic(fade);

    public void StopMusicDelayed(float delay) => RevisedAudioManager.StopMusic(0, delay);

    public void PlayMusicClip(AudioClip? clip) => RevisedAudioManager.PlayMusic(clip, 0.5f, 0, autoFade: false);

    /// <summary>
    /// The sound keeps its own delay, because oneShot is false. A null sound or a missing manager
    /// makes the call do nothing.
    /// </summary>
    public void PlaySound(Sound? sound) => RevisedAudioManager.PlaySFX(sound, oneShot: false);
}
