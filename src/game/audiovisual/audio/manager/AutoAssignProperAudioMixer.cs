using static Orrwn.Game.MixerNames;

namespace Orrwn.Game;

/// <summary>
/// Moves its object's sources from the mixer of a content bundle to the like-named groups of the audio manager's.
/// </summary>
public sealed class AutoAssignProperAudioMixer : Behaviour
{
    private const float Delay = 0.1f;

    private IEnumerable<AudioSource> Sources => Node.Components.OfType<AudioSource>();

    protected override void OnFirstFrame()
    {
        if (ContentBundleManager.Instance is not { UseContentBundles: true }) return;
        foreach (var source in Sources.Where(source => source.PlayOnEnable)) source.Stop();
        CallLater(Reroute, Delay);
    }

    private void Reroute()
    {
        foreach (var source in Sources)
        {
            if (source.Group is { Name: var name })
            {
                source.Group = RevisedAudioManager.GetAudioMixer(
                    name switch { MusicGroup => 1, SFXGroup => 2, EnvironmentGroup => 3, _ => 4 });
            }

            if (source.PlayOnEnable) source.Play();
        }
    }
}
