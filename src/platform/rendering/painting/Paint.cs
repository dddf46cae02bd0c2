namespace Orrwn.Platform;

/// <summary>How a thing is laid over what is already there.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light: glows, sparks and pools of lamplight.</summary>
    Add,

    /// <summary>Darkens and tints.</summary>
    Multiply,

    /// <summary>Overwrites, alpha and all. The cheapest, for what covers everything behind it.</summary>
    Replace,
}

/// <summary>Where a thing shows, given the current mask.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>Everything about a stroke but its shape. A plain colour converts to one.</summary>
/// <param name="Shadow">Whether SVG art casts its paper shadow.</param>
public readonly record struct Paint(
    Color Tint, Material? Material = null, Blend Blend = Blend.Normal, Masking Masking = Masking.None, bool Shadow = false)
{
    public static implicit operator Paint(Color tint) => new(tint);
}

/// <summary>A corner of a triangle: its place in pixels, its place in the texture from 0 to 1, and its colour.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
