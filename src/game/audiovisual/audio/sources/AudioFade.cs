/*
 * Fades the source on its own object, and keeps a static list of ids, shared by all copies, to
 * tell when an object is an extra one. Initialize must come before any fade, since it finds the
 * source and notes its volume; OnCreate calls it. An extra copy destroys its object, while others
 * add their id. The fades run as routines, and a fade out ends by stopping the source and, if
 * asked, destroying the object.
 */
namespace Orrwn.Game;

/// <summary>Fades its object's source in and out, and can see to it that there is only one copy of that object.</summary>
public sealed class AudioFade : Behaviour
{
    private const float Instant = 0.001f;

    private static List<int>? instanceIDs;

    public int instanceID;
    public bool onlyOneInstance;

    /// <summary>Keep the object across scene changes.</summary>
    public bool dontDestroy;

    private AudioSource? m_AudioSource;
    private float m_StartingVolume;
    private bool initialized;

    public void Initialize()
    {
        // A second run would find this copy's own id in the list and destroy the object as an
        // extra.
        if (initialized) return;
        initialized = true;
        if (onlyOneInstance && instanceIDs?.Contains(instanceID) == true) GiveWay(instanceIDs);
        else Register();

        if (dontDestroy) Stage.Keep(Node);
        m_AudioSource = Node.Get<AudioSource>();
        // This is the level that every fade in ends at, whatever the volume has become since.
        m_StartingVolume = m_AudioSource?.Volume ?? 0;
    }

    public void AudioFadeIn(float duration)
    {
        if (Node.IsActive && m_AudioSource is { } source) StartRoutine(FadeIn(source, duration));
    }

    public void AudioFadeOut(float duration) => StartFadeOut(duration, thenDestroy: false);

    public void AudioFadeOutAndDestroy(float duration) => StartFadeOut(duration, thenDestroy: true);

    public void ClearInstances() => instanceIDs = [];

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy()
    {
        // Giving the id back lets a later copy of the object register. GiveWay clears the flag
        // first, so an extra copy skips this.
        if (onlyOneInstance) instanceIDs?.Remove(instanceID);
    }

    private void GiveWay(List<int> taken)
    {
        Log.Info($"Destroying an extra instance of {instanceID}");
        foreach (var id in taken) Log.Info($"{id}");
        // The id belongs to the first copy, and must outlast this one.
        onlyOneInstance = false;
        Node.Destroy();
    }

    private void Register()
    {
        if (instanceIDs is null) Log.Info("instanceIDs = new List<int>();");
        Log.Info($"instanceIDs.Add(instanceID); {instanceID}");
        (instanceIDs ??= []).Add(instanceID);
    }

    private void StartFadeOut(float duration, bool thenDestroy)
    {
        // On an inactive object, or one without a source, the request is dropped, and the object
        // is not destroyed either.
        if (Node.IsActive && m_AudioSource is { } source) StartRoutine(FadeOut(source, duration, thenDestroy));
    }

    private IEnumerator<Wait> FadeIn(AudioSource source, float duration)
    {
        source.Play();
        if (duration > Instant) yield return SoundRamp.Past(duration, t => source.Volume = m_StartingVolume * t);
        // This sets the exact end level, and is the only change of volume when the duration is
        // 0.001 seconds or less.
        source.Volume = m_StartingVolume;
    }

    private IEnumerator<Wait> FadeOut(AudioSource source, float duration, bool thenDestroy)
    {
        // The fall begins at the present volume, so there is no jump: from 0.6, a quarter of the
        // way gives 0.45.
        var start = source.Volume;
        if (duration > Instant) yield return SoundRamp.Past(duration, t => source.Volume = start * (1 - t));
        source.Volume = 0;
        source.Stop();
        if (thenDestroy) Node.Destroy();
    }
}
