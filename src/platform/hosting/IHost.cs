namespace Orrwn.Platform;

/// <summary>Everything that the game gets from the world outside it.</summary>
public interface IHost
{
    /// <summary>Where all chance starts from.</summary>
    int Seed { get; }

    DateTimeOffset WallClock { get; }

    /// <summary>The per-user folder for saves and preferences.</summary>
    string DataFolder { get; }

    /// <summary>Records one line. Any thread may call it.</summary>
    void Write(LogEntry entry);

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenPage(Uri address);
}
