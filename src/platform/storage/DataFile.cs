using System.Text;

namespace Orrwn.Platform;

/// <summary>A text file in the player's data folder, handled so that no failure can cost the player what it held.</summary>
internal sealed class DataFile(string path)
{
    /// <summary>Set when the file holds something that could be neither read nor moved out of harm's way.</summary>
    private bool untouchable;

    public bool Exists => Path.Exists(path);

    /// <summary>The file's text, or null if it cannot be opened, after which it is never written.</summary>
    public string? Read()
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            untouchable = true;
            Log.Error($"{path} cannot be opened, and will be left as it is: {failure.Message}");
            return null;
        }
    }

    /// <summary>Replaces a file in one step, so that it holds either all of the old text or all of the new.</summary>
    public static void Replace(string path, string text)
    {
        var draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Replaces the file, and tells whether that reached the disk.</summary>
    public bool Write(string text)
    {
        if (untouchable) return false;
        try
        {
            Replace(path, text);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{path} could not be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>Keeps a damaged file under another name, where somebody may yet repair it.</summary>
    public void SetAside(string reason)
    {
        var refuge = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, refuge);
            Log.Error($"{path} is unreadable, and has been kept as {refuge}: {reason}");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            untouchable = true;
            Log.Error($"{path} is unreadable, and will be left as it is: {reason} {failure.Message}");
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
