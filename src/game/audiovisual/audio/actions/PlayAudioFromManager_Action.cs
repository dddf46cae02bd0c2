namespace Quorl.FSMBase;

public enum PlayType { OnlyIfAllTheListIsNotPlaying, OnlyIfNotPlaying, PlayOneShot, JustPlay }

/// <summary>Plays a sound on the audio manager's effect pool.</summary>
public sealed class PlayAudioFromManager_Action : Action
{
    /// <summary>Whatever fires while a scene settles into place is not the player's doing.</summary>
    private const float SceneSettlingSeconds = 0.1f;

    public required Sound sound;
    public PlayType playType;

    public override void Execute(StateController? controller)
    {
        var heldBack = playType switch
        {
            PlayType.OnlyIfAllTheListIsNotPlaying =>
                RevisedAudioManager.CheckSFXPlaying(sound) || Time.SinceSceneLoad < SceneSettlingSeconds,
            PlayType.OnlyIfNotPlaying => sound.source is { IsPlaying: true },
            _ => false,
        };
        if (!heldBack) RevisedAudioManager.PlaySFX(sound, oneShot: playType == PlayType.PlayOneShot);
    }
}
