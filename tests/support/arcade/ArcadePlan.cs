namespace Orrwn.Tests;

/// <summary>Most of a second of key presses: one way and then another, with a jump or none, after a throw or none.</summary>
/// <param name="Throw">The side to throw to in the first frame, or 0.</param>
/// <param name="JumpAt">The frame of the jump, or -1.</param>
/// <param name="HoldUntil">The frame in which the jump button is let go.</param>
internal readonly record struct ArcadePlan(int Throw, int First, int Then, int JumpAt, int HoldUntil)
{
    private const int TurnAt = 6;

    private static readonly int[] Ways = [0, -1, 1];
    private static readonly (int At, int Until)[] Jumps = [(-1, 99), (-1, 0), (0, 99), (0, 2), (TurnAt, 99)];

    public static IEnumerable<ArcadePlan> All(int throwSide) =>
        from jump in Jumps
        from first in Ways
        from then in Ways
        select new ArcadePlan(throwSide, first, then, jump.At, jump.Until);

    public int WayAt(int frame) => frame == 0 && Throw != 0 ? Throw : frame < TurnAt ? First : Then;

    public bool JumpsAt(int frame) => frame == JumpAt;

    public bool HoldsJump(int frame) => frame < HoldUntil;
}

/// <summary>How the hare moves, closely enough to plan by.</summary>
internal struct HareModel
{
    public const int RootedFrames = 6;

    public float X, Y, Rise;
    public bool IsGrounded;

    /// <summary>Frames for which a throw still keeps it from running.</summary>
    public int Rooted;

    public void Advance(in ArcadePlan plan, int frame, ArcadeTerrain terrain)
    {
        var pull = terrain.Gravity + (Rise > 0 && !plan.HoldsJump(frame) ? terrain.JumpCut : 0);
        var from = Y;
        Y += (2 * Rise - 3 * pull * Time.Step) * Time.Step;
        Rise -= 2 * pull * Time.Step;

        // It counts on less of a ledge to land on than it must leave behind to fall.
        var ground = Rise < 0 ? terrain.GroundUnder(X, from, reach: IsGrounded ? 0.3f : 0.2f) : float.MinValue;
        IsGrounded = Y <= ground;
        if (IsGrounded) (Y, Rise) = (ground, 0);
        if (IsGrounded && plan.JumpsAt(frame)) (Rise, Rooted) = (terrain.JumpSpeed, 0);
        if (--Rooted <= 0) X = Math.Clamp(X + plan.WayAt(frame) * terrain.Stride, ArcadeTerrain.Left, ArcadeTerrain.Right);
        if (frame == 0 && plan.Throw != 0 && IsGrounded) Rooted = RootedFrames;
    }
}
