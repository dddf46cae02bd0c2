/*
 * Describes each burst as a list of layers, drawn from back to front, where a layer is a particle
 * count and a style. The bursts are shared static values, and nothing appears until a caller turns
 * one into emitters with AddTo or Template. Puff, Glow, Ring and Debris make the styles that
 * several bursts have in common, and a burst adjusts its own copy using "with". The curves must
 * stay the first fields: initialisers run from top to bottom, and the bursts read the curves as
 * they are built.
 */
namespace Orrwn.Content;

/// <summary>What flies when something is hit, lands, breaks, falls in or is won.</summary>
public static class Bursts
{
    /// <summary>
    /// Curves run over a particle's life from 0 to 1. This one holds full size for the first 0.3,
    /// then shrinks to a tenth.
    /// </summary>
    private static readonly Curve Shrinking = Curve.Linear((0.3f, 1), (1, 0.1f));
    /// <summary>
    /// Swells from half size to full in the first quarter of life, then dwindles: a puff that lives
    /// 0.4 s is largest at 0.1 s.
    /// </summary>
    private static readonly Curve Popping = Curve.Linear((0, 0.5f), (0.25f, 1), (1, 0.15f));
    /// <summary>
    /// Keeps the flying sparks of HitSparks opaque, so that they go by shrinking and not by fading.
    /// </summary>
    private static readonly Curve Solid = Curve.Constant(1);

    /// <summary>
    /// The glow and the ring lie behind the nine sparks, and the impact shape comes last so that it
    /// is drawn over them all.
    /// </summary>
    public static readonly Burst HitSparks = new(
        nameof(HitSparks),
        (1, Glow(Palette.Lamp) with { Life = 0.22f, Scale = 2.2f }),
        (1, Ring(Palette.Cream)),
        (9, new(Shape("spark"))
        {
            Colors = [Palette.Cream, Palette.Lamp],
            Life = (0.2f, 0.36f),
            Speed = (11, 22),
            Drag = 7,
            Scale = (0.7f, 1.3f),
            FacesMotion = true,
            ScaleOverLife = Shrinking,
            AlphaOverLife = Solid,
        }),
        (1, new(Shape("impact"))
        {
            Colors = [Palette.Cream],
            Life = 0.15f,
            Angle = (0, 360),
            Scale = 1.25f,
            ScaleOverLife = Shrinking,
        }));

    /// <summary>At the feet, for a landing.</summary>
    public static readonly Burst Dust =
        new(nameof(Dust), (4, Puff with { Direction = (2, 22) }), (4, Puff with { Direction = (158, 178) }));

    /// <summary>At the feet, for a stride, a turn or a take-off.</summary>
    public static readonly Burst Scuff =
        new(nameof(Scuff), (2, Puff with { Direction = (50, 130), Speed = (0.8f, 2), Scale = (0.3f, 0.5f) }));

    /// <summary>For something that appears or vanishes.</summary>
    public static readonly Burst Smoke = new(
        nameof(Smoke),
        (1, Ring(Palette.Cream)),
        (12, Puff with { Area = new(0.8f), Speed = (2, 7), Scale = (0.8f, 1.6f), Life = (0.4f, 0.7f) }));

    /// <summary>
    /// The four kinds of debris move alike and differ only in shape and colours. Their dust comes
    /// from Puff, so it is cream whatever the material.
    /// </summary>
    public static readonly Burst WoodDebris = Debris(nameof(WoodDebris), "splinter", Palette.Wood, Palette.Clay);
    public static readonly Burst StoneDebris = Debris(nameof(StoneDebris), "chip", Palette.Plum, Color.Hex(0x8d84a0));
    public static readonly Burst SiltDebris = Debris(nameof(SiltDebris), "chip", Palette.Wood, Palette.Ink, Palette.Clay);
    public static readonly Burst LeafDebris = Debris(nameof(LeafDebris), "splinter", Palette.Moss, Color.Hex(0x9fb56a));

    /// <summary>On the surface of water.</summary>
    public static readonly Burst Splash = new(
        nameof(Splash),
        (7, Puff with { Colors = [Palette.Aqua, Color.White], Area = new(1.4f, 0), Direction = (20, 160), Scale = (0.6f, 1.1f) }),
        (22, new(Shape("drop"))
        {
            Colors = [Palette.Aqua, Color.White],
            Life = (0.45f, 0.75f),
            Area = new(1, 0),
            Direction = (62, 118),
            Speed = (7, 15),
            Gravity = 36,
            Scale = (0.5f, 1.3f),
            FacesMotion = true,
            ScaleOverLife = Shrinking,
        }));

    /// <summary>For a pick-up, a lamp that is lit, or a wound that is healed.</summary>
    public static readonly Burst Sparkle = new(
        nameof(Sparkle),
        (1, Glow(Palette.Lamp) with { Life = 0.6f, Scale = 2 }),
        (10, new(Shape("twinkle"))
        {
            Colors = [Palette.Cream, Palette.Lamp],
            Life = (0.5f, 0.95f),
            Area = new(0.8f),
            Speed = (1.5f, 5),
            Drag = 3.5f,
            Gravity = -2.5f,
            Scale = (0.5f, 1.2f),
            ScaleOverLife = Popping,
        }));

    /// <summary>
    /// Sparks leave at nearly one speed, 9 to 11, and so spread as a shell, while twinkles at 2 to
    /// 7 fill the inside. Equal drag and gravity keep the two layers together, and the
    /// longest-lived twinkles outlast the sparks, at 1.6 s against 1.3 s.
    /// </summary>
    public static readonly Burst Firework = new(
        nameof(Firework),
        (1, Glow(Palette.Lamp) with { Life = 0.7f, Scale = 6 }),
        (40, new(Shape("spark"))
        {
            Colors = [Palette.Red, Palette.Lamp, Palette.Aqua],
            Life = (0.9f, 1.3f),
            Speed = (9, 11),
            Drag = 2.4f,
            Gravity = 2,
            FacesMotion = true,
            ScaleOverLife = Shrinking,
        }),
        (20, new(Shape("twinkle"))
        {
            Colors = [Palette.Cream],
            Life = (1, 1.6f),
            Speed = (2, 7),
            Drag = 2.4f,
            Gravity = 2,
            ScaleOverLife = Popping,
        }));

    /// <summary>
    /// A property, not a field, so each use gets a new style. It still reads Popping, which must be
    /// set before the first burst that uses a puff. Negative gravity makes the puffs drift upwards.
    /// </summary>
    private static ParticleStyle Puff => new(Shape("puff"))
    {
        Colors = [Palette.Cream.WithAlpha(0.9f)],
        Life = (0.3f, 0.5f),
        Speed = (2.5f, 6.5f),
        Drag = 5,
        Gravity = -1.5f,
        Scale = (0.55f, 1),
        Spin = (-90, 90),
        ScaleOverLife = Popping,
    };

    /// <summary>One of the white shapes of effects/particles.svg.</summary>
    public static Sprite Shape(string name) => Sprite.Of("effects/particles#" + name);

    /// <summary>
    /// Sets neither life nor size, so each burst that uses it gives both: 0.22 s and 2.2 for a hit,
    /// 0.7 s and 6 for a firework.
    /// </summary>
    private static ParticleStyle Glow(Color colour) =>
        new(Shape("glow")) { Colors = [colour], Glows = true, AlphaOverLife = Curve.Linear((0, 0.8f), (1, 0)) };

    /// <summary>
    /// The size curve multiplies Scale: the ring starts at 0.3 × 1.9 = 0.57, reaches 1.52 after
    /// about 0.1 s and ends at 1.9. It begins to fade after a fifth of its life.
    /// </summary>
    private static ParticleStyle Ring(Color colour) => new(Shape("ring"))
    {
        Colors = [colour],
        Life = 0.24f,
        Scale = 1.9f,
        ScaleOverLife = Curve.Linear((0, 0.3f), (0.4f, 0.8f), (1, 1)),
        AlphaOverLife = Curve.Linear((0.2f, 1), (1, 0)),
    };

    /// <summary>
    /// Directions are in degrees with 90 straight up, so 30 to 150 throws the pieces upwards in a
    /// fan before gravity brings them down. They stay opaque for 0.8 of their life: a piece that
    /// lasts 0.85 s starts to fade at 0.68 s.
    /// </summary>
    private static Burst Debris(string name, string shape, params Color[] colours) => new(
        name,
        (5, Puff with { Area = new(0.8f), Scale = (0.7f, 1.2f) }),
        (12, new(Shape(shape))
        {
            Colors = colours,
            Life = (0.55f, 0.85f),
            Area = new(0.7f),
            Direction = (30, 150),
            Speed = (6, 14),
            Gravity = 38,
            Scale = (0.7f, 1.5f),
            Angle = (0, 360),
            Spin = (-600, 600),
            AlphaOverLife = Curve.Linear((0.8f, 1), (1, 0)),
        }));
}
