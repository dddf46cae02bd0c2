/*
 * Applies the wanted pointer to SDL, calling it only for what differs from the last call.
 * GameWindow.Present calls Apply before each draw, so the fields must mirror what SDL was last
 * told.
 */
namespace Orrwn.Desktop;

/// <summary>Keeps the system's mouse pointer as the game wants it.</summary>
internal sealed unsafe class PointerLook(GameWindow window)
{
    private bool visible = true;
    private CursorHold hold;
    private Texture? picture;
    private SDL_Cursor* custom;

    public void Apply(Cursor wanted)
    {
        if (visible != wanted.Visible)
        {
            visible = wanted.Visible;
            _ = visible ? SDL_ShowCursor() : SDL_HideCursor();
        }

        if (hold != wanted.Hold)
        {
            hold = wanted.Hold;
            SDL_SetWindowMouseGrab(window.Handle, hold == CursorHold.Confined);
            // Both modes are set on every change, so going from Confined to Locked also releases
            // the grab.
            SDL_SetWindowRelativeMouseMode(window.Handle, hold == CursorHold.Locked);
        }

        if (picture != wanted.Picture) Show(wanted.Picture);
    }

    private static SDL_Cursor* Create(Texture texture)
    {
        using var image = new SdlImage(texture);
        return SDL_CreateColorCursor(image.Surface, 0, 0);
    }

    private void Show(Texture? texture)
    {
        var previous = custom;
        // Stored even if creation fails, so a bad picture is not retried every frame.
        picture = texture;
        custom = texture is null ? null : Create(texture);
        SDL_SetCursor(custom is null ? SDL_GetDefaultCursor() : custom);
        // The old cursor is freed only once SDL has switched away from it.
        if (previous is not null) SDL_DestroyCursor(previous);
    }
}
