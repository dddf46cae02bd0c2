namespace Orrwn.Game;

/// <summary>
/// A stretch of floor that companions and crowds may walk through but never stop on: a fire, a bed, a shrine, a cabinet,
/// a door, a passage, whatever else answers the player or is there to be looked at, or somebody who is taking part in a talk.
/// </summary>
public sealed class KeepClear : Component
{
    /// <summary>Only what stands about this near the height of somebody's feet is in their way.</summary>
    private const float Reach = 2;

    /// <summary>So that an edge that <see cref="Spot"/> gives counts as clear.</summary>
    private const float Hair = 0.001f;

    private static readonly List<KeepClear> Present = [];

    /// <summary>How far it reaches to either side of its middle.</summary>
    public required float HalfWidth;

    /// <summary>How far right of its node its middle is, as for a picture that is drawn from its corner.</summary>
    public float Offset;

    /// <summary>It is in the way only while this holds, when set.</summary>
    public Func<bool>? While;

    /// <summary>Somebody, whom a companion big enough to hide them keeps clear of even while <see cref="While"/> fails.</summary>
    public bool IsSomebody;

    /// <summary>
    /// The place nearest to the feet, between <paramref name="from"/> and <paramref name="to"/>, where somebody whose body
    /// reaches <paramref name="girth"/> to either side of them stands clear of all that is in the way at that height; where
    /// there is no room for them there, the clear place nearest to those bounds. It never lies outside
    /// <paramref name="stage"/>, where they would not be seen, even when nothing there is clear.
    /// </summary>
    /// <param name="exempt">Whoever it is, and those with whom they go about, who are never in their way.</param>
    /// <param name="isCompanion">Whether they keep clear of everybody, and not only of those in a talk.</param>
    /// <param name="stage">Where their feet may be, such as between the walls of a room; anywhere when null.</param>
    public static float Spot(
        Vector2 feet, float from, float to, float girth, IReadOnlyCollection<Node> exempt, bool isCompanion = false,
        (float Left, float Right)? stage = null)
    {
        var (left, right) = stage ?? (float.NegativeInfinity, float.PositiveInfinity);
        var best = Maths.Clamp(Maths.Clamp(feet.X, from, to), left, right);
        if (IsClear(feet with { X = best }, girth, exempt, isCompanion)) return best;
        var (found, cost) = (best, (Outside: float.PositiveInfinity, Away: float.PositiveInfinity));
        foreach (var span in Present)
        {
            if (!span.IsInTheWay(feet.Y, exempt, isCompanion)) continue;
            foreach (var edge in (ReadOnlySpan<float>)[span.Left - girth, span.Right + girth])
            {
                if (edge < left || edge > right) continue;
                var costs = (Outside: MathF.Max(MathF.Max(from - edge, edge - to), 0), Away: MathF.Abs(edge - feet.X));
                if (costs.CompareTo(cost) < 0 && IsClear(feet with { X = edge }, girth, exempt, isCompanion))
                    (found, cost) = (edge, costs);
            }
        }

        return found;
    }

    /// <summary>Whether somebody with their feet there, whose body reaches so far to either side, is in nothing's way.</summary>
    public static bool IsClear(Vector2 feet, float girth, IReadOnlyCollection<Node> exempt, bool isCompanion = false)
    {
        foreach (var span in Present)
        {
            var isWithin = feet.X > span.Left - girth && feet.X < span.Right + girth;
            if (isWithin && span.IsInTheWay(feet.Y, exempt, isCompanion)) return false;
        }

        return true;
    }

    protected override void OnEnable() => Present.Add(this);

    protected override void OnDisable() => Present.Remove(this);

    private float Left => Node.Position.X + Offset - HalfWidth + Hair;

    private float Right => Node.Position.X + Offset + HalfWidth - Hair;

    private bool IsInTheWay(float height, IReadOnlyCollection<Node> exempt, bool isCompanion) =>
        MathF.Abs(Node.Position.Y - height) < Reach && !exempt.Contains(Node)
        && ((isCompanion && IsSomebody) || While?.Invoke() != false);
}
