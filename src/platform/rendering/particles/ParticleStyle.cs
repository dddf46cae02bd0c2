namespace Orrwn.Platform;

/// <summary>A range from which each particle takes a value. A number or a pair converts to one.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Pick(Random random) => Least + (Most - Least) * random.NextSingle();
}

/// <summary>How particles look and move, in world units, seconds, and degrees anticlockwise from the right.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The size of the box about the emitter in which particles start.</summary>
    public Vector2 Area { get; init; }

    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, each second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side, as a leaf does.</summary>
    public float Sway { get; init; }

    public Spread Scale { get; init; } = 1;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Points the sprite's right along the way that it moves.</summary>
    public bool FacesMotion { get; init; }

    public Curve ScaleOverLife { get; init; } = Curve.Constant(1);
    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.6f, 1), (1, 0));
}
