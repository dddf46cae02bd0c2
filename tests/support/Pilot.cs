namespace Orrwn.Tests;

public sealed partial class TestGame
{
    /// <summary>Steers the player by the keyboard alone.</summary>
    public Pilot Pilot => new(this);
}

/// <summary>
/// Plays Ruzaz as a person would, by pressing keys. Every move ends with all keys up and the player standing, or early
/// if the scene changes or the game takes the controls away; one that cannot be made fails the test.
/// </summary>
public sealed partial class Pilot(TestGame game)
{
    /// <summary>A running player covers this much in one frame, and a walking one a third of it.</summary>
    private const float Stride = 0.5f;

    private readonly PlayerController player =
        PlayerController.Instance ?? throw new InvalidOperationException("There is no player.");

    /// <summary>Where the player's soles are.</summary>
    public Vector2 Foot => player.Node.Position.XY() - new Vector2(0, Ruzaz.HalfHeight);

    public bool IsGrounded => player.Node.Require<StateController>().CurrentState == PlayerStates.OnGround;

    /// <summary>How far the keys that are down will carry the player before a change of keys takes hold.</summary>
    private float Coasting =>
        PlayerVars.MoveAmount.Float / Time.TargetFrameRate
        * (PlayerVars.WalkHeld.Bool && IsGrounded ? PlayerVars.WalkSpeed : PlayerVars.RunSpeed).Float;

    private bool IsInterrupted => IsHeldUp || breakOff?.Invoke() == true;

    private bool IsHeldUp => player.IsDestroyed || !player.IsInputEnabled() || !Input.Player.IsMapEnabled("Player");

    /// <summary>The foot of a marker of a map.</summary>
    public static Vector2 Marker(string map, string name) =>
        Map.Of(map).Layer("Markers").Shapes.First(shape => shape.Name == name).Foot;

    /// <summary>Runs along the ground to an x, hopping onto any step in the way, and walks the last bit.</summary>
    public Pilot WalkTo(float x)
    {
        Drive($"walk to {x}", within: 5 + MathF.Abs(x - Foot.X) / 4, () =>
        {
            var gap = x - Foot.X - Coasting;
            Set(Key.Space, IsGrounded && !Input.IsHeld(Key.Space) && MathF.Abs(gap) > Stride && IsAtWall(gap));
            Set(Key.LeftShift, MathF.Abs(gap) < 2 * Stride);
            return Steer(gap, IsGrounded ? Stride / 4 : Stride) && IsGrounded;
        });
        game.Frames(2);
        return this;
    }

    /// <summary>Walks to the object of that name, as those that are put at markers have.</summary>
    public Pilot WalkTo(string name) => WalkTo(game.Find(name).Position.X);

    /// <summary>
    /// Jumps from here to stand on a point: a ledge, or the far side of a gap. It takes a run-up to the edge if there is
    /// one on the way, and jumps twice if it can and one jump falls short.
    /// </summary>
    public Pilot JumpTo(Vector2 foot) => JumpTo(() => foot);

    /// <summary>Jumps onto something that may be moving, given the middle of its top.</summary>
    public Pilot JumpTo(Node platform) => JumpTo(() => platform.Position.XY());

    /// <summary>Holds down and jumps, to fall through a one-way platform.</summary>
    public Pilot DropThrough()
    {
        game.Hold(Key.Down).Press(Key.Space).Release(Key.Down);
        Drive("land", within: 5, () => IsGrounded);
        return this;
    }

    /// <summary>Goes by way of these points, walking where there is ground all the way and jumping where there is not.</summary>
    public Pilot Climb(params ReadOnlySpan<Vector2> waypoints)
    {
        foreach (var point in waypoints)
        {
            if (IsInterrupted) break;
            if (IsWalkable(point)) WalkTo(point.X);
            else if (point.Y < Foot.Y && MathF.Abs(point.X - Foot.X) < 1) DropThrough();
            else JumpTo(point);
        }

        return this;
    }

    private static bool HasGround(Vector2 foot, out Hit hit) =>
        Physics.CastRay(new(foot.X, foot.Y + 0.6f, 0), -Vector3.UnitY, 1.2f, Layers.Terrain | Layers.Footing, out hit);

    private Pilot JumpTo(Func<Vector2> goal)
    {
        Drive("run up", within: 10, () =>
        {
            var gap = goal() - Foot;
            var atEdge = !HasGround(Foot + new Vector2(MathF.CopySign(Stride, gap.X), 0), out _);
            return MathF.Abs(gap.X) < 4 || atEdge || IsAtWall(gap.X) || Steer(gap.X, Stride);
        });

        var frame = 0;
        Drive($"jump to {goal()}", within: 6, () =>
        {
            var gap = goal() - Foot;
            var rise = player.Rigidbody.Velocity.Y;
            var fallsShort = (gap.Y > -0.2f && rise > -4) || -gap.Y < Drop(MathF.Abs(gap.X) - 1.5f, rise);
            var hasSecondJump = Abilities.DoubleJump.Bool && !PlayerVars.IsDoubleJumping.Bool && !IsGrounded;
            Set(Key.Space, frame == 0 || (hasSecondJump && frame > 2 && rise < 2 && fallsShort));
            Steer(gap.X - Coasting, Stride * 0.6f);
            return ++frame > 2 && IsGrounded;
        });

        if (breakOff is null && !IsInterrupted && MathF.Abs(goal().Y - Foot.Y) > 1)
            Assert.Fail($"Jumped for {goal()} but landed on {Foot}.");
        return WalkTo(goal().X);
    }

    /// <summary>How far the player falls while crossing a distance.</summary>
    private static float Drop(float distance, float rise)
    {
        var seconds = MathF.Max(distance, 0) / PlayerVars.RunSpeed.Float;
        return -rise * seconds - Physics.Gravity.Y * PlayerVars.FallingGravity.Float * seconds * seconds / 2;
    }

    private bool IsAtWall(float direction) =>
        Physics.CastRay(new(Foot.X, Foot.Y + 0.4f, 0), new(direction, 0, 0), 0.7f, Layers.Walls, out _);

    private bool IsWalkable(Vector2 goal)
    {
        var at = Foot;
        while (at.X != goal.X)
        {
            if (!HasGround(at with { X = Maths.Approach(at.X, goal.X, Stride) }, out var hit)) return false;
            at = new(Maths.Approach(at.X, goal.X, Stride), hit.Point.Y);
        }

        return MathF.Abs(at.Y - goal.Y) < 1;
    }

    /// <summary>Holds the key towards a gap, and tells whether it is already closed.</summary>
    private bool Steer(float gap, float tolerance)
    {
        Set(Key.Right, gap > tolerance);
        Set(Key.Left, gap < -tolerance);
        return MathF.Abs(gap) <= tolerance;
    }

    private void Set(Key key, bool held) => _ = held ? game.Hold(key) : game.Release(key);

    private void Drive(string what, float within, Func<bool> decide)
    {
        for (var deadline = Time.RealNow + within; !IsInterrupted && !decide(); game.Frames(1))
            if (Time.RealNow > deadline) Assert.Fail($"Could not {what} in {Stage.SceneName}: the player is at {Foot}.");
        game.Release(Key.Left, Key.Right, Key.Space, Key.LeftShift);
    }
}
