namespace Orrwn.Tests;

/// <summary>A level's screen as a map of spots to stand on, with the frames that it takes to get from any one to any other.</summary>
internal sealed class ArcadeTerrain
{
    public const float Left = 1, Right = 19;

    private const int Columns = 41, Storeys = 4;
    private const float Unreachable = 500;

    public readonly float Gravity, JumpCut, JumpSpeed, Stride;

    private readonly (float Left, float Right, float Top)[] ledges;
    private readonly List<(int Index, float X, float Y)> spots = [];
    private readonly float[,] frames = new float[Columns * Storeys, Columns * Storeys];

    public ArcadeTerrain(Node screen, rg_PlayerController hero)
    {
        (Gravity, JumpCut) = (-Physics.Gravity.Y * hero.rb.GravityScale, hero.extraGravity);
        (JumpSpeed, Stride) = (hero.jumpForce, hero.runSpeed / Time.TargetFrameRate);
        ledges = [.. screen.Collect<Collider>([]).Select(ground => (ground.Bounds.Min.X, ground.Bounds.Max.X, ground.Bounds.Max.Y))
            .OrderByDescending(ledge => ledge.Y)];
        foreach (var (left, right, top) in ledges)
            for (var x = MathF.Max(left - 0.5f, Left); x <= MathF.Min(right + 0.5f, Right); x += 0.5f)
                spots.Add((SpotAt(x, top), x, top));
        MeasureWays();
    }

    public int SpotAt(float x, float y) => (int)((y + 0.5f) / 3) * Columns + (int)(x * 2 + 0.5f);

    /// <summary>The height of the first footing below a place, or within so much to its side.</summary>
    public float GroundUnder(float x, float y, float reach)
    {
        foreach (var (left, right, top) in ledges)
            if (top <= y + 0.05f && x > left - reach && x < right + reach) return top;
        return ledges[^1].Top;
    }

    /// <summary>For each spot, how far it is to the best place from which to do one of the errands.</summary>
    public float[] FramesTo(List<ArcadeErrand> errands)
    {
        var result = new float[Columns * Storeys];
        Array.Fill(result, Unreachable);
        foreach (var goal in spots)
        {
            var price = errands.Min(errand => errand.PriceAt(goal.X, goal.Y));
            if (price >= Unreachable || GroundUnder(goal.X, goal.Y, reach: 0.1f) < goal.Y) continue;
            foreach (var spot in spots)
                result[spot.Index] = MathF.Min(result[spot.Index], price + frames[spot.Index, goal.Index]);
        }

        return result;
    }

    private void MeasureWays()
    {
        foreach (var from in spots)
        {
            foreach (var to in spots) frames[from.Index, to.Index] = from == to ? 0 : Unreachable;
            foreach (var plan in ArcadePlan.All(throwSide: 0))
            {
                var hare = new HareModel { X = from.X, Y = from.Y, IsGrounded = true };
                for (var frame = 0; frame < ArcadeForecast.Horizon; frame++)
                {
                    hare.Advance(plan, frame, this);
                    if (!hare.IsGrounded) continue;
                    ref var known = ref frames[from.Index, SpotAt(hare.X, hare.Y)];
                    known = MathF.Min(known, frame + 2);
                }
            }
        }

        foreach (var (via, _, _) in spots)
            foreach (var (from, _, _) in spots)
                foreach (var (to, _, _) in spots)
                    frames[from, to] = MathF.Min(frames[from, to], frames[from, via] + frames[via, to]);
    }
}

/// <summary>Somewhere to be: at a height, between a least and a greatest distance from a place.</summary>
/// <param name="Price">Frames added to the way there, which puts it behind better errands.</param>
internal readonly record struct ArcadeErrand(float X, float Y, float Nearest, float Farthest, float Price)
{
    public float PriceAt(float x, float y) =>
        MathF.Abs(y - Y) < 1.5f && MathF.Abs(x - X) >= Nearest && MathF.Abs(x - X) <= Farthest ? Price : float.MaxValue;
}
