namespace Orrwn.Platform;

public enum CursorHold { Free, Confined, Locked }

/// <summary>How the game wants the mouse pointer. The host applies it after each frame.</summary>
public sealed class Cursor
{
    public bool Visible { get; set; } = true;
    public CursorHold Hold { get; set; }

    /// <summary>Shown in place of the system's arrow. Its top left corner is what points.</summary>
    public Texture? Picture { get; set; }
}
