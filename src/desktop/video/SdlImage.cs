/*
 * Copies a texture pixel by pixel into an SDL surface, which lives until Dispose; callers hold it
 * in a using block while SDL makes an icon or pointer from it.
 */
namespace Orrwn.Desktop;

/// <summary>A texture's pixels in the form that SDL takes for icons and pointers.</summary>
internal sealed unsafe class SdlImage : IDisposable
{
    public SdlImage(Texture texture)
    {
        Surface = SDL_CreateSurface(texture.Width, texture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var (red, green, blue, alpha) = texture[x, y];
                SDL_WriteSurfacePixelFloat(Surface, x, y, red, green, blue, alpha);
            }
        }
    }

    /// <summary>
    /// Do not use this pointer after Dispose, which frees the memory behind it.
    /// </summary>
    public SDL_Surface* Surface { get; }

    public void Dispose() => SDL_DestroySurface(Surface);
}
