/*
 * Holds the scale factors that Cast picks from for each townsperson.
 */
namespace Orrwn.Content;

/// <summary>A townsperson's proportions: the factors by which their clothes and head are drawn in folk.svg.</summary>
public sealed record Build(float Width, float Height, float Head)
{
    public static readonly Build Average = new(1, 1.04f, 1);
    public static readonly Build Slim = new(0.84f, 1.08f, 0.98f);
    public static readonly Build Tall = new(0.92f, 1.26f, 0.98f);
    public static readonly Build Stout = new(1.4f, 1.06f, 1.06f);
    public static readonly Build Big = new(1.5f, 1.26f, 1.04f);
    public static readonly Build Short = new(1.14f, 0.88f, 1);
    public static readonly Build Youth = new(0.82f, 0.84f, 1);
    public static readonly Build Child = new(0.72f, 0.6f, 0.95f);
    public static readonly Build Round = new(1.2f, 0.72f, 1.04f);

    /// <summary>
    /// Arms vary less than height and stop growing at 1.15: Child gets 0.3 + 0.7 * 0.6 = 0.72,
    /// while Tall would reach 1.182 and is capped.
    /// </summary>
    public float Arm => Math.Min(0.3f + 0.7f * Height, 1.15f);
}
