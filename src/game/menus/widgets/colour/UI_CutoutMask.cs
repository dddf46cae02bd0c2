namespace Orrwn.Game;

/// <summary>An image that shows only outside the shape of the mask above it, so that the shape is a hole in it.</summary>
public sealed class UI_CutoutMask : Image
{
    protected override bool InvertsMask => true;
}
