namespace Orrwn.Platform;

/// <summary>Everything that the game gets from the world outside it.</summary>
public interface IHost
{
    /// <summary>Where all chance starts from.</summary>
    int Seed { get; }

    DateTimeOffset WallClock { get; }

    /// <summary>The per-user folder for saves and preferences.</summary>
    string DataFolder { get; }

    /// <summary>The size of the picture in pixels.</summary>
    Vector2 DisplaySize { get; }

    /// <summary>Shows the game as it is now, through <see cref="Display.Draw"/>. A host with no surface does nothing.</summary>
    void Present();

    /// <summary>Where sound goes, if anywhere.</summary>
    ISpeaker? Speaker { get; }

    /// <summary>Records one line. Any thread may call it.</summary>
    void Write(LogEntry entry);

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenPage(Uri address);
}
