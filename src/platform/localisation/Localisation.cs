namespace Orrwn.Platform;

/// <summary>The current language, and the text of a term in it.</summary>
public static class Localisation
{
    public static event Action LanguageChanged
    {
        add => Translator.Listeners.Add(value);
        remove => Translator.Listeners.Remove(value);
    }

    /// <summary>The names of the languages, such as "English" and "Simplified Chinese".</summary>
    public static IReadOnlyList<string> Languages => Translator.Names;

    public static string Language
    {
        get => Translator.Table.Name;
        set => Translator.Switch(value);
    }

    private static Translator Translator => Runtime.Current.Translator;

    /// <summary>
    /// The text of a term. One that the language lacks comes from the first language, and one that is lacking there too
    /// is empty; either is logged once.
    /// </summary>
    public static string Translate(string? term) => string.IsNullOrEmpty(term) ? "" : Translator.Translate(term);

    public static bool HasTerm(string term) => LanguageTable.All[0].Texts.ContainsKey(term);
}

internal sealed class Translator
{
    private readonly HashSet<(string Language, string Term)> reported = [];

    public List<Action> Listeners { get; } = [];
    public LanguageTable Table { get => field ??= LanguageTable.All[0]; private set; }
    public IReadOnlyList<string> Names => field ??= [.. LanguageTable.All.Select(table => table.Name)];

    public void Switch(string language)
    {
        if (language == Table.Name) return;
        Table = LanguageTable.All.FirstOrDefault(table => table.Name == language)
            ?? throw new ArgumentException($"There is no language \"{language}\".", nameof(language));
        foreach (var listener in Listeners.ToArray()) Log.Guard(listener);
    }

    public string Translate(string term)
    {
        if (Table.Texts.TryGetValue(term, out var text)) return text;
        var fallback = LanguageTable.All[0];
        if (fallback.Texts.TryGetValue(term, out text))
        {
            if (reported.Add((Table.Name, term))) Log.Warning($"The term \"{term}\" has no {Table.Name} text.");
            return text;
        }

        if (reported.Add((fallback.Name, term))) Log.Error($"There is no term \"{term}\".");
        return "";
    }
}
