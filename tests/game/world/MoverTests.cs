/*
 * Exercises components that move, push, spin or drop scene objects, along with the player's shadow
 * and a cap on live effects. The tests build a small scene inside a disposable game, set a
 * component going by a direct call or a key, and let game time pass with Wait or Frames before
 * comparing positions, velocities or flags. TestGame gives a bare scene, while Course adds ground
 * given as a line of points and a player to walk on it. Game time moves only when a test asks for
 * it, so what is read between two waits belongs to a single moment.
 */
namespace Orrwn.Tests;

public class MoverTests
{
    /// <summary>
    /// The cart starts at x = 3. An absolute end of 10 stays 10, while a relative one becomes 3 +
    /// 10 = 13. At speed 0.1 the move finishes about one unit short, hence 9 and 12, and at speed 9
    /// it lands on 10 itself.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 9)]
    [InlineData(true, 0.1f, 12)]
    [InlineData(false, 9, 10)]
    public void A_move_ends_near_its_end_however_fast_it_goes(bool relative, float speed, float end)
    {
        var events = new List<string>();
        var mover = new MoveObjects
        {
            UseRelativePosition = relative,
            End = new(10, 0, 0),
            StartMovingEvent = [() => events.Add("start")],
            EndMovingEvent = [() => events.Add("end")],
        };
        using var game = TestGame.On(scene => scene.Child("Cart", x: 3).Add(mover));

        mover.SimpleMove(speed);
        game.Wait(3);

        Assert.Equal(end, mover.Node.Position.X, 0.2f);
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void A_follower_closes_in_on_a_spinning_mover_and_keeps_its_distance()
    {
        using var game = TestGame.On(scene =>
        {
            var cart = scene.Child("Cart").With(new AxisRotator { Axis = new(0, 0, 9) });
            cart.Add(new MoveTransform
            {
                targetTransform = cart,
                targetFinalPosition = scene.Child("End", x: 20),
                velocityOverTime = Curve.Constant(10),
            });
            scene.Child("Dog").Add(new FollowTarget { target = cart });
        });

        game.Find<MoveTransform>().Move();
        game.Wait(5);

        Assert.Equal(20, game.Find("Cart").Position.X, 0.4f);
        // The rotator turns 9 degrees a second about Z, so 5 seconds give 45. Moving the cart must
        // not disturb its spin, nor the spin bend its path.
        Assert.Equal(45, game.Find("Cart").LocalAngle, 0.5f);
        Assert.InRange(game.Find("Cart").Position.X - game.Find("Dog").Position.X, 2, 2.5f);
    }

    [Fact]
    public void The_oldest_effect_makes_way_and_a_reused_one_counts_as_new()
    {
        using var game = TestGame.On(_ => { });
        // ToList creates the effects once. A lazy query would add new ones to the stage each time
        // it was enumerated.
        var effects =
            Enumerable.Range(0, PullLast.MAXCOUNT).Select(_ => Stage.Root.Child("Effect").With(new PullLast())).ToList();
        // Switching the first effect off and on makes it the newest, which leaves effects[1] as
        // the oldest when one more than MAXCOUNT arrives.
        effects[0].Active = false;
        effects[0].Active = true;

        Stage.Root.Child("Effect").Add(new PullLast());

        Assert.Same(effects[1], Assert.Single(effects, effect => !effect.Active));
    }

    /// <summary>
    /// The body starts at x = 5 and is pushed right. A distance of 2 ends at 7, while 9 would reach
    /// 14 but meets the wall at x = 10, where the body's half width of 0.5 stops its centre at 9.5.
    /// </summary>
    [Theory]
    [InlineData(2, 7)]
    [InlineData(9, 9.5f)]
    public void A_push_slides_a_body_away_from_the_player_as_far_as_a_wall(float distance, float end)
    {
        var imp = new RigidbodyFunctions { excludeY = true };
        using var game = Course.On([new(-9, 0), new(10, 0), new(10, 9), new(12, 9)], scene =>
            scene.Child("Imp", 5, 0.52f).With(new Body(), new BoxCollider(), imp).Layer = Layers.Enemies);
        imp.target = PlayerVars.Transform;

        imp.FreezePostition();
        imp.MoveToOppositeDirection(distance);
        game.Wait(1);

        Assert.Equal(end, imp.Node.Position.X, 0.1f);
        // Pinning and pushing must both have let go by now: a body left kinematic would ignore
        // forces, and one left a trigger would no longer be solid.
        Assert.False(imp.Node.Require<Body>().IsKinematic || imp.Node.Require<Collider>().IsTrigger);
    }

    [Fact]
    public void A_body_switched_off_while_pinned_is_solid_and_free_when_it_comes_back()
    {
        var imp = new RigidbodyFunctions();
        using var game = Course.On(Course.Flat, scene =>
            scene.Child("Imp", 5, 0.52f).With(new Body(), new BoxCollider(), imp).Layer = Layers.Enemies);

        imp.FreezePostition();
        game.Frames(1);
        // The body goes off one frame after being pinned, while the pin still holds, so the
        // release cannot depend on the pin running its full time.
        imp.Node.Active = false;
        imp.Node.Active = true;
        game.Wait(1);

        Assert.False(imp.Node.Require<Body>().IsKinematic || imp.Node.Require<Collider>().IsTrigger);
    }

    [Fact]
    public void A_heavy_object_falls_faster_sticks_where_it_lands_and_starts_afresh()
    {
        var body = new Body { Mass = 3 };
        using var game = Course.On(Course.Flat, scene => scene.Child("Coin", 9, 30)
            .With(body, new CircleCollider(), new PhysicsObject { lockXOnCollisionEnter = true }).Layer = Layers.Pickups);

        var before = body.Velocity.Y;
        // Mass 3 gives three times the usual gravity, a change of -29.43 in one second. From a
        // height of 30 the coin falls about 15 units in that time, so it is still in the air and
        // no landing spoils the figure.
        Assert.Equal(-9.81f * 3, game.Wait(1).Find("Coin").Require<Body>().Velocity.Y - before, 0.01f);
        game.Wait(1);
        Assert.True(body.Locks.HasFlag(Locks.X));
        body.Node.Active = false;
        body.Node.Active = true;

        // The X lock taken on landing is dropped when the object comes back, and only the lock on
        // spin remains.
        Assert.Equal(Locks.Spin, body.Locks);
    }

    [Fact]
    public void The_shadow_lies_along_the_slope_fades_as_the_player_rises_and_is_gone_over_a_drop()
    {
        using var game = Course.On([new(-20, -10), new(4, 2), new(4, -40), new(30, -40)]).Wait(0.5f);
        var shadow = game.Find("Shadow");
        // Read before the jump, as the faded shadow is measured against this value.
        var standing = shadow.Require<SpriteRenderer>().Alpha;

        game.Press(Key.Space).Wait(0.3f);

        // The ground climbs 12 over a run of 24, and the arctangent of 0.5 is 26.6 degrees. The
        // slope passes through height 0 at x = 0, where the shadow stays while the player is in
        // the air.
        Assert.Equal(26.6f, shadow.LocalAngle, 0.1f);
        Assert.Equal(0, shadow.Position.Y, 0.1f);
        Assert.InRange(shadow.Require<SpriteRenderer>().Alpha, 0.1f, standing / 2);

        // Off the ledge the ground is too far below for any shadow, and none is left behind at the edge.
        game.Wait(1).Hold(Key.Right).Until(() => game.Pilot.Foot.Y < -3);
        Assert.Equal(0, shadow.Require<SpriteRenderer>().Alpha);
    }

    [Fact]
    public void A_mover_jumps_to_its_end_goes_home_and_can_be_turned_about()
    {
        var events = 0;
        var mover = new MoveObjects { StartMovingEvent = [() => events++], EndMovingEvent = [() => events += 10] };
        using var game = TestGame.On(scene => scene.Child("Lift", x: 1).With(mover));
        mover.SetStartToCurrent();
        mover.SetEnd(Stage.Root.Child("Top", x: 1, y: 20));

        mover.Teleport();
        // The start event adds 1 and the end event adds 10, so 11 means that a teleport raises
        // both, once each.
        Assert.Equal((20, 11), (mover.Node.Position.Y, events));
        mover.SetSkipEvents = true;
        mover.SwitchBeginEnd();
        mover.SimpleMoveFromCurrentPosition(0.2f);
        game.Wait(3);
        // With the ends switched the lift heads down to 0 and, being slow, stops a little short of
        // it.
        Assert.InRange(mover.Node.Position.Y, 0.5f, 1);

        mover.ResetPosition();
        // The reset goes to the exact start, and the count is still 11 because events were being
        // skipped.
        Assert.Equal((Vector3.UnitX, 11), (mover.Node.Position, events));
    }

    [Fact]
    public void A_body_is_teleported_under_hold_and_can_be_knocked_away_from_its_target()
    {
        using var game = TestGame.Empty();
        var body = Stage.Root.Child("Crate").Add(new Body { GravityScale = 0, Mass = 2 });
        var mover = body.Node.Add(
            new MoveTransform { targetTransform = body.Node, targetFinalPosition = Stage.Root.Child("Goal", x: 5) });
        var knock = body.Node.Add(new RigidbodyFunctions { target = new() { Transform = Stage.Root.Child("Threat", x: 9) } });

        mover.Teleport();
        Assert.True(body.IsKinematic);
        game.Frames(3);
        // The hold lasts at most three frames, after which physics has the body again.
        Assert.Equal((5, false), (body.Node.Position.X, body.IsKinematic));

        knock.AddForceToOppsiteDirection(8);
        mover.ResetPosition();
        // The threat at 9 is to the right of the crate at 5, so the push goes left: a force of 8
        // on a mass of 2 gives -4. The reset moves the crate home without taking that velocity
        // away.
        Assert.Equal((-4, 0), (body.Velocity.X, body.Node.Position.X));
    }

    [Fact]
    public void The_player_is_knocked_backwards_by_her_own_ground_step()
    {
        using var game = Course.On(Course.Flat);
        var (brain, force) = (game.Find<StateController>(), PlayerVars.KnockBack);
        var knock = brain.Node.Add(
            new RigidbodyFunctions { playerController = brain, playerRenderer = PlayerVars.Sprite, Force = force });

        knock.PlayerAddForceToOppsiteDirection(10);

        // No target is given here, so the direction comes from the player's own controller and
        // sprite, and the foot ends at a negative x.
        Assert.InRange(game.Wait(0.5f).Pilot.Foot.X, -2, -0.5f);
    }
}
