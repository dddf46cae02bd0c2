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
    private bool respawning;

    /// <summary>Whether a death or a hazard has taken over the player and the screen.</summary>
    public static bool IsRespawning => IsInstance && Instance!.respawning;

    private Body Body => playerRigidbody_Data.Rigidbody ?? Node.Require<Body>();
    private static Curtain? Curtain => FollowCamera.Current?.Curtain;

    public static void SetInitialPositionAsCheckpoint()
    {
        if (Instance is not { } manager) return;
        manager.initialPosition = manager.Node.Position;
        if (ScreenHandler.Instance is { } rooms) manager.lastCheckPointRoom.IntField = rooms.CurrentScreen;
    }

    public static void AutoSetCheckpointPosition() => SetInitialPositionAsCheckpoint();

    public void OnEventRaised(GameEvent raised)
    {
        if (raised != OnDie && raised != OnTakeSpecialDamage) return;
        respawning = true;

        // The sequence waits on the curtain itself, so what a door or a passage asked of it must not run at its ends.
        if (Curtain is { } curtain) curtain.ExitEnded = curtain.EnterEnded = null;
        InputManager.Instance?.DisablePlayerInputs();
        DisableInput.BoolField = true;

        // A pause would stop the game-time waits behind a covered screen, and the return would set time running under it.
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
        var step = 0;
        for (var timer = 0f; timer <= initialDelay; timer += Time.RealDelta) yield return LieStill(step++);
        Curtain?.Exit();
        for (step = 0; Curtain is { IsMoving: true }; step++) yield return StayDown(step);

        // The blow that killed may have left the game in its hit-stop.
        Time.Scale = 1;
        CallLater(TeleportAndFade, 0.8f);
        for (; ; step++) yield return StayDown(step);
    }

    /// <summary>One frame of the body lying where it fell, the first steps of a cycle of three.</summary>
    private Wait LieStill(int step)
    {
        KeepInputOff();
        switch (step % 3)
        {
            case 0: Body.IsKinematic = true; break;
            case 1: Node.Position = currentPosition; break;
            default: Lift(); break;
        }

        return Wait.Frame;
    }

    /// <summary>One frame of the body held behind the covered screen, in a cycle of three.</summary>
    private Wait StayDown(int step)
    {
        KeepInputOff();
        switch (step % 3)
        {
            case 0: Node.Position = currentPosition; break;
            case 1: PlaceBody(currentPosition); break;
            default: Body.IsKinematic = true; break;
        }

        return Wait.Frame;
    }

    private IEnumerator<Wait> FallIn()
    {
        for (var timer = Time.Delta; timer <= 0.075f; timer += Time.Delta) yield return HoldAbove();
        Curtain?.Exit();
        while (Curtain is { IsMoving: true }) yield return HoldAbove();
        CallLater(TeleportAndFadeSpecial, 0.5f);
        while (true) yield return HoldAbove();
    }

    private Wait HoldAbove()
    {
        KeepInputOff();
        Lift();
        return Wait.Frame;
    }

    /// <summary>The stun of an earlier blow gives the controls back when it ends, which is too soon here.</summary>
    private void KeepInputOff()
    {
        Input.Player.SetMapEnabled((int)MapCategories.Player, false);
        DisableInput.BoolField = true;
    }

    private void Lift()
    {
        PlaceBody(currentPosition);
        Body.Velocity = Vector3.UnitY;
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
        StopAllRoutines();
        ObjectPooler.Instance?.ReturnAllObjects();
        StepsSound.skipNextLand = true;
        var checkpoint = lastCheckPoint.Transform;
        var target = checkpoint?.Position ?? initialPosition;
        Log.Info($"<color=yellow> {(checkpoint is null ? "TeleportToInitialPos" : "TeleportToLastCheckPoint")} {target}</color>");
        ReopenRoom();
        playerSprite_Data.value?.FlipX = checkPointFlipX.Bool;
        onTeleport.Invoke();
        Body.Velocity = Vector3.Zero;
        AirMovement2D_Action.lastFallVelocity = 0;
        playerAnimator_Data.Animator?.RealTime = false;
        StartRoutine(ChangePosition(target));
        StateControllerBase.ResetList();
        StartRoutine(Revive());
    }

    private IEnumerator<Wait> ChangePosition(Vector3 target)
    {
        Body.IsKinematic = true;
        yield return Wait.Frame;
        Node.Position = target;
        FollowCamera.Current?.MoveInstantly(target.XY());
        yield return Wait.Frame;
        Body.IsKinematic = false;
    }

    private IEnumerator<Wait> Revive()
    {
        yield return Wait.Seconds(0.2f);
        onRevive.Invoke();
        yield return Wait.Seconds(1);
        playerAnimator_Data.Animator?.Play("PreWakeUp");
        yield return Wait.For(StartTransitionEnter());
        PhysicsManager.Instance?.StopInvincibility();
        playerAnimator_Data.Animator?.Play("WakeUp");
        yield return Wait.Seconds(WakeUpDuration);
        EnableInputsAfterWakeUp();
    }

    private void TeleportAndFadeSpecial()
    {
        StopAllRoutines();

        // Water met before any firm ground was is left for the checkpoint, or for where the player began.
        var firmGround = lastCheckPointForSpecialDamage.Transform;
        if (firmGround is null) ReopenRoom();
        var target = (firmGround ?? lastCheckPoint.Transform)?.Position ?? initialPosition;
        PlaceBody(target with { Z = Node.Position.Z });
        playerSprite_Data.value?.FlipX = (firmGround is null ? checkPointFlipX : checkPointFlipXForSpecialDamage).Bool;
        FollowCamera.Current?.MoveInstantly(target.XY());
        StartRoutine(Recover());

        IEnumerator<Wait> Recover()
        {
            yield return Wait.For(StartTransitionEnter());
            EnableInputsAfterWakeUp();
        }
    }

    private static IEnumerator<Wait> StartTransitionEnter()
    {
        Curtain?.Enter();
        while (Curtain is { IsMoving: true }) yield return Wait.Frame;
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
        respawning = false;
        InputManager.Instance?.EnablePlayerInputs();
        DisableInput.BoolField = false;
        MenuManager.PauseEnabled = true;
    }
}
