/*
 * Runs a scene switch as a routine: LoadBundlesAndScene sets the two progress flags, then
 * LoadSceneBundlesRoutine loads the related bundles of each group with that name, loads the
 * scene's bundle, switches scene and unloads what is no longer wanted. The names listed by the
 * last two runs decide what is loaded again and what is kept. Static methods reach the single live
 * instance through Manager, which throws when there is none, so the manager must have been created
 * before they are called. With UseContentBundles off, LoadBundlesAndScene just switches scene.
 */
namespace Orrwn.Game;

/// <summary>Brings the long-lived managers in from the base bundle, and can load a scene with the bundles of its group.</summary>
public sealed class ContentBundleManager : Behaviour
{
    private const string BaseName = "base";

    public static readonly bool IsGeneralBundleLoaded = false;

    public bool enableConsoleLogs;

    /// <summary>Without this, the managers must come with the first scenes.</summary>
    public bool UseContentBundles;

    public ContentBundleParametersVar ContentBundleParameters = new();

    /// <summary>
    /// The first is emptied at the start of each run and shields its bundles from
    /// UnloadUnusedBundles; the second carries over between runs, losing just what is unloaded
    /// there.
    /// </summary>
    private readonly List<ContentBundle> bundlesToLoad = [], musicToLoad = [];
    private List<string> previouslyLoadedBundles = [], currentlyLoadedBundles = [];
    private ContentBundle? baseBundle, stageBundle, previousStageBundle;
    private string previousStageBundleSceneName = "";

    public static ContentBundleManager? Instance { get => field.Live(); private set; }
    public static bool IsLoadingAsyncBundles { get; private set; }
    public static bool IsAsyncSceneLoaded { get; private set; } = true;
    public static string LastLoadedBundleGroup { get; private set; } = "";

    /// <summary>The bundle loaded last by its path.</summary>
    public ContentBundle? bundle { get; private set; }

    private static ContentBundleManager Manager => Instance ?? throw new InvalidOperationException("There is no bundle manager.");

    public static ContentBundle? LoadBundle(string path)
    {
        Trace("Loading bundle: " + App.AssetFolder + path);
        return Manager.bundle = ContentBundle.Load(path);
    }

    public static void LoadBundleAndAllAssets(string path) => (Manager.bundle = ContentBundle.Load(path))?.LoadMedia();

    public static void UnloadBundle(string name)
    {
        foreach (var loaded in ContentBundle.Loaded.Where(loaded => loaded.Name == name)) loaded.Unload();
        GC.Collect();
    }

    public static void LoadBundlesAndScene(string name)
    {
        if (Manager.UseContentBundles)
        {
            (IsLoadingAsyncBundles, IsAsyncSceneLoaded) = (true, false);
            Manager.StartRoutine(Manager.LoadSceneBundlesRoutine(name));
        }
        else
        {
            foreach (var group in Groups(name)) SwitchScene_Action.LoadSceneByName(group.SceneName);
        }
    }

    /// <summary>Loads the bundle of a group's scene, but not the scene.</summary>
    public static void LoadSceneWithoutSubBundles(string name)
    {
        foreach (var group in Groups(name))
        {
            Manager.previousStageBundle = Manager.stageBundle;
            Manager.stageBundle = LoadBundle("/bundles/scenes/" + group.SceneName);
        }
    }

    public static void UnloadUnusedBundles()
    {
        var manager = Manager;
        // Matches the second part of a bundle's name against this run's names, ignoring case:
        // "music/caves" is kept while "Caves" is listed. A name without a slash yields null, which
        // matches nothing.
        var kept = ContentBundle.Loaded
            .Where(loaded => loaded.Name == BaseName || manager.currentlyLoadedBundles.Contains(
                loaded.Name.Split('/').ElementAtOrDefault(1), StringComparer.OrdinalIgnoreCase))
            .ToList();
        // The new bundles and the current scene's bundle are spared whatever their names. ToList
        // finishes the query before the first Unload, so Loaded is not read while the loop
        // unloads.
        var unused = ContentBundle.Loaded.Except([.. kept, .. manager.bundlesToLoad])
            .Where(each => each != manager.stageBundle).ToList();
        foreach (var loaded in unused) loaded.Unload();
        // Keeps RetrieveSongFromBundle from searching a bundle that has just been unloaded.
        manager.musicToLoad.RemoveAll(unused.Contains);
        manager.previousStageBundle = null;

        TraceAny("Following bundles has not been unload since they are used in this scene: ", kept.ConvertAll(each => each.Name));
        Trace("Unloaded: " + Listed(unused.ConvertAll(each => each.Name)));
        GC.Collect();
    }

    public static AudioClip? RetrieveSongFromBundle(string songName)
    {
        Trace("Retrieving song " + songName);
        // The query is lazy, so the search stops at the first bundle, in order of loading, that
        // has the song.
        var clip = Manager.musicToLoad.Select(music => music.Clip(songName)).FirstOrDefault(found => found is not null);
        if (clip is not null) Trace("Music clip loaded from bundle: " + clip.Name);
        return clip;
    }

    public static AudioMixer? RetrieveAudioMixer(string assetName)
    {
        Trace("Retrieving file " + assetName);
        var mixer = Manager.baseBundle?.Mixer(assetName);
        if (mixer is not null) Trace("Mixer retrieved");
        return mixer;
    }

    protected override void OnCreate()
    {
        // A second manager removes itself and leaves Instance alone; the check in OnFirstFrame
        // keeps it from loading the base bundle should it still get a first frame.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Stage.Keep(Node);
    }

    protected override void OnFirstFrame()
    {
        if (!UseContentBundles || Instance != this) return;
        baseBundle = LoadBundle("/bundles/" + BaseName);
        baseBundle?.LoadMedia();
        foreach (var manager in (string[])["RevisedAudioManager", "GameInputManager", "TempSolutionForBuild", "SaveManager"])
            baseBundle?.Template(manager)?.Spawn();
    }

    private static IEnumerable<StageBundleParameters> Groups(string name) =>
        Manager.ContentBundleParameters.BundleGroups.Where(group => group.Name == name);

    private static string Listed(List<string> names) => string.Concat(names.Select(name => name + ", "));

    private static void TraceAny(string heading, List<string> names)
    {
        if (names.Count > 0) Trace(heading + Listed(names));
    }

    private static void Trace(string message)
    {
        if (Manager.enableConsoleLogs) Log.Info(message);
    }

    private IEnumerator<Wait> LoadSceneBundlesRoutine(string name)
    {
        (previouslyLoadedBundles, currentlyLoadedBundles, LastLoadedBundleGroup) = (currentlyLoadedBundles, [], name);
        bundlesToLoad.Clear();
        GC.Collect();
        // With no group of this name the loop is skipped, and the flags set by the caller are
        // still reset after it.
        foreach (var group in Groups(name))
        {
            yield return Wait.For(LoadRelatedBundles(group));

            var scene = group.SceneName.ToLowerInvariant();
            previousStageBundle = stageBundle;
            // Loading the same scene again reuses the bundle held in stageBundle; the names are
            // compared in lower case.
            if (previousStageBundleSceneName != scene) stageBundle = LoadBundle("/bundles/scenes/" + scene);
            previousStageBundleSceneName = scene;

            // From here to the callback the bundles count as loaded but the scene does not.
            IsLoadingAsyncBundles = false;
            var done = false;
            SwitchScene_Action.LoadSceneByName(group.SceneName, () => done = true, () => done = true);
            // Either callback ends the wait, and so does switching UseContentBundles off
            // meanwhile.
            yield return Wait.Until(() => done || !UseContentBundles);
            IsAsyncSceneLoaded = true;
            // Comes after the switch, so the bundles of the scene being left stay in memory until
            // the wait above is over.
            UnloadUnusedBundles();
        }

        (IsLoadingAsyncBundles, IsAsyncSceneLoaded) = (false, true);
    }

    /// <summary>One bundle a frame, so that the game goes on drawing.</summary>
    private IEnumerator<Wait> LoadRelatedBundles(StageBundleParameters group)
    {
        (string Kind, string[] Names)[] related =
        [
            ("environment", group.RelatedEnvironmentalBundles), ("characters", group.RelatedCharacterBundles),
            ("music", group.RelatedMusicBundles), ("misc", group.RelatedMiscBundles),
        ];
        List<string> added = [], inMemory = [];
        foreach (var (kind, name) in related.SelectMany(list => list.Names.Select(name => (list.Kind, name))))
        {
            // Noted even when nothing is loaded below, because UnloadUnusedBundles keeps bundles
            // by these names and the next run skips them.
            currentlyLoadedBundles.Add(name);
            if (previouslyLoadedBundles.Contains(name))
            {
                inMemory.Add(name);
            }
            else if (ContentBundle.Load($"/bundles/{kind}/{name.ToLowerInvariant()}") is { } loaded)
            {
                bundlesToLoad.Add(loaded);
                if (kind == "music") musicToLoad.Add(loaded);
                added.Add(loaded.Name);
                loaded.LoadMedia();
                loaded.Template("MyObject");
                // A name already in memory, or one whose bundle gives null, costs no frame.
                yield return Wait.Frame;
            }
        }

        TraceAny("Loaded assets from bundles: ", [.. added, group.SceneName.ToLowerInvariant()]);
        TraceAny("Bundles that were already in memory: ", inMemory);
    }
}
