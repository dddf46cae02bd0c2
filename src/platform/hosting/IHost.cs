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

    /// <summary>Shows a web page in the user's browser, and tells whether that could be done.</summary>
    bool OpenPage(Uri address);

    Machine Machine { get; }

    /// <summary>Whether there is a network. Any thread may ask.</summary>
    bool IsOnline { get; }

    /// <summary>The only way to the network. Any thread may ask for one, and disposes of it afterwards.</summary>
    HttpMessageHandler OpenNetwork();
}
