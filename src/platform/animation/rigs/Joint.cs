namespace Orrwn.Platform;

/// <summary>One part of a <see cref="Rig"/>. Places are in the art's own pixels, y down, as in the drawing.</summary>
/// <param name="Name">What pose sheets call it.</param>
/// <param name="On">The joint that carries it; with none it is fixed to the figure's origin.</param>
/// <param name="X">Its pivot, from its carrier's.</param>
/// <param name="Y">Its pivot, from its carrier's.</param>
public sealed record Joint(string Name, string? On = null, float X = 0, float Y = 0)
{
    /// <summary>The look of a joint that shows nothing.</summary>
    public const string None = "none";

    /// <summary>In a pose sheet, whichever look the rig gives the joint.</summary>
    public const string Usual = "usual";

    /// <summary>The group of the rig's file that it shows, or a whole sprite name, or null for a bare pivot.</summary>
    public string? Art { get; init; } = Name;

    /// <summary>For a part with several pictures, the usual one: look "glad" of art "eyes" is the group "eyes-glad".</summary>
    public string? Look { get; init; }

    /// <summary>Degrees clockwise where a clip says nothing.</summary>
    public float Turn { get; init; }

    /// <summary>Its opacity where a clip says nothing.</summary>
    public float Alpha { get; init; } = 1;

    public Color Tint { get; init; } = Color.White;

    /// <summary>Keeps its own colours in any light: a lantern, a flame.</summary>
    public bool Glows { get; init; }

    /// <summary>Enlarges it and all that it carries.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Keeps its own angle however its carrier turns: a hanging lantern, a foot flat on the ground.</summary>
    public bool Upright { get; init; }

    /// <summary>Squeezes shut every few seconds.</summary>
    public bool Blinks { get; init; }

    /// <summary>Makes it trail and flutter like cloth.</summary>
    public Slack? Loose { get; init; }

    /// <summary>Where it can touch the ground. A rig with any such spots rests on the lowest, whatever the pose.</summary>
    public (float X, float Y, float Radius)[] Rests { get; init; } = [];
}

/// <summary>How a loose part lags behind its pose.</summary>
/// <param name="Points">The way that the drawing points from its pivot.</param>
/// <param name="Drag">Degrees that it is blown aside for each unit a second of cross wind.</param>
/// <param name="Flutter">Degrees that it waves in still air; more in the wind.</param>
public sealed record Slack(Vector2 Points, float Drag, float Flutter);
