namespace Orrwn.Game;

/// <summary>A passage to another section of the same scene. The player walks into it, and on out of the far side.</summary>
public sealed class SectionTeleporter : Behaviour
{
    public required ScriptableBoolean DisableInput;
    public required ScriptableTransform PlayerTransform_Data;
    public required ScriptableSpriteRenderer PlayerSpriteRenderer;

    /// <summary>Start the walk on entry, not only once the screen is covered.</summary>
    public bool MovePlayerBeforeTeleport = true;

    /// <summary>-1 walks left and 1 right.</summary>
    public float Direction;

    /// <summary>Seconds of walking after the screen is uncovered.</summary>
    public float extraDuration;

    /// <summary>Leave input off at the end.</summary>
    public bool EndInputsDisable;

    public bool moveOnlyAfterTeleport;

    /// <summary>Walk the way that the player was facing, instead of in <see cref="Direction"/>.</summary>
    public bool keepDirection;

    public required Node TeleportTarget;
    public SceneEvent OnTeleport = [], OnTransitionIn = [];
    public ScriptableFloat? MoveAmount, HorizontalToOverride;
    public PlayerCameraTarget? playerCameraTarget;

    private float initialDirection;
    private LayerMask? lastCullingMask;
    private Vector3 finalPosition;
    private Routine? currentMovePlayerRoutine;
    private bool isPassing;

    private float WalkDirection => keepDirection ? initialDirection : Direction;
    private Node Player => PlayerTransform_Data.Transform ?? throw new InvalidOperationException("There is no player.");
    private static FollowCamera View => FollowCamera.Current ?? throw new InvalidOperationException("There is no camera.");

    public void StartSeq()
    {
        isPassing = true;
        initialDirection = PlayerSpriteRenderer.value is { FlipX: true } ? 1 : -1;
        currentMovePlayerRoutine?.Stop();
        CancelCalls();
        Input.Player.SetMapEnabled((int)MapCategories.Player, false);
        InputManager_Action.OnInputDisable_Walk = false;
        if (MovePlayerBeforeTeleport) Restart(ref currentMovePlayerRoutine, Walk());
        View.Curtain.Exit();
        View.Curtain.ExitEnded = TeleportThePlayer;
    }

    public void TeleportThePlayer()
    {
        if (!MovePlayerBeforeTeleport) Restart(ref currentMovePlayerRoutine, Walk());
        lastCullingMask ??= Camera.Main?.Layers;
        Camera.Main?.Layers = LayerMask.None;
        OnTeleport.Invoke();
        StepsSound.skipNextLand = true;
        finalPosition = TeleportTarget.Position with { Z = Player.Position.Z };
        StartRoutine(MoveBody(() =>
        {
            if (moveOnlyAfterTeleport) Steer(WalkDirection);
            CallLater(TransitionIn, 0.1f);
        }));
    }

    public void TransitionIn()
    {
        StepsSound.skipNextLand = false;
        OnTransitionIn.Invoke();
        StartRoutine(MoveBody(() =>
        {
            RestorePicture();
            View.Curtain.Enter();
            View.Curtain.EnterEnded = OnUncovered;
        }));
    }

    public void StopMovingPlayer()
    {
        isPassing = false;
        StopAllRoutines();
        Steer(0);
        DisableInput.BoolField = EndInputsDisable;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.HasTag("Player")) StartSeq();
    }

    // A death on the way takes over the player and the screen.
    protected override void OnFrame()
    {
        if (!isPassing || !PlayerCheckPointManager.IsRespawning) return;
        isPassing = false;
        StopAllRoutines();
        CancelCalls();
        Steer(0);
        RestorePicture();
    }

    private void OnUncovered()
    {
        View.ResetScreenSize();
        Input.Player.SetMapEnabled((int)MapCategories.Player, true);
        CallLater(StopMovingPlayer, extraDuration);
    }

    private void RestorePicture()
    {
        if (lastCullingMask is { } layers) Camera.Main?.Layers = layers;
        lastCullingMask = null;
    }

    private void Steer(float direction)
    {
        MoveAmount?.Float = direction;
        HorizontalToOverride?.Float = direction;
    }

    private IEnumerator<Wait> Walk()
    {
        while (MoveAmount is not null)
        {
            Steer(moveOnlyAfterTeleport ? 0 : WalkDirection);
            if (!DisableInput.Bool) DisableInput.BoolField = true;
            yield return Wait.Frame;
        }
    }

    /// <summary>Puts the player and the camera at the far side, with the body held so that physics does not launch it.</summary>
    private IEnumerator<Wait> MoveBody(System.Action then)
    {
        var body = Player.Require<Body>();
        var wasKinematic = body.IsKinematic;
        body.IsKinematic = true;
        yield return Wait.Frame;
        Player.Position = finalPosition;
        yield return Wait.Frame;
        body.IsKinematic = wasKinematic;
        yield return Wait.Frame;

        playerCameraTarget?.Recalculate();
        View.MoveInstantly((playerCameraTarget?.Node ?? Player).Position.XY());
        View.ResetScreenSize();
        then();
    }
}
