/*
 * Runs small actions and responders and checks the values they leave behind. Some are called
 * directly through Execute or a method of their own, others are hung on an ActionHook so that the
 * game runs them at its start and on its updates. Values pass in and out through Scriptable
 * holders: a test keeps hold of one, lets an action write to it, and reads it afterwards.
 */
namespace Orrwn.Tests;

/// <summary>The small commands that states and scene events are wired to.</summary>
public class CommandTests
{
    [Fact]
    public void Time_actions_slow_the_frames_but_not_the_steps_and_keep_to_the_one_frame_rate()
    {
        var (frame, step) = (new ScriptableFloat(), new ScriptableFloat());
        using var game = TestGame.On(scene => scene.Add(new ActionHook
        {
            StartActions =
            [
                new SetTime_Action { TimeScale = new() { Float = 0.25f } },
                new SetTargetFrameRate_Action { targetFrameRate = 144 },
            ],
            UpdateActions = [new DeltaTime_Action { DeltaTime = frame }, new FixedDeltaTime_Action { FixedDeltaTime = step }],
        })).Frames(1);

        // Frames last 1/30 second although 144 a second were asked for, and a time scale of 0.25
        // shortens the measured frame to about 0.0083. The fixed step must not shrink with it.
        Assert.Equal(0.25f / 30, frame.Float, 1e-6f);
        Assert.Equal(Time.Step, step.Float);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camera_stops_following_upwards_only_where_that_is_allowed(bool allowed)
    {
        // The camera gets 2 seconds to settle, because the height taken next is later compared
        // exactly.
        using var game = Course.On(Course.Flat).Wait(2);
        var camera = FollowCamera.Current!.Node;
        var height = camera.Position.Y;

        new SetCamera_Action { FollowVertical = false, Allow = new() { Bool = allowed } }.Execute();
        game.Hold(Key.Up).Wait(1.5f);

        // The case that is not allowed also proves that holding Up does move the camera, without
        // which the other case would pass for nothing.
        Assert.Equal(allowed, camera.Position.Y == height);
    }

    [Fact]
    public void Actions_reach_a_runners_body_and_its_references_by_key()
    {
        var (body, front, back) = (new Body { GravityScale = 0 }, new SpriteRenderer(), new SpriteRenderer());
        var runner = new StateController { CurrentState = new State() };
        runner.References.data = [new("front", front), new("back", back)];
        using var game = TestGame.On(scene => scene.Child("Runner").With(body, runner));

        new ChangeRigidbodyVelocity_Action { TargetVelocity = new() { VectorField = new(6, 0, 0) } }.Execute(runner);
        new ChangeRigidbodyDrag_Action { TargetRigidbody = new() { Rigidbody = body }, Drag = new() { Float = 3 } }.Execute();
        game.Wait(4);

        // With drag, a body coasts about its speed divided by its drag, here 6 / 3 = 2. After 4
        // seconds practically no speed is left, and the tolerance covers the error of the fixed
        // steps.
        Assert.Equal(2, body.Node.Position.X, 0.15f);
        // Without a key the first reference of the type is returned. Keys are case-sensitive, so
        // "Back" throws where "back" is found.
        Assert.Equal((front, back), (runner.References.Get<SpriteRenderer>(), runner.References.Get<SpriteRenderer>("back")));
        Assert.Throws<InvalidOperationException>(() => runner.References.Get<SpriteRenderer>("Back"));
    }

    [Fact]
    public void Responders_turn_fade_size_and_place_their_object()
    {
        using var game = TestGame.Empty();
        var node = Stage.Root.Child("Shelf", x: 10).Child("Doll");
        var sprite = node.Add(new SpriteRenderer { Color = new(1, 0, 0) });
        var placer = node.Add(new TransformHelper { defaultPosition = Vector3.UnitY });
        var model = new ScriptableSpriteRenderer { Field = new SpriteRenderer() };

        // The model is not flipped, so reverse flips the sprite, and the Flip that follows turns
        // it back.
        new SetFlipBasedOnScripbaleFloat { scriptableSpriteRenderer = model, spriteRenderer = sprite, reverse = true }.SetFlip();
        Assert.True(sprite.FlipX);
        new FlipSprite { sprite = sprite }.Flip();
        new SpriteRendererHelper { spriteRenderer = sprite }.SetAplha(0.5f);
        Assert.Equal((false, new Color(1, 0, 0, 0.5f)), (sprite.FlipX, sprite.Color));

        placer.SetSize(2);
        // Must follow SetSize, which sets all three axes and would overwrite the -1 on x.
        node.Add(new SetTransformScale()).SetXScale(-1);
        placer.SetPosition(Stage.Root);
        Assert.Equal((new Vector3(-1, 2, 2), Vector3.Zero), (node.LocalScale, node.Position));
        placer.ResetSizeToDelfault();
        placer.ResetPositionToDelfault();
        // The default position is local to the shelf: (0, 1, 0) below a parent at x 10 gives (10,
        // 1, 0). SetPosition above went to the root's world position instead.
        Assert.Equal((Vector3.One, new Vector3(10, 1, 0)), (node.LocalScale, node.Position));
    }

    /// <summary>
    /// The lift added to the straight line is 4 * height * t * (1 - t). Halfway that is 2 on top of
    /// 1, at the end it is 0, and at t = 2 it is -16 on top of 4, hence -12.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 3)]
    [InlineData(1, 4, 2)]
    [InlineData(2, 8, -12)]
    public void A_parabola_is_lifted_halfway_and_goes_on_past_its_end(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), MathParabola.Parabola(Vector2.Zero, new Vector2(4, 2), height: 2, t));
}
