using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrwn.Platform;

/// <summary>
/// The texts of one language, read on first use from <c>text/CODE.json</c> and <c>text/CODE/*.json</c>.
/// Nested keys and array indexes joined by "/" make a term.
/// </summary>
[Media]
public sealed class LanguageTable(string name, string code, IReadOnlyList<string> fonts)
{
    private static readonly string Folder = Path.Combine(App.AssetFolder, "text");

    /// <summary>The languages listed in <c>text/languages.json</c>. The first stands in for what the others lack.</summary>
    public static IReadOnlyList<LanguageTable> All => field ??= JsonSerializer.Deserialize(
        File.ReadAllBytes(Path.Combine(Folder, "languages.json")), LanguageJson.Default.LanguageTableArray)!;

    public string Name => name;
    public string Code => code;

    /// <summary>The faces that this language is written in, the preferred one first.</summary>
    public IReadOnlyList<string> Fonts => fonts;

    public IReadOnlyDictionary<string, string> Texts => field ??= Read();

    private static void Flatten(JsonElement element, string term, Dictionary<string, string> texts)
    {
        var prefix = term.Length > 0 ? term + "/" : "";
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in element.EnumerateObject()) Flatten(property.Value, prefix + property.Name, texts);
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var (index, item) in element.EnumerateArray().Index()) Flatten(item, prefix + index, texts);
        }
        else if (!texts.TryAdd(term, element.ToString()))
        {
            throw new InvalidDataException($"The term \"{term}\" is defined twice.");
        }
    }

    private Dictionary<string, string> Read()
    {
        var topics = Path.Combine(Folder, code);
        var texts = new Dictionary<string, string>();
        string[] files = [topics + ".json", .. Directory.Exists(topics) ? Directory.GetFiles(topics, "*.json") : []];
        foreach (var file in files.Where(File.Exists))
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            Flatten(document.RootElement, "", texts);
        }

        return texts;
    }
}

/// <summary>Described when the game is built, so that the first read does not wait while reflection finds it out.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(LanguageTable[]))]
internal sealed partial class LanguageJson : JsonSerializerContext;
