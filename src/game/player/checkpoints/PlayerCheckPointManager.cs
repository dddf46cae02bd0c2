namespace Orrwn.Game;

/// <summary>Brings the player back: to the last checkpoint after a death, and to the last firm ground after a hazard.</summary>
public sealed class PlayerCheckPointManager : ComponentSingleton<PlayerCheckPointManager>, IListener
{
    private const float WakeUpDuration = 2.35f;

    public required ScriptableBoolean DisableInput;
    public required ScriptableSpriteRenderer playerSprite_Data;
    public required ScriptableRigidbody playerRigidbody_Data;
    public required ScriptableAnimator playerAnimator_Data;
    public required ScriptableTransform lastCheckPoint, lastCheckPointForSpecialDamage;
    public required ScriptableInteger lastCheckPointRoom;

    /// <summary>Set to come back facing right.</summary>
    public required ScriptableBoolean checkPointFlipX, checkPointFlipXForSpecialDamage;

    public required GameEvent OnDie, OnTakeSpecialDamage;
    public SceneEvent onTeleport = [];

    /// <summary>Replaced by that of the checkpoint last touched.</summary>
    public SceneEvent onRevive = [];

    /// <summary>Real seconds for which the body lies still before the screen is covered.</summary>
    public float initialDelay = 0.5f;

    /// <summary>Where to come back when no checkpoint has been touched.</summary>
    public Vector3 initialPosition;

    private Vector3 currentPosition;
    private GameEvent? cause;

    /// <summary>Whether a death or a hazard has taken over the player and the screen.</summary>
    public static bool IsRespawning => IsInstance && Instance!.cause is not null;

    private Body Body => playerRigidbody_Data.Rigidbody ?? Node.Require<Body>();
    private static Curtain? Curtain => FollowCamera.Current?.Curtain;

    public static void SetInitialPositionAsCheckpoint()
    {
        if (Instance is not { } manager || IsRespawning) return;
        manager.initialPosition = manager.Node.Position;
        if (ScreenHandler.Instance is { } rooms) manager.lastCheckPointRoom.IntField = rooms.CurrentScreen;
    }

    public static void AutoSetCheckpointPosition() => SetInitialPositionAsCheckpoint();

    /// <summary>A death overrules a hazard, and a change of scene overrules both.</summary>
    public void OnEventRaised(GameEvent raised)
    {
        if (cause == OnDie || cause == raised || SwitchScene_Action.IsLeaving) return;
        cause = raised;
        StopAllRoutines();
        CancelCalls();
        if (Curtain is { } curtain) curtain.ExitEnded = curtain.EnterEnded = null;
        InputManager.Instance?.DisablePlayerInputs();
        DisableInput.BoolField = true;
        MenuManager.PauseEnabled = false;
        currentPosition = Node.Position;
        StartRoutine(raised == OnDie ? Die() : FallIn());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initialPosition = Node.Position;
    }

    protected override void OnEnable()
    {
        OnDie.ResgisterListener(this);
        OnTakeSpecialDamage.ResgisterListener(this);
        lastCheckPointRoom.IntField = 0;
    }

    protected override void OnDisable()
    {
        OnDie.UnresgisterListener(this);
        OnTakeSpecialDamage.UnresgisterListener(this);
    }

    private IEnumerator<Wait> Die()
    {
        playerAnimator_Data.Animator?.RealTime = true;
        for (var timer = 0f; timer <= initialDelay; timer += Time.RealDelta) yield return Hold();
        yield return Wait.For(StartTransitionExit());

        // The blow that killed may have left the game in its hit-stop.
        Time.Scale = 1;
        CallLater(TeleportAndFade, 0.8f);
        while (true) yield return Hold();
    }

    private IEnumerator<Wait> FallIn()
    {
        for (var timer = Time.Delta; timer <= 0.075f; timer += Time.Delta) yield return Hold();
        yield return Wait.For(StartTransitionExit());
        CallLater(TeleportAndFadeSpecial, 0.5f);
        while (true) yield return Hold();
    }

    private IEnumerator<Wait> StartTransitionExit()
    {
        while (SwitchScene_Action.IsLeaving) yield return Hold();
        Curtain?.Exit();
        while (Curtain is { IsMoving: true }) yield return Hold();
    }

    /// <summary>Keeps the body where it fell for this frame.</summary>
    private Wait Hold()
    {
        // The stun of an earlier blow gives the controls back when it ends, which is too soon here.
        Input.Player.SetMapEnabled((int)MapCategories.Player, false);
        DisableInput.BoolField = true;
        PlaceBody(currentPosition);
        return Wait.Frame;
    }

    private void PlaceBody(Vector3 position)
    {
        Body.IsKinematic = false;
        Body.Velocity = Vector3.Zero;
        AirMovement2D_Action.lastFallVelocity = 0;
        Node.Position = position;
    }

    private void TeleportAndFade()
    {
        ObjectPooler.Instance?.ReturnAllObjects();
        StepsSound.skipNextLand = true;
        var checkpoint = lastCheckPoint.Transform;
        var target = checkpoint?.Position ?? initialPosition;
        Log.Info($"<color=yellow> {(checkpoint is null ? "TeleportToInitialPos" : "TeleportToLastCheckPoint")} {target}</color>");
        ReopenRoom();
        onTeleport.Invoke();
        MoveTo(target, checkPointFlipX);
        playerAnimator_Data.Animator?.RealTime = false;
        StateControllerBase.ResetList();
        StartRoutine(Revive(target));
    }

    private IEnumerator<Wait> Revive(Vector3 target)
    {
        // The reset of the state machines may have sent the player's own back to where the scene began.
        PlaceBody(target);
        yield return Wait.Seconds(0.2f);
        onRevive.Invoke();
        yield return Wait.Seconds(1);
        playerAnimator_Data.Animator?.Play("PreWakeUp");
        yield return Wait.For(StartTransitionEnter());
        PhysicsManager.Instance?.StopInvincibility();
        playerAnimator_Data.Animator?.Play("WakeUp");

        // From here on the player can be hurt, and so die, again.
        cause = null;
        yield return Wait.Seconds(WakeUpDuration);
        EnableInputsAfterWakeUp();
    }

    private void TeleportAndFadeSpecial()
    {
        var firmGround = lastCheckPointForSpecialDamage.Transform;
        if (firmGround is null) ReopenRoom();
        var target = (firmGround ?? lastCheckPoint.Transform)?.Position ?? initialPosition;
        MoveTo(target with { Z = Node.Position.Z }, firmGround is null ? checkPointFlipX : checkPointFlipXForSpecialDamage);
        StartRoutine(Recover());

        IEnumerator<Wait> Recover()
        {
            yield return Wait.For(StartTransitionEnter());
            cause = null;
            EnableInputsAfterWakeUp();
        }
    }

    private static IEnumerator<Wait> StartTransitionEnter()
    {
        Curtain?.Enter();
        while (Curtain is { IsMoving: true }) yield return Wait.Frame;
    }

    private void MoveTo(Vector3 target, ScriptableBoolean facingRight)
    {
        StopAllRoutines();
        PlaceBody(target);
        playerSprite_Data.value?.FlipX = facingRight.Bool;
        FollowCamera.Current?.MoveInstantly(target.XY());
    }

    /// <summary>The room's own trigger, met on arrival, must not open anything again.</summary>
    private void ReopenRoom()
    {
        if (ScreenHandler.Instance is not { } rooms) return;
        rooms.CancelNextRoomOpening = false;
        rooms.OpenScreenAtIndex(lastCheckPointRoom.IntField);
        rooms.CancelNextRoomOpening = true;
        rooms.CallLater(ResetCancelRoomOpening, 2);
    }

    private static void ResetCancelRoomOpening() => ScreenHandler.Instance?.CancelNextRoomOpening = false;

    private void EnableInputsAfterWakeUp()
    {
        InputManager.Instance?.EnablePlayerInputs();
        DisableInput.BoolField = false;
        MenuManager.PauseEnabled = true;
    }
}
