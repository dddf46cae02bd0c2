namespace Orrwn.Game;

/// <summary>A walker's footsteps, played by the events of its walk and landing animations.</summary>
public sealed class StepsSound : Behaviour
{
    private const float SettlingSeconds = 1;

    /// <summary>Silences the next landing of any walker, as after a teleport.</summary>
    public static bool skipNextLand = true;

    public AudioEvent? currentSteps;
    public AudioEvent? currentLand;

    private AudioSource? source;

    public void PlayStep() => currentSteps?.Play(source);

    public void PlayLand()
    {
        if (skipNextLand) skipNextLand = false;
        else currentLand?.Play(source);
    }

    protected override void OnCreate()
    {
        skipNextLand = true;
        source = Node.Get<AudioSource>();
        CallLater(() => skipNextLand = false, SettlingSeconds);
    }
}
