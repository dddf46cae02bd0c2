/*
 * Executes movement and camera actions by hand, without waiting on the game loop, and compares the
 * velocity or camera position they leave with worked values. The actions share their inputs
 * through scriptable holders: one body, one target transform and one camera transform. Scene fills
 * the two transforms, so it has to run before an action or a test reads them.
 */
namespace Orrwn.Tests;

public class SpatialActionTests
{
    /// <summary>
    /// Without gravity, the velocity that the tests read comes from the actions alone.
    /// </summary>
    private readonly Body body = new() { GravityScale = 0 };
    private readonly ScriptableTransform target = new(), camera = new();

    [Fact]
    public void A_glider_turned_by_the_stick_as_the_camera_sees_it_flies_that_way_and_sinks_slowly()
    {
        using var game = Scene();
        var turn = new RotateBasedOnCameraOrientation_Action
        {
            RelativeCamera = camera,
            TargetTransform = target,
            Horizontal = Number(0),
            Vertical = Number(1),
            MovementAmount = Number(1),
            DeltaTime = Number(1),
            RotationSpeed = 1,
        };
        var glide = new PlaneMovementForward_Action
        {
            MovementAmount = Number(1),
            WalkSpeed = Number(2),
            RunSpeed = Number(6),
            RunPressed = new() { Bool = true },
            TargetRigidbody = new() { Rigidbody = body },
            TargetTransform = target,
            FallMultiplier = Number(50),
            JumpMultiplier = Number(50),
        };

        // The camera is turned first because the next action reads its heading. One step at speed
        // 200, negated, goes past the clamp, so it stops at -90 degrees about y.
        new RotateViaInput_Action
        {
            TargetFloat = Number(1),
            TargetTransform = camera,
            Speed = 200,
            Negative = true,
            Clamp = true,
            MinClamp = -90,
            TargetAxis = RotateViaInput_Action.RotateAxis.y,
        }.Execute();
        turn.Execute();
        glide.Execute();

        // Seen from a camera at -90 degrees, stick forward is world -X, and with run pressed the
        // speed is 6. The sink is just 3, although both multipliers are 50.
        Assert.Equal(0, Vector3.Distance(new(-6, -3, 0), body.Velocity), 0.001f);
    }

    [Fact]
    public void A_trailing_camera_is_pulled_in_by_a_wall_and_returns_when_it_has_gone()
    {
        using var game = Scene();
        var (eye, wall) =
            (target.Transform!.Attach(camera.Transform!), Stage.Root.AddGround(new(-5, -9), new(-4, -9), new(-4, 9)));
        (target.Transform.LocalRotation, eye.LocalPosition) = (Maths.Rotation(new Vector3(0, 90, 0)), new(0, 0, -10));
        var zoom = new CameraZoom_Action
        {
            TargetFloat = Number(0),
            TargetCameraTransform = camera,
            TargetTransform = target,
            MinZ = -10,
            MaxZ = -2,
        };

        // The camera eases towards its place, so it is given a hundred steps to settle. The wall's
        // near face is at x = -4 and the camera comes to rest half a unit in front of it, at -3.5.
        for (var i = 0; i < 100; i++) zoom.Execute();
        Assert.Equal(-3.5f, eye.LocalPosition.Z, 0.1f);
        wall.Active = false;
        for (var i = 0; i < 100; i++) zoom.Execute();

        Assert.Equal(-10, eye.LocalPosition.Z, 0.5f);
        Assert.False(zoom.isColliding);
    }

    [Fact]
    public void Forward_movement_eases_up_to_speed_and_in_the_air_falls_no_faster_than_its_limit()
    {
        using var game = Scene();
        // Both actions get the same holder, so the air movement carries on from the velocity the
        // ground movement left.
        var (shared, falls) = (new ScriptableRigidbody { Rigidbody = body }, 0);
        target.Transform!.Rotation = Maths.Rotation(new Vector3(0, 90, 0));
        var (amount, walk, run, pull) = (Number(1), Number(2), Number(6), Number(8));
        var onFoot = new MovementForward_Action
        {
            MovementAmount = amount,
            WalkSpeed = walk,
            RunSpeed = run,
            RunPressed = new(),
            TargetRigidbody = shared,
            TargetTransform = target,
            IsGounded = new() { Bool = true },
        };
        var aloft = new AirMovementForward_Action
        {
            MovementAmount = amount,
            WalkSpeed = walk,
            RunSpeed = run,
            RunPressed = new(),
            TargetRigidbody = shared,
            TargetTransform = target,
            FallMultiplier = pull,
            JumpMultiplier = pull,
            PlayFall = new Call_Action(() => falls++),
        };

        body.Velocity = new(0, 4, 0);
        onFoot.Execute();
        // One step brings a tenth of the walk speed of 2 and leaves the upward 4 untouched.
        Assert.Equal(0, Vector3.Distance(new(0.2f, 4, 0), body.Velocity), 0.001f);
        for (var step = 0; step < 99; step++) aloft.Execute();

        // After 99 more steps the forward speed has reached 2 and the fall is held at 20. The fall
        // action ran once, not at each falling step.
        Assert.Equal(0, Vector3.Distance(new(2, -20, 0), body.Velocity), 0.001f);
        Assert.Equal(1, falls);
    }

    private static ScriptableFloat Number(float value) => new() { Float = value };

    /// <summary>
    /// The assignment happens while the scene is being built. The body hangs on the glider, so
    /// moving or turning the target concerns the same node.
    /// </summary>
    private TestGame Scene() =>
        TestGame.On(scene => (target.Transform, camera.Transform) = (scene.Child("Glider").With(body), scene.Child("Camera")));
}
