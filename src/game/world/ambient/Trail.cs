namespace Orrwn.Game;

/// <summary>A way for figures without bodies: stretches of ground, with a leap from the end of each to the next.</summary>
public sealed class Trail
{
    /// <summary>How high a leap arches, as a share of its width.</summary>
    private const float Arch = 0.35f;

    private readonly List<Leg> legs = [];

    public Trail(IEnumerable<IReadOnlyList<Vector2>> stretches)
    {
        foreach (var stretch in stretches)
        {
            if (legs.Count > 0) Add(legs[^1].To, stretch[0], isLeap: true);
            for (var i = 1; i < stretch.Count; i++) Add(stretch[i - 1], stretch[i], isLeap: false);
        }

        void Add(Vector2 from, Vector2 to, bool isLeap) => legs.Add(new(from, to, legs.Count > 0 ? legs[^1].End : 0, isLeap));
    }

    /// <summary>The point so far along. Before its start and past its end, the trail goes straight on.</summary>
    public Vector2 At(float distance)
    {
        var leg = LegAt(distance);
        var share = (distance - leg.Start) / leg.Length;
        var lift = leg.IsLeap ? 4 * share * (1 - share) * Arch * MathF.Abs(leg.To.X - leg.From.X) : 0;
        return Vector2.Lerp(leg.From, leg.To, share) + new Vector2(0, lift);
    }

    /// <summary>The farthest distance, up to this one, at which somebody can stand.</summary>
    public float Footing(float distance) => LegAt(distance) is { IsLeap: true } leap ? leap.Start : distance;

    /// <summary>How far along the nearest point of the ground lies.</summary>
    public float DistanceOf(Vector2 point)
    {
        var (least, distance) = (float.PositiveInfinity, 0f);
        foreach (var leg in legs)
        {
            var direction = (leg.To - leg.From) / leg.Length;
            var along = Maths.Clamp(Vector2.Dot(point - leg.From, direction), 0, leg.Length);
            var gap = Vector2.Distance(point, leg.From + direction * along);
            if (!leg.IsLeap && gap < least) (least, distance) = (gap, leg.Start + along);
        }

        return distance;
    }

    private Leg LegAt(float distance)
    {
        foreach (var leg in legs)
            if (distance <= leg.End) return leg;
        return legs[^1];
    }

    private readonly record struct Leg(Vector2 From, Vector2 To, float Start, bool IsLeap)
    {
        public float Length => Vector2.Distance(From, To);
        public float End => Start + Length;
    }
}
