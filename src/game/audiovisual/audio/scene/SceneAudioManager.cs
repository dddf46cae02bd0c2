namespace Orrwn.Game;

/// <summary>
/// A scene's sound set: a source for each of its sounds, and a row of spare ones that short effects borrow in turn. It switches
/// its own object off on creation; the scene switches it on again and calls <see cref="Init"/>.
/// </summary>
public sealed partial class SceneAudioManager : Behaviour
{
    /// <summary>The objects that carry the sources of persistent sounds, each named after its sound.</summary>
    private static readonly List<Node> soundsToDontDestroy = [];

    private static SceneAudioManager? sceneAudioManagerInstance;

    public List<Sound?> sounds = [];
    public AudioSource?[] extraAudioSources = new AudioSource?[20];

    /// <summary>The seconds of a fade that is given no duration.</summary>
    public float fadeingSpeed = 1;

    /// <summary>Swallows the next play request.</summary>
    public bool skipNextSound = true;

    public bool dontPlayNewSounds;

    private bool startDestroy;
    private int currentAviableExtraAudioSource;

    public static SceneAudioManager? SceneAudioManagerInstance =>
        sceneAudioManagerInstance = sceneAudioManagerInstance.Live() ?? Stage.FindSole<SceneAudioManager>();

    public float FadeSpeed { get => fadeingSpeed; set => fadeingSpeed = value; }

    /// <summary>Setting it destroys the set's object as soon as none of its sounds is playing.</summary>
    public bool StartDestroy
    {
        get => startDestroy;
        set
        {
            startDestroy = value;
            if (value) StartRoutine(WaitAndDestroy());
        }
    }

    /// <summary>The sounds up to the first empty entry.</summary>
    private IEnumerable<Sound> LeadingSounds => sounds.TakeWhile(sound => sound is not null)!;

    public void Init()
    {
        for (var i = 0; i < extraAudioSources.Length; i++) extraAudioSources[i] = Node.Add(new AudioSource());
        foreach (var sound in sounds.OfType<Sound>())
        {
            sound.source = sound.Configure(sound.dontDestroyOnLoad ? PersistentSource(sound.AssetName) : AddSource());
            if (sound.playOnInit) StartWithFade(sound, sound.source);
        }
    }

    public void Play(Sound? sound)
    {
        if (!TakesRequest() || sound?.source is not { } source) return;
        source.Volume = sound.volume;
        source.PlayAfter(sound.delay);
    }

    public void PlayOneShot(Sound? sound)
    {
        if (!TakesRequest() || sound?.source is not { } source) return;
        source.Volume = sound.volume;
        if (sound.delay != 0) source.PlayAfter(sound.delay);
        else source.PlayOneShot(sound.clip);
    }

    public void PlayWithFade(Sound? sound)
    {
        if (!TakesRequest() || sound?.source is not { IsPlaying: false } source) return;
        if (sound.delay != 0) source.PlayAfter(sound.delay);
        else StartWithFade(sound, source);
    }

    public void Stop(Sound? sound) => sound?.source?.Stop();

    public void StopAll()
    {
        foreach (var sound in LeadingSounds) Stop(sound);
    }

    public bool ArePlaying() => sounds.Exists(static sound => sound?.source is { IsPlaying: true });

    /// <summary>The next spare source in turn, busy or not.</summary>
    public AudioSource? GetAviableExtraAudioScource()
    {
        if (extraAudioSources.Length == 0) return null;
        var source = extraAudioSources[currentAviableExtraAudioSource];
        currentAviableExtraAudioSource = (currentAviableExtraAudioSource + 1) % extraAudioSources.Length;
        return source;
    }

    protected override void OnCreate() => Node.Active = false;

    private static AudioSource PersistentSource(string name)
    {
        soundsToDontDestroy.RemoveAll(static node => node.IsDestroyed);
        if (soundsToDontDestroy.Find(node => node.Name == name) is { } kept) return kept.Require<AudioSource>();
        soundsToDontDestroy.Add(Stage.Kept.Child(name));
        return soundsToDontDestroy[^1].Add(new AudioSource());
    }

    private AudioSource AddSource()
    {
        Log.Info("Added source");
        return Node.Add(new AudioSource());
    }

    private bool TakesRequest()
    {
        if (dontPlayNewSounds) return false;
        var skipped = skipNextSound;
        skipNextSound = false;
        return !skipped;
    }

    private IEnumerator<Wait> WaitAndDestroy()
    {
        while (ArePlaying()) yield return Wait.Frame;
        Node.Destroy();
    }
}
