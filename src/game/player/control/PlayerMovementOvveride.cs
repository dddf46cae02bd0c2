/*
 * Moves the player by writing a direction to the shared movement variables while regular input is
 * off. The public moves record a starting position, then run the Walk routine, which steers until
 * the player is far enough from that start, hands control back and announces the finish. Begin
 * must come before any distance is measured, because distances count from the recorded start and
 * along x only. Snapping and exact placement make the body kinematic for a few frames while the
 * position is set.
 */
namespace Orrwn.Game;

/// <summary>Walks the player a distance or to a marker in a cutscene, by standing in for the stick.</summary>
public sealed class PlayerMovementOvveride : Behaviour
{
    /// <summary>
    /// A marker this close in x, or closer, needs no walk.
    /// </summary>
    private const float AlreadyThere = 0.1f;

    public required ScriptableTransform playerTransform;
    public required ScriptableSpriteRenderer playerSpriteRenderer;
    public required ScriptableBoolean disableInput;
    public required ScriptableFloat MoveAmount, HorizontalToOverride;
    public SceneEvent onMovementStarts = [];
    public SceneEvent onMovementFinish = [];

    /// <summary>Keeps anything else from giving input back during the walk.</summary>
    public bool LOCK_DISABLE_INPUT_VALUE;

    public bool flipX_EndState, flipX_StartState;
    public bool walk = true;
    public float inputDirection, minDistance;
    public bool keepInputsDisable;

    /// <summary>Goes on walking until the finish has been announced.</summary>
    public bool keepInputMoveOnFinish;

    /// <summary>Ends the walk exactly <see cref="maxDistance"/> from its start.</summary>
    public bool useMaxDistance;

    public float maxDistance;
    public Node? leftPosition, rightPosition;

    /// <summary>Leaves the player standing, with input off, when this is destroyed.</summary>
    public bool cutOnDestroy;

    private Vector3 startingPosition;
    private Body? currentPlayerRb;
    private Vector3 currentSnappingPos;

    /// <summary>
    /// Uses the shared transform if it is set and otherwise fills it from the controller, which
    /// must exist by then.
    /// </summary>
    private Node Player => playerTransform.Transform ??= PlayerController.Instance!.Node;

    private bool FacesRight
    {
        get => playerSpriteRenderer.value!.FlipX;
        set => playerSpriteRenderer.value!.FlipX = value;
    }

    public void MovePlayer()
    {
        Begin();
        StartRoutine(Walk(inputDirection, minDistance, flipX_StartState, flipX_EndState, onMovementFinish.Invoke));
    }

    /// <summary>
    /// Control is taken only when the delay is over, so the player can still move and pause until
    /// then.
    /// </summary>
    public void MovePlayerDelayed(float delay) => CallLater(MovePlayer, delay);

    /// <summary>
    /// Flipped faces right, so the player ends at the left marker looking back towards the right
    /// one.
    /// </summary>
    public void MovePlayerToLeftPosition(bool snap) => MoveToMarker(leftPosition!, endFlip: true, snap);

    public void MovePlayerToRightPosition(bool snap) => MoveToMarker(rightPosition!, endFlip: false, snap);

    public void MovePlayerToLeftPositionAndSetFlip(bool endFlip) => MoveToMarker(leftPosition!, endFlip, snap: true);

    public void MovePlayerToRightPositionAndSetFlip(bool endFlip) => MoveToMarker(rightPosition!, endFlip, snap: true);

    /// <summary>Steps aside to the nearer marker, from a place between the two, and turns to face back.</summary>
    public void MovePlayerToNearestPosition(bool snap)
    {
        Begin();
        // With markers at 0 and 10 and the player at 4, the distances are 4 and 6, so the walk
        // goes left. A tie also goes left.
        var goesLeft = DistanceTo(leftPosition!) <= DistanceTo(rightPosition!);
        WalkTo((goesLeft ? leftPosition : rightPosition)!, goesLeft ? -1 : 1, FacesRight, endFlip: goesLeft, snap);
    }

    public void MovePlayerToPosition(Node target)
    {
        Begin();
        // Only the distance comes from the target, so inputDirection has to point towards it
        // already.
        WalkTo(target, inputDirection, flipX_StartState, flipX_EndState, snap: true);
    }

    public void ForceMovePlayer(
        float direction, float distance, bool startFlip, bool endFlip, System.Action? onStart, System.Action? onFinish)
    {
        // Unlike Begin, this neither raises onMovementStarts nor blocks pausing; the caller gets
        // its own start and finish callbacks instead.
        StopAllRoutines();
        onStart?.Invoke();
        TakeControl();
        StartRoutine(Walk(direction, distance, startFlip, endFlip, onFinish));
    }

    /// <summary>Puts the player at a marker's x, over three frames so that physics does not fight the move.</summary>
    public void SnapToPosition(Node target)
    {
        currentPlayerRb = Player.Require<Body>();
        // The height and depth are taken now, and the later steps write this stored position.
        currentSnappingPos = Player.Position with { X = target.Position.X };
        CallLater(InvokingPositionChange1, Time.Delta);
    }

    protected override void OnDestroy()
    {
        if (!cutOnDestroy) return;
        Steer(0);
        disableInput.BoolField = true;
    }

    private static void AllowPause(bool allowed) => PlayerController.Instance?.EnablePause(allowed);

    private void InvokingPositionChange1()
    {
        currentPlayerRb?.IsKinematic = true;
        CallLater(InvokingPositionChange2, Time.Delta);
    }

    private void InvokingPositionChange2()
    {
        currentPlayerRb?.Node.Position = currentSnappingPos;
        CallLater(InvokingPositionChange3, Time.Delta);
    }

    private void InvokingPositionChange3() => currentPlayerRb?.IsKinematic = false;

    private void Begin()
    {
        // An earlier walk must end first, since TakeControl moves the start from which that walk
        // would still be measuring.
        StopAllRoutines();
        onMovementStarts.Invoke();
        AllowPause(false);
        TakeControl();
    }

    private void TakeControl()
    {
        startingPosition = Player.Position;
        disableInput.BoolField = true;
        InputManager_Action.OnInputDisable_Walk = walk;
    }

    private void GiveControlBack(bool endFlip)
    {
        // The lock comes off before input is given back, the reverse of Walk, which turns input
        // off and then locks it.
        if (LOCK_DISABLE_INPUT_VALUE) disableInput.LockValueField = false;
        FacesRight = endFlip;
        if (!keepInputsDisable) disableInput.BoolField = false;
    }

    private float DistanceTo(Node other) => MathF.Abs(startingPosition.X - other.Position.X);

    private void Steer(float direction) => MoveAmount.Float = HorizontalToOverride.Float = direction;

    private void MoveToMarker(Node marker, bool endFlip, bool snap)
    {
        Begin();
        // No walk runs here, but the finish is still announced, so whatever waits for it can go
        // on.
        if (DistanceTo(marker) <= AlreadyThere)
        {
            Steer(0);
            GiveControlBack(endFlip);
            onMovementFinish.Invoke();
            AllowPause(true);
        }
        else if (Node.IsActive)
        {
            // A player at 5 with a marker at 2 gets direction -1 and distance 3.
            WalkTo(marker, marker.Position.X < startingPosition.X ? -1 : 1, FacesRight, endFlip, snap);
        }
        else if (marker == leftPosition)
        {
            Log.Info("Move not called");
        }
    }

    /// <summary>
    /// The snap is only scheduled when the finish is announced, so listeners run before the player
    /// is exactly on the marker.
    /// </summary>
    private void WalkTo(Node marker, float direction, bool startFlip, bool endFlip, bool snap) =>
        StartRoutine(Walk(direction, DistanceTo(marker), startFlip, endFlip, () =>
        {
            if (snap) SnapToPosition(marker);
            onMovementFinish.Invoke();
        }));

    private IEnumerator<Wait> Walk(float direction, float distance, bool startFlip, bool endFlip, System.Action? finished)
    {
        Log.Info($"ForceMovePlayerCr Started <color=yellow>{Node.Name}</color>");
        FacesRight = startFlip;
        disableInput.BoolField = true;
        if (LOCK_DISABLE_INPUT_VALUE) disableInput.LockValueField = true;
        // DistanceTo measures from the start, so this is how far the player has come. The walk
        // ends just past the distance, not on it, and even a distance of 0 steers for at least one
        // frame.
        while (DistanceTo(Player) <= distance)
        {
            Steer(direction);
            yield return Wait.Frame;
        }

        if (!keepInputMoveOnFinish) Steer(0);
        // From a start at 5 with direction -1 and a maxDistance of 3, the player is put at 2,
        // which removes any overshoot.
        if (useMaxDistance) yield return Wait.For(PlaceAt(startingPosition.X + (direction < 0 ? -maxDistance : maxDistance)));
        if (useMaxDistance || !keepInputMoveOnFinish) yield return Wait.Frame;

        // Control returns a frame before the finish is announced, so a finish callback that takes
        // input away again has the last word.
        GiveControlBack(endFlip);
        yield return Wait.Frame;

        finished?.Invoke();
        AllowPause(true);
        // The stick value was left running for the callback and is cleared only now.
        if (keepInputMoveOnFinish) Steer(0);
    }

    /// <summary>
    /// The same three steps as SnapToPosition, but as a routine, so that Walk can wait until the
    /// body is physical again.
    /// </summary>
    private IEnumerator<Wait> PlaceAt(float x)
    {
        var body = Player.Require<Body>();
        body.IsKinematic = true;
        yield return Wait.Frame;
        Player.Position = Player.Position with { X = x };
        yield return Wait.Frame;
        body.IsKinematic = false;
    }
}
