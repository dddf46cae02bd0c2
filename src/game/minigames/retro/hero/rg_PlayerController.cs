namespace Orrwn.Game;

/// <summary>The arcade's hero, who runs, jumps and throws on one fixed screen. The node stands at the feet.</summary>
public sealed partial class rg_PlayerController : rg_Behaviour
{
    private const float DeadZone = 0.2f, ScreenMargin = 0.05f, JumpCooldown = 0.1f, GroundProbe = 0.1f;

    public float runSpeed = 5, jumpForce = 14;

    /// <summary>Cuts a jump short once its button is let go.</summary>
    public float extraGravity = 40;

    /// <summary>How long an early jump is remembered, and how long after leaving a ledge one still works.</summary>
    public float jumpBuffer = 0.1f, groundedBuffer = 0.06f;

    private float input_horizontal;
    private bool input_jump, input_shoot;
    private float remainingJumpCooldown, remainingJumpBuffer, remainingGroundedBuffer;

    public static rg_PlayerController? Instance { get => field.Live(); private set; }

    public Body rb => field ??= Node.Require<Body>();
    public bool isGrounded { get; private set; }
    public bool isMoving { get; private set; }

    /// <summary>Puts the hero somewhere, with no throw in the air.</summary>
    public void StandAt(Vector3 position)
    {
        Node.Position = position;
        anim.Restart();
        shurikenPool.PutAway();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        remainingLives = NumberOfLives;
        shurikenPool.Fill(this, shurikenName, shurikenPoolAmount);
    }

    protected override void OnDestroy() => shurikenPool.Release();

    protected override void OnFrame()
    {
        ReadInput();
        CountDown();
        isGrounded = GroundUnder(col.Bounds.Min.X) || GroundUnder(col.Bounds.Max.X);
        if (isGrounded) remainingGroundedBuffer = groundedBuffer;

        // No time passes in the frame that ends a pause, and the press that ended it is not meant as a jump.
        if (!rg_GameManager.GameplayInputEnabled || Time.Delta == 0) return;

        if (remainingJumpCooldown <= 0) TryJump();
        if (remainingPostShootMoveCooldown <= 0) Run();
        else if (input_jump) remainingJumpBuffer = jumpBuffer;

        if (multiShurikenTimeRemaining > 0) ShootThree();
        else ShootOne();

        Animate();
        TouchEnemies();
        TouchItems();
    }

    protected override void OnStep()
    {
        if (!Input.Player.IsHeld("Jump") && rb.Velocity.Y > 0 && !isGrounded)
            rb.Velocity -= Vector3.UnitY * extraGravity * Time.Step;
    }

    private void ReadInput()
    {
        var pressed = ButtonsStateChecker.ButtonDownState;
        input_horizontal = ButtonsStateChecker.AxisState.GetState("Horizontal");
        (input_jump, input_shoot) = (pressed.GetState("Jump"), pressed.GetState("Attack"));
        if (pressed.GetState("PauseMenu")) Game.Pause();
    }

    private void CountDown()
    {
        Tick(ref remainingPostShootMoveCooldown);
        Tick(ref remainingShootCooldown);
        Tick(ref remainingShootBuffer);
        Tick(ref remainingJumpCooldown);
        Tick(ref remainingJumpBuffer);
        Tick(ref remainingGroundedBuffer);

        // Six frames fall a hair short of 0.2 s, which must not cost a seventh.
        static void Tick(ref float seconds) => seconds = seconds - Time.Delta > 1e-4f ? seconds - Time.Delta : 0;
    }

    private bool GroundUnder(float x) => Physics.CastRay(
        new(x, col.Bounds.Min.Y + GroundProbe, 0), -Vector3.UnitY, 2 * GroundProbe, OnGround, out _);

    private void TryJump()
    {
        if (remainingGroundedBuffer <= 0)
        {
            if (input_jump) remainingJumpBuffer = jumpBuffer;
        }
        else if (input_jump || remainingJumpBuffer > 0)
        {
            Sound(rg_Effect.Jump);
            anim.Set("isJumping", true);
            rb.Velocity = Vector3.UnitY * jumpForce;
            (remainingPostShootMoveCooldown, remainingJumpCooldown) = (0, JumpCooldown);
        }
    }

    private void Run()
    {
        var across = cam.WorldToViewport(Node.Position).X;
        var way = input_horizontal > DeadZone && across < 1 - ScreenMargin ? 1
            : input_horizontal < -DeadZone && across > ScreenMargin ? -1
            : 0;
        isMoving = way != 0;
        if (!isMoving) return;
        rend.FlipX = way < 0;
        Node.Position += Vector3.UnitX * way * runSpeed * Time.Delta * rg_GameManager.playerTimeMultiplier;
    }

    private void Animate()
    {
        anim.Set("isJumping", !isGrounded && rb.Velocity.Y > 0);
        anim.Set("isFalling", !isGrounded && rb.Velocity.Y <= 0);
        if (isGrounded) anim.Set("isMoving", isMoving);

        var pulse = triggerShootAnimation && !anim.Flag("isShooting");
        anim.Set("isShooting", pulse);
        if (pulse) triggerShootAnimation = false;
    }
}
