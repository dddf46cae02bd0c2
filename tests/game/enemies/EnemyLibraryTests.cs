/*
 * Tries out parts that enemies are built from, each in a small scene with just the ground, targets
 * and components it needs. Actions and health calls are run directly and their effect is read
 * straight away, while sight, falling, flying and landing are left to run for some time. Where a
 * rule must hold during the whole movement, a handler set as AfterFrame checks or records it frame
 * by frame. Runner gives the action tests a state controller to act on.
 */
namespace Orrwn.Tests;

/// <summary>What the imps' own tests do not reach.</summary>
public class EnemyLibraryTests
{
    [Fact]
    public void Every_hit_costs_one_point_and_the_dead_take_no_more()
    {
        var heard = new List<string>();
        // Three points last for three hits, whatever their amount. The first leaves 2, the special
        // one leaves 1 without telling TakeDamageDelegate, and the third kills, so it reports
        // "die" and not "hurt". The fourth is ignored.
        var health = new EnemyHeath
        {
            maxHealth = 3,
            currentHealth = 3,
            OnTakeDamageNoDie = [() => heard.Add("hurt")],
            OnTakeSpecialDamage = [() => heard.Add("special")],
            OnDie = [() => heard.Add("die")],
        };
        health.TakeDamageDelegate += amount => heard.Add($"{amount}");
        using var game = TestGame.On(scene => scene.Child("Enemy").Add(health));

        health.TakeDamage(5);
        health.TakeSpecialDamage(5);
        health.TakeDamage(1);
        health.TakeDamage(1);
        health.Restore();

        Assert.Equal(["5", "hurt", "special", "1", "die"], heard);
        // Restore refills the points but does not revive: health is back at 3 while Alive stays
        // false.
        Assert.Equal((3, false), (health.CurrentHealth, health.Alive));
    }

    [Fact]
    public void A_walker_with_a_ray_follows_a_slope_at_its_speed()
    {
        using var game = TestGame.On(scene =>
        {
            // A rise of 3.64 over 10 is a slope of 20 degrees, the angle expected of the velocity
            // below.
            scene.AddGround(new(-10, -3.64f), new(10, 3.64f), new(10, -9));
            Runner(scene.Child("Walker", y: 2).With(new Body())).useRaycast = true;
        });
        var runner = game.Find<StateController>();

        new LeftRightMovement_Action { setVelocity = true, Speed = new() { Float = 4 }, layerMask = Layers.Terrain }
            .Execute(runner);

        // The speed of 4 is measured along the slope, so about 3.76 of it is sideways and 1.37
        // upwards. Setting 4 sideways and adding the climb would be too fast.
        Assert.Equal(4, runner.Rigidbody!.Velocity.Length(), 0.01f);
        Assert.Equal(20, Maths.Angle(runner.Rigidbody.Velocity.XY()), 0.1f);
    }

    [Fact]
    public void Following_keeps_within_its_limits_and_looking_turns_no_faster_than_its_speed()
    {
        using var game =
            TestGame.On(scene => Runner(scene.Child("Runner")).WayPoints = [scene.Child("A", z: 5), scene.Child("B", 50, -50)]);
        var runner = game.Find<StateController>();
        var (self, shared) =
            (new ScriptableTransform { Transform = runner.Node }, new ScriptableStateController { StateController = runner });
        var next = new IncreaseNextWayPoint_Action { TargetController = shared };

        // Moves the goal from A to B. A lies straight ahead of the runner, so looking at it would
        // cause no turn to measure.
        next.Execute();
        new LookAtDestination_Action { TargetTransform = self, TargetController = shared, RotationSpeed = new() { Float = 15 } }
            .Execute();
        new FollowTransform_Action
        {
            TargetTransform = new() { Transform = runner.WayPoints[1] },
            CurrentTransform = self,
            DeltaTime = new() { Float = 1 },
            Limits = new(3, 4, -5, -6),
        }.Execute();
        // From the last of the two way points the index wraps round to 0.
        next.Execute();

        // A rotation speed of 15 radians a second over a frame of 1/30 second allows half a
        // radian, about 28.6 degrees, which is less than the turn B asks for.
        Assert.Equal(0.5f * Maths.DegreesPerRadian, Maths.AngleBetween(Vector3.UnitZ, runner.Node.Forward), 0.1f);
        Assert.True(runner.Node.Forward is { X: > 0, Y: < 0 });
        // B at (50, -50) lies far outside the limits, so x stops at 3 and y at -6.
        Assert.Equal((new Vector3(3, -6, 0), 0), (runner.Node.Position, runner.NextWayPoint));
    }

    [Fact]
    public void A_field_of_view_lists_what_is_ahead_and_not_hidden()
    {
        using var game = TestGame.On(scene =>
        {
            // Seen and Hidden are equally far away, about 4.5, and equally far off the line of
            // sight, about 27 degrees, so only the wall tells them apart. Behind is near enough
            // but at the back, and Far is ahead but beyond the radius of 8.
            foreach (var (name, x, y) in new[] { ("Seen", 4, 2), ("Hidden", 4, -2), ("Behind", -4, 0), ("Far", 14, 0) })
                scene.Child(name, x, y).With(new CircleCollider()).Layer = Layers.Player;
            // The block fills x 2 to 3 and y -0.5 to -3. The line from the eye to Hidden enters it
            // at y -1, while the line to Seen passes above.
            scene.AddGround(new(2, -0.5f), new(3, -0.5f), new(3, -3), new(2, -3));
            var eye = scene.Child("Eye");
            // Forward is the z axis, so a quarter turn about y points the eye along positive x,
            // into the plane of the scene.
            eye.Rotation = Maths.Rotation(new Vector3(0, 90, 0));
            eye.Add(new FieldOfView
            {
                RelativeTransform = eye,
                ViewRadius = 8,
                ViewAngle = 90,
                TargetMask = LayerMask.Of(Layers.Player),
                ObstacleMask = Layers.Walls,
            });
        }).Wait(0.3f);

        Assert.Equal("Seen", Assert.Single(game.Find<FieldOfView>().VisibleTargets).MyTransform.Name);
    }

    [Fact]
    public void A_trigger_fits_itself_to_the_floor_and_then_grows_to_the_room()
    {
        using var game = TestGame.On(scene =>
        {
            scene.AddGround(new(-8, 0), new(12, 0), new(12, -2), new(-8, -2));
            var zone = scene.Child("Zone");
            zone.Add(new AdjustableTrigger
            {
                wall = Layers.Walls,
                boxCollider = zone.Add(new BoxCollider { IsTrigger = true }),
                targetToFollow = scene.Child("Target", y: 1),
                maxDistanceFromWall = 3,
                inside = new(4, 1, 0),
            });
        });
        var trigger = game.Find<AdjustableTrigger>();

        trigger.Adjust();
        // The floor runs from -8 to 12. The fitted box keeps its middle at 2 but is 16 wide, 4
        // less than the floor.
        Assert.Equal(Rect.Around(new(2, 5), new(16, 1)), trigger.boxCollider.Bounds);
        trigger.Adapt();
        // Adapt starts from the box that Adjust left and widens it to the floor's full extent, -8
        // to 12.
        Assert.Equal(new(new(-8, -2), new(12, 21)), trigger.boxCollider.Bounds);
    }

    [Fact]
    public void A_barrier_blinks_off_for_one_frame()
    {
        var barrier = new Node("Barrier");
        using var game = TestGame.On(scene => scene.Child("Keeper")
            .Add(new MagicalBarrierController { magicalBarrier = scene.Attach(barrier) }));

        // Until stops at the first frame with the barrier off, so a single further frame tells a
        // blink of one frame from a longer gap.
        game.Until(() => !barrier.Active, within: 0.2f).Frames(1);

        Assert.True(barrier.Active);
    }

    /// <summary>Where the piece comes apart, from the player, after she has walked this long to the right.</summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 1f)]
    public void A_piece_of_a_beaten_enemy_flies_away_from_the_player_and_lies_flat_where_it_lands(float side, float walk)
    {
        Node clod = null!;
        // The piece waits switched off, because it must not fly until the player has finished
        // walking and it has been placed beside her.
        using var game = Course.On(Course.Flat, scene => (clod = scene.Attach(Remains.Clod.Build())).Active = false);
        var her = game.Hold(Key.Right).Wait(walk).Release(Key.Right).Wait(0.5f).Pilot.Foot.X;
        clod.LocalPosition = new(her + side, 1, 0);
        clod.Active = true;
        var piece = game.Find<EnemyParticles>();
        var (peak, worstTilt) = (1f, 0f);
        // Sampling ends at the landing, since a piece lying flat no longer points along its
        // velocity and would spoil the tilt. Until then, local up is taken as the way the piece
        // points.
        game.AfterFrame = () =>
        {
            if (piece.enemyParticlesAnimator.IsIn("Land")) return;
            peak = MathF.Max(peak, piece.Node.Position.Y);
            var pointing = Vector3.Transform(Vector3.UnitY, piece.Node.Rotation);
            worstTilt = MathF.Max(worstTilt, Maths.AngleBetween(pointing, piece.enemyParticlesRigidbody.Velocity));
        };

        game.Until(() => piece.enemyParticlesAnimator.IsIn("Land"), within: 3).Frames(3);

        // Multiplying by side makes outward positive for both cases. The piece starts 1 away from
        // her, so it has to travel at least another 0.5 outwards.
        Assert.True((piece.Node.Position.X - her) * side > 1.5f, $"It landed at {piece.Node.Position.X}, she stands at {her}.");
        Assert.True(peak > 1.2f, $"It rose only to {peak}.");
        Assert.True(worstTilt < 20, $"In flight it pointed {worstTilt} degrees off its heading.");
        Assert.Equal(Quaternion.Identity, piece.Node.Rotation);
    }

    [Fact]
    public void The_pieces_of_beaten_enemies_come_in_two_sizes()
    {
        var clods = new List<Node>();
        using var game = Course.On(Course.Flat, scene =>
        {
            for (var i = 0; i < 16; i++) clods.Add(scene.Attach(Remains.Clod.Build()));
            foreach (var clod in clods) clod.LocalPosition = new(4, 1, 0);
        });

        game.Frames(3);

        var large = clods.Count(clod => clod.Get<EnemyParticles>()!.enemyParticlesAnimator.IsIn("Large"));
        // At least one of the sixteen must be large and at least one must not be, so a single size
        // for all fails.
        Assert.InRange(large, 1, clods.Count - 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dropping_archer_stays_on_its_ledge_when_reset_in_mid_fall_or_with_no_ground_below(bool hasGround)
    {
        using var game = TestGame.On(scene =>
        {
            // Without ground the archer has nothing to land on and must not leave the ledge at
            // all, so that case needs no reset.
            if (hasGround) scene.AddGround(new(-5, 0), new(5, 0), new(5, -5), new(-5, -5));
            var ledge = scene.Child("Ledge", x: hasGround ? 0 : 20, y: 10);
            ledge.Child("Archer").Add(new FallingArcher
            {
                animator = ledge.Add(new Animator { Graph = new(Clip.Still.As("Fall"), Clip.Still.As("GroundHit")) }),
                layerMask = LayerMask.Of(Layers.Ground),
                velocity = 5,
            });
        });
        var archer = game.Find<FallingArcher>();

        archer.Fall();
        // At velocity 5 this is too short for the drop of 10, so the reset comes in mid fall. The
        // 2 seconds after it would reveal a fall that carried on regardless.
        game.Wait(0.3f);
        if (hasGround) archer.ResetPosition();
        game.Wait(2);

        Assert.Equal(archer.Node.Parent!.Position, archer.Node.Position);
    }

    /// <summary>
    /// The shot starts at x 3, y 6. A target 6 away is hit at its own x, but one only 0.5 away, or
    /// directly level with the shot at 3, is overshot by 2.
    /// </summary>
    [Theory]
    [InlineData(-3, -3)]
    [InlineData(3.5f, 5.5f)]
    [InlineData(3, 5)]
    public void A_projectile_overshoots_a_near_target_and_falls_straight_down_past_it_nose_first(float targetX, float landsAt)
    {
        using var game = TestGame.On(scene =>
        {
            scene.AddGround(new(-20, 0), new(20, 0), new(0, -5));
            var shot = scene.Child("Shot", 3, 6).With(new CircleCollider { Radius = 0.1f });
            shot.Layer = Layers.EnemyAttacks;
            shot.Add(new Projectile
            {
                projectileRigidbody = shot.Add(new Body { GravityScale = 0, IsFast = true }),
                projectileRenderer = shot.Add(new SpriteRenderer()),
                targetTransform = new() { Transform = scene.Child("Target", targetX, 6) },
                velocity = 6,
            });
        });
        var projectile = game.Find<Projectile>();
        var before = projectile.Node.Position;
        game.AfterFrame = () =>
        {
            var (node, flown) = (projectile.Node, projectile.Node.Position - before);
            // Frames with hardly any movement are left out, as they give no direction to compare.
            // A positive dot product means that the nose is within 90 degrees of the path flown
            // since the last frame.
            if (!projectile.isColliding && flown.Length() > 0.01f)
                Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitY, node.Rotation), flown) > 0, "It flies tail first.");
            before = node.Position;
        };

        game.Until(() => projectile.isColliding, within: 3).Wait(0.2f);

        // The height of 0.1 is the collider's radius, so the shot must rest on the ground surface
        // and stay there after the extra wait.
        Assert.InRange(Vector2.Distance(new(landsAt, 0.1f), projectile.Node.Position.XY()), 0, 0.1f);
        Assert.Equal(targetX < 0, projectile.projectileRenderer.FlipX);
    }

    /// <summary>
    /// The controller gets an empty state, so that only the action under test moves the node.
    /// </summary>
    private static StateController Runner(Node node) => node.Add(new StateController { CurrentState = new() });
}
