using System.Text.Json;

namespace Orrwn.Platform;

/// <summary>Typed values by key, read from a file in the data folder once and written back only when asked.</summary>
public sealed class SaveFileStore
{
    private readonly DataFile file;
    private readonly string? scrambleKey;
    private StoredValues values = new();

    /// <summary>Reads the file, or creates it. A damaged one is kept under another name, and its sound records are used.</summary>
    /// <param name="scrambleKey">Letters that hide the text from a casual reader; null for plain JSON.</param>
    public SaveFileStore(string fileName, string? scrambleKey = null)
    {
        file = new DataFile(Path.Combine(App.DataFolder, fileName));
        this.scrambleKey = scrambleKey;
        if (!file.Exists || !TryRead()) Save();
    }

    /// <summary>The file was damaged, so records that belong together may not all be there.</summary>
    public bool WasSalvaged { get; private set; }

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public bool GetBool(string key, bool fallback = false) => values.Bools.GetValueOrDefault(key, fallback);

    public void Set(string key, string value) => values.Strings[key] = value;

    public void Set(string key, int value) => values.Ints[key] = value;

    public void Set(string key, float value) => values.Floats[key] = value;

    public void Set(string key, bool value) => values.Bools[key] = value;

    public bool Has(string key) =>
        values.Strings.ContainsKey(key) || values.Ints.ContainsKey(key)
        || values.Floats.ContainsKey(key) || values.Bools.ContainsKey(key);

    /// <summary>Removes a key, whatever its type.</summary>
    public void Delete(string key)
    {
        values.Strings.Remove(key);
        values.Ints.Remove(key);
        values.Floats.Remove(key);
        values.Bools.Remove(key);
    }

    public void DeleteAll() => values = new StoredValues();

    /// <summary>Rewrites the file, and tells whether that reached the disk. A failure is logged.</summary>
    public bool Save() => file.Write(Scramble(values.ToJson()));

    /// <summary>Makes some changes and saves them. If they do not reach the disk, they are undone in memory too.</summary>
    public bool Commit(Action changes)
    {
        var before = values.Copy();
        changes();
        if (Save()) return true;
        values = before;
        return false;
    }

    private bool TryRead()
    {
        if (file.Read() is not { Length: > 0 } text) return false;
        try
        {
            values = StoredValues.Parse(Scramble(text));
            return true;
        }
        catch (JsonException failure)
        {
            file.SetAside(failure.Message);
            (values, WasSalvaged) = (StoredValues.Salvage(Scramble(text)), true);
            return false;
        }
    }

    /// <summary>Its own inverse.</summary>
    private string Scramble(string text) => string.IsNullOrEmpty(scrambleKey)
        ? text
        : new string([.. text.Select((unit, i) => (char)(unit ^ scrambleKey[i % scrambleKey.Length]))]);
}
