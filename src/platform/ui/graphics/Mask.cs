namespace Orrwn.Platform;

/// <summary>Cuts off whatever is below its node, for the eye and for the pointer, at the edges of the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>A picture stretched over the rectangle, whose outline the eye is given instead.</summary>
    public Sprite? Shape;
}
