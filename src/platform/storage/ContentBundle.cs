using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrwn.Platform;

/// <summary>Content that is brought into memory, and freed, together. Its file under <c>bundles/</c> only names it.</summary>
public sealed partial class ContentBundle
{
    private const string Folder = "/bundles/";

    private readonly Manifest manifest;

    private ContentBundle(string name, Manifest manifest) => (Name, this.manifest) = (name, manifest);

    public static IReadOnlyList<ContentBundle> Loaded => [.. Runtime.Current.Bundles];

    /// <summary>Its path below the bundles' folder: "base", "music/town".</summary>
    public string Name { get; }

    /// <summary>The bundle at a path such as "/bundles/base", or null if no such bundle ships with the game.</summary>
    public static ContentBundle? Load(string path)
    {
        var loaded = Runtime.Current.Bundles;
        if (loaded.Find(bundle => Folder + bundle.Name == path) is { } known) return known;
        if (!path.StartsWith(Folder, StringComparison.Ordinal) || path.Contains("..")) return null;
        if (!File.Exists(App.AssetFolder + path)) return null;
        var manifest = JsonSerializer.Deserialize(File.ReadAllText(App.AssetFolder + path), ManifestJson.Default.Manifest);
        loaded.Add(new ContentBundle(path[Folder.Length..], manifest ?? new Manifest()));
        return loaded[^1];
    }

    public Template? Template(string name) => manifest.Templates.Contains(name) ? Stage.Catalogue.Template(name) : null;

    public AudioClip? Clip(string name) => manifest.Audio.Contains(name) ? AudioClip.Of(name) : null;

    public AudioMixer? Mixer(string name) =>
        manifest.Mixers.Contains(name) ? Stage.Catalogue.Mixers.FirstOrDefault(mixer => mixer.AssetName == name) : null;

    /// <summary>Starts bringing the pictures and sounds into memory, ahead of their first use.</summary>
    public void LoadMedia()
    {
        foreach (var picture in manifest.Art) Sprite.Of(picture).Request();
        foreach (var clip in manifest.Audio) AudioClip.Of(clip).Preload();
    }

    /// <summary>Frees its long sounds. Pictures give up their memory by themselves once they are out of view.</summary>
    public void Unload()
    {
        Runtime.Current.Bundles.Remove(this);
        foreach (var clip in manifest.Audio) AudioClip.Of(clip).Unload();
    }

    /// <summary>Described when the game is built, so that the first read does not wait while reflection finds it out.</summary>
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(Manifest))]
    private sealed partial class ManifestJson : JsonSerializerContext;

    /// <summary>Its lists can be set, not only initialised, so that one the file leaves out stays empty.</summary>
    private sealed class Manifest
    {
        public string[] Templates { get; set; } = [];
        public string[] Mixers { get; set; } = [];
        public string[] Art { get; set; } = [];
        public string[] Audio { get; set; } = [];
    }
}
