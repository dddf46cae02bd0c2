/*
 * Checks how a moving body meets floors, triggers and pushes. Drop builds each scene: a floor with
 * its top at 0, and a ball at height 6 whose collider sits on a child node. It also fills the
 * fields that the tests then change, so it must run before they are read. The Listener on the
 * ball's node writes down each overlap and contact, and the tests compare that list and the ball's
 * position after some simulated time.
 */
namespace Orrwn.Tests;

public class BodyTests
{
    private readonly Listener heard = new();
    private Body ball = null!;
    private Collider floor = null!;

    private Collider Skin => ball.Node.GetBelow<Collider>()!;

    [Fact]
    public void A_body_falls_through_a_trigger_and_rests_on_the_floor_at_its_own_depth()
    {
        // Mist lies at depth 0 and the ball at 7, yet they overlap: depth plays no part in
        // collision, and the ball keeps its own.
        using var game = Drop(scene => scene.Child("Mist", y: 3).Add(new BoxCollider { IsTrigger = true }));

        game.Wait(3);

        Assert.Equal(["overlap Mist", "parted Mist", "contact Ground"], heard.Events);
        Assert.Equal(0, Vector3.Distance(new(0, 0.5f, 7), ball.Node.Position), 0.02f);
        Assert.Equal(Vector3.UnitY, heard.Normal);
    }

    [Fact]
    public void A_shelf_turned_into_a_trigger_under_a_resting_body_lets_it_fall_and_reports_the_overlap()
    {
        Collider shelf = null!;
        using var game = Drop(scene => shelf = scene.AddGround(new(-2, 3), new(2, 3), new(2, 2), new(-2, 2)).Require<Collider>());
        game.Wait(2);
        // The shelf's top is at 3, so the ball, of radius 0.5, rests at about 3.5 here and at 0.5
        // once it has dropped to the floor.
        Assert.True(ball.Node.Position.Y > 3);

        shelf.IsTrigger = true;
        game.Wait(2);

        Assert.True(ball.Node.Position.Y < 1);
        Assert.Contains($"overlap {shelf.Node.Name}", heard.Events);
    }

    /// <summary>
    /// Each case takes the floor away from a body that has already settled, which must wake to it.
    /// If the floor still exists but no longer collides, the contact is reported as left; if it is
    /// switched off or destroyed, no exit is heard.
    /// </summary>
    [Theory]
    [InlineData("matrix", true)]
    [InlineData("ignore", true)]
    [InlineData("layer", true)]
    [InlineData("off", false)]
    [InlineData("destroy", false)]
    public void A_resting_body_notices_that_its_floor_no_longer_bears_it(string how, bool hearsExit)
    {
        using var game = Drop().Wait(5);

        if (how == "matrix") Physics.Matrix.Set(Layers.Ground, Layers.Default, false);
        if (how == "ignore") Physics.Ignore(floor, Skin);
        if (how == "layer") floor.Node.Layer = Layers.Targets;
        if (how == "off") floor.Enabled = false;
        if (how == "destroy") floor.Node.Destroy();
        game.Wait(1);

        Assert.True(ball.Node.Position.Y < -2);
        Assert.Equal(hearsExit, heard.Events.Contains("left Ground"));
    }

    /// <summary>
    /// Mist surrounds the ball's starting point, so there is an overlap without movement. Switching
    /// the node off reports no parting but forgets the overlap, so switching it on reports a second
    /// one.
    /// </summary>
    [Fact]
    public void A_kinematic_body_stays_put_but_still_sets_off_triggers_afresh_each_time_it_is_switched_on()
    {
        using var game = Drop(scene => scene.Child("Mist", y: 6).Add(new BoxCollider { IsTrigger = true }));
        (ball.IsKinematic, ball.Velocity) = (true, Vector3.One);
        var held = ball.Node.Position;

        game.Wait(1);
        ball.Node.Active = false;
        ball.Node.Active = true;
        game.Wait(1);

        Assert.Equal(held, ball.Node.Position);
        Assert.Equal(["overlap Mist", "overlap Mist"], heard.Events);
    }

    [Fact]
    public void A_pooled_projectile_hits_thin_ground_at_any_speed_on_every_flight()
    {
        using var game = Drop(scene => scene.Child("Wire", x: 10).Add(new ChainCollider([new(0, 0), new(0, 20)])));
        (ball.GravityScale, ball.IsFast) = (0, true);
        heard.OnContact = () => ball.Node.Active = false;

        // The position is set before the node is switched on, so that each flight starts clear of
        // the wire.
        for (var flight = 0; flight < 3; flight++)
        {
            (ball.Node.Position, ball.Node.Active) = (new(0, 5, 0), true);
            // A step of 1.9 is longer than the ball is wide. At 9.5 it spans 9 to 10 and at 11.4
            // it spans 10.9 to 11.9, so a test of end positions alone could jump the wire at 10.
            // The contact handler switches the ball off, which ends the loop.
            for (var x = 1.9f; ball.Node.Active && x < 20; x += 1.9f, game.Frames(1)) ball.MoveTo(new(x, 5, 0));
            Assert.InRange(ball.Node.Position.X, 9.4f, 9.6f);
        }

        Assert.Equal(3, heard.Events.Count(each => each == "contact Wire"));
    }

    /// <summary>
    /// At a tenth of its size the ball has a radius of 0.05 and so must rest at that height. At
    /// speed 59 and 60 steps a second it moves nearly a whole unit per step, about ten times its
    /// width.
    /// </summary>
    [Fact]
    public void A_tiny_body_never_falls_through_the_ground()
    {
        using var game = Drop();
        ball.Node.LocalScale = new(0.1f);

        for (var speed = 1; speed < 60; speed += 2)
        {
            (ball.Node.Position, ball.Velocity) = (new(0, 1, 0), new(0, -speed, 0));
            Assert.Equal(0.05f, game.Wait(1).Find("Ball").Position.Y, 0.02f);
        }
    }

    /// <summary>
    /// With mass 2 and a step of 1/60 s, a push of 60 adds 60 / 2 / 60 = 0.5 as a force, 60 / 60 =
    /// 1 as an acceleration, 60 / 2 = 30 as an impulse and 60 as a velocity change. The two frames
    /// hold several steps, so the push must count in one step only.
    /// </summary>
    [Theory]
    [InlineData(PushKind.Force, 0.5f)]
    [InlineData(PushKind.Acceleration, 1)]
    [InlineData(PushKind.Impulse, 30)]
    [InlineData(PushKind.VelocityChange, 60)]
    public void A_push_acts_by_its_kind_and_not_along_a_locked_axis(PushKind kind, float speed)
    {
        using var game = Drop();
        (ball.Mass, ball.Locks) = (2, Locks.Y | Locks.Spin);
        var height = ball.Node.Position.Y;

        ball.Push(new(60, 60, 60), kind);
        game.Frames(2);

        Assert.Equal(0, Vector3.Distance(new(speed, 0, 0), ball.Velocity), 0.001f);
        Assert.Equal(height, ball.Node.Position.Y);
    }

    private TestGame Drop(Action<Node>? furnish = null) => TestGame.On(scene =>
    {
        floor = scene.AddGround(new(-50, 0), new(50, 0), new(50, -1), new(-50, -1)).Require<Collider>();
        ball = scene.Child("Ball", 0, 6, 7).With(heard).Add(new Body());
        ball.Node.Child("Skin").Add(new CircleCollider());
        furnish?.Invoke(scene);
    });

    private sealed class Listener : Behaviour
    {
        /// <summary>
        /// The listener is disabled from the start and still hears everything, so physics events do
        /// not depend on Enabled.
        /// </summary>
        public Listener() => Enabled = false;

        public List<string> Events { get; } = [];
        public Vector3 Normal { get; private set; }
        public System.Action? OnContact { get; set; }

        protected override void OnOverlapEnter(Collider other) => Events.Add($"overlap {other.Node.Name}");

        protected override void OnOverlapExit(Collider other) => Events.Add($"parted {other.Node.Name}");

        protected override void OnContactEnter(Contact contact)
        {
            Events.Add($"contact {contact.Other.Node.Name}");
            Normal = contact.Normal;
            // The handler runs last because it may switch the ball off; the event and the normal
            // are stored by then.
            OnContact?.Invoke();
        }

        protected override void OnContactExit(Contact contact) => Events.Add($"left {contact.Other.Node.Name}");
    }
}
