namespace Orrwn.Platform;

/// <summary>The player's settings and other small facts that outlast a run. Written on request, and on quitting.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static SaveFileStore Store => Runtime.Current.Preferences ??= new SaveFileStore(FileName);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Set(string key, int value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Writes the file now, and tells whether that reached the disk.</summary>
    public static bool Save() => Store.Save();
}
