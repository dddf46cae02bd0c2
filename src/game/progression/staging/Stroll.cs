namespace Orrwn.Game;

/// <summary>The few steps that the player takes by herself while a dialog or a cutscene holds the controls.</summary>
public sealed class Stroll : Behaviour
{
    /// <summary>Far enough that neither of two speakers hides the other.</summary>
    private const float SpeakingDistance = 2.1f;

    /// <summary>A walk runs on by about this much after it has been told to stop.</summary>
    private const float Overrun = 0.25f;

    /// <summary>How far ahead of the player's middle a wall or a brink is noticed.</summary>
    private const float Caution = 0.8f;

    public required PlayerMovementOvveride Walk;

    /// <summary>A walk ends early where this fails, and at a wall.</summary>
    public required Func<Vector3, bool> IsOverFirmGround;

    private Vector3 heading;

    public bool IsUnderWay { get; private set; }

    private Node Player => Walk.playerTransform.Transform ?? throw new InvalidOperationException("There is no player.");

    private Vector3 Knee => Player.Position - Vector3.UnitY * 0.6f;

    public void To(float x) => Go(x, endsFacingRight: x > Player.Position.X);

    /// <summary>Goes to stand facing something: on the nearer side, or on the other if that has no room.</summary>
    public void Beside(Node other)
    {
        var nearSide = Player.Position.X <= other.Position.X ? -1 : 1;
        foreach (var side in (ReadOnlySpan<int>)[nearSide, -nearSide])
        {
            var x = other.Position.X + side * SpeakingDistance;
            if (!CanWalkTo(x)) continue;
            Go(x, endsFacingRight: side < 0);
            return;
        }
    }

    public void Halt()
    {
        if (!IsUnderWay) return;
        IsUnderWay = false;
        Walk.StopAllRoutines();
        Walk.MoveAmount.Float = Walk.HorizontalToOverride.Float = 0;
    }

    protected override void OnCreate() => Walk.keepInputsDisable = true;

    protected override void OnFrame()
    {
        if (!IsUnderWay) return;
        var isAtWall = Physics.CastRay(Knee, heading, Caution, Layers.Walls, out _);
        if (isAtWall || !IsOverFirmGround(Player.Position + heading * Caution)) Halt();
    }

    private bool CanWalkTo(float x)
    {
        var gap = x - Player.Position.X;
        var ahead = Vector3.UnitX * MathF.CopySign(1, gap);
        return !Physics.CastRay(Knee, ahead, MathF.Abs(gap) + 0.6f, Layers.Walls, out _)
            && Physics.CastRay(Knee with { X = x } + ahead * 0.5f, -Vector3.UnitY, 1.6f, Layers.Footing, out _);
    }

    private void Go(float x, bool endsFacingRight)
    {
        var gap = x - Player.Position.X;
        heading = Vector3.UnitX * MathF.CopySign(1, gap);
        IsUnderWay = MathF.Abs(gap) > 2 * Overrun;
        if (IsUnderWay) Walk.ForceMovePlayer(MathF.Sign(gap), MathF.Abs(gap) - Overrun, gap > 0, endsFacingRight, null, Halt);
        else Walk.playerSpriteRenderer.value?.FlipX = endsFacingRight;
    }
}
