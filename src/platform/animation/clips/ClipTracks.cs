namespace Orrwn.Platform;

/// <summary>The tracks that most clips want. Keys are (seconds, value), and places are local.</summary>
public static class ClipTracks
{
    public static Clip X(this Clip clip, params (float Time, float Value)[] keys) =>
        clip.Drive((node, x) => node.LocalPosition = node.LocalPosition with { X = x }, keys);

    public static Clip Y(this Clip clip, params (float Time, float Value)[] keys) =>
        clip.Drive((node, y) => node.LocalPosition = node.LocalPosition with { Y = y }, keys);

    /// <summary>Degrees anticlockwise.</summary>
    public static Clip Turn(this Clip clip, params (float Time, float Value)[] keys) =>
        clip.Drive((node, degrees) => node.LocalAngle = degrees, keys);

    public static Clip Scale(this Clip clip, params (float Time, float Value)[] keys) =>
        clip.Drive((node, size) => node.LocalScale = new Vector3(size, size, 1), keys);

    public static Clip ScaleX(this Clip clip, params (float Time, float Value)[] keys) =>
        clip.Drive((node, size) => node.LocalScale = node.LocalScale with { X = size }, keys);

    public static Clip ScaleY(this Clip clip, params (float Time, float Value)[] keys) =>
        clip.Drive((node, size) => node.LocalScale = node.LocalScale with { Y = size }, keys);

    /// <summary>The opacity of the node's sprite renderer.</summary>
    public static Clip Fade(this Clip clip, params (float Time, float Value)[] keys) =>
        clip.Drive<SpriteRenderer>((renderer, alpha) => renderer.Alpha = alpha, keys);

    /// <summary>Switches a descendant on and off.</summary>
    public static Clip Active(this Clip clip, params (float Time, bool Value)[] keys) =>
        clip.Switch((node, active) => node.Active = active, keys);

    /// <summary>Shows the frames in turn on the node's sprite renderer; a null frame is a blank.</summary>
    public static Clip Flip(this Clip clip, float perSecond, params Sprite?[] frames) =>
        clip.Switch((node, frame) => node.Require<SpriteRenderer>().Sprite = frame,
            [.. frames.Select((frame, index) => (index / perSecond, frame))]);
}
