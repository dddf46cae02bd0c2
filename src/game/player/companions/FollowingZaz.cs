namespace Orrwn.Game;

/// <summary>The companion who walks after the player, along x only. His sprite faces right unless it is flipped.</summary>
public sealed class FollowingZaz : Behaviour
{
    /// <summary>How much further than his usual distance he may lag before he runs.</summary>
    private const float WalkingRange = 2;

    private const float RestartPause = 0.2f;
    private const float ArrivalDistance = 0.2f;
    private const float ScriptedRunDistance = 6;

    /// <summary>The share of his girth that his body takes, leaving out his beak and tail.</summary>
    private const float Slimness = 0.55f;

    /// <summary>How far to either side of the player he looks for a wall when no view of her bounds his search.</summary>
    private const float FarthestWall = 50;

    public bool repositionOnStart = true;
    public required SpriteRenderer sprite;
    public required Animator anim;
    public float distanceToPlayer = 4;
    public float runSpeed = 14, walkSpeed = 5;

    /// <summary>How far his figure reaches to either side of his feet, so far he keeps from what is to be kept clear.</summary>
    public float girth = 1.2f;

    /// <summary>The player's footsteps, whose kind of ground he borrows.</summary>
    public StepsSound? ruzazStepSounds;

    public bool movesInPhysicsStep;
    public bool dontFollow;

    private Node[] himself = [];
    private StepsSound? zazStepSounds;
    private Node? player;
    private Node? overwrittenTarget;
    private bool inIdle = true;
    private bool isWaiting;
    private bool movingToPredefineDistanceFromTarget;
    private bool turningAround;
    private Routine? scriptedWalk, pause, teleport;

    private Node? Target => overwrittenTarget.Live() ?? player.Live();

    /// <summary>He follows the player, and not some other target, nor a scene's word to stand still.</summary>
    public bool GoesWithPlayer => !dontFollow && overwrittenTarget.Live() is null;

    /// <summary>Called by the cue that ends every turn.</summary>
    public void ChangeFlipX() => (turningAround, sprite.FlipX) = (false, !sprite.FlipX);

    public void TeleportNearPlayer()
    {
        if (Node.IsActive) teleport = StartRoutine(Teleport());
    }

    public void SetYPosition()
    {
        if (PlayerController.Instance is { } ruzaz) Node.Position = Node.Position with { Y = ruzaz.Sprite.Node.Position.Y };
    }

    public void TurnLeft()
    {
        if (!sprite.FlipX) TurnAround("IdleTurnAround");
    }

    public void TurnRight()
    {
        if (sprite.FlipX) TurnAround("IdleTurnAround");
    }

    public void LookAtRuzaz()
    {
        if (PlayerController.Instance is { } ruzaz) LookAtTransform(ruzaz.Node);
    }

    public void LookAtTransform(Node other)
    {
        if (IsBehind(other.Position.X)) TurnAround("IdleTurnAround");
    }

    public void OverwriteTarget(Node other) => overwrittenTarget = other;

    public void CancelOverwrittenTarget() => overwrittenTarget = null;

    public void Follow(bool value) => dontFollow = !value;

    /// <summary>Walks to so far right of his target, turns to the player and then follows again.</summary>
    public void MoveToPredefinedDistanceFromTarget(float distance) =>
        Restart(ref scriptedWalk, WalkTo(distance, thenFollow: true));

    public void MoveToPredefinedDistanceFromTargetAndDontFollow(float distance) =>
        Restart(ref scriptedWalk, WalkTo(distance, thenFollow: false));

    protected override void OnCreate() => himself = [Node];

    protected override void OnFirstFrame()
    {
        player = PlayerController.Instance?.Node;
        if (repositionOnStart) TeleportNearPlayer();
        zazStepSounds = Node.GetBelow<StepsSound>();
        StartRoutine(BorrowFootsteps());
    }

    protected override void OnFrame()
    {
        if (!movesInPhysicsStep) Move();
    }

    protected override void OnStep()
    {
        if (movesInPhysicsStep) Move();
    }

    private void Move()
    {
        // Until he is put beside her, wherever he stands is no place that he has chosen to walk from.
        if (teleport is { IsRunning: true } || (dontFollow && movingToPredefineDistanceFromTarget)) return;
        var x = Target?.Position.X ?? Node.Position.X;
        var currentDistanceToPlayer = Math.Abs(x - Node.Position.X);
        var spot = StandingSpot(Node.Position.X, x);
        if (dontFollow || spot == Node.Position.X)
        {
            if (!inIdle) Stop();
        }
        else if (inIdle && isWaiting)
        {
            if (pause is not { IsRunning: true }) pause = StartRoutine(Pause());
        }
        else
        {
            Chase(spot, walks: currentDistanceToPlayer < distanceToPlayer + WalkingRange);
        }
    }

    private void Chase(float x, bool walks)
    {
        anim.Set("isWalk", walks);
        if (inIdle) anim.Clear("isStop");
        if (IsBehind(x))
        {
            if (inIdle || !turningAround) TurnAround(walks ? "WalkTurnAround" : "RunTurnAround");
        }
        else if (inIdle)
        {
            // Setting off cuts short any turn, whose cue will now never come.
            turningAround = false;
            anim.Play(walks ? "WalkStart" : "RunStart");
        }

        inIdle = false;
        Approach(x, walks);
    }

    private void Approach(float x, bool walks)
    {
        var stride = (walks ? walkSpeed : runSpeed) * Time.Delta;
        Node.Position = Node.Position with { X = Maths.Approach(Node.Position.X, x, stride) };
    }

    private void Stop()
    {
        inIdle = isWaiting = true;
        anim.Fire("isStop");
    }

    /// <summary>
    /// The nearest place to x within his distance of his target. He stops at that distance, but never in a fire, in front of
    /// a bed, a shrine, a door or anything else that is there to be used or looked at, or behind somebody, whom he would hide.
    /// </summary>
    private float StandingSpot(float x, float target)
    {
        var (feet, from, to) = (new Vector2(x, Node.Position.Y), target - distanceToPlayer, target + distanceToPlayer);
        var (inView, inRoom) = (WithHer(inView: true), WithHer(inView: false));

        // Where there is no room in the picture for all of him, there is often room for his body without his beak and tail;
        // where there is none even for that, he would rather step out of the picture than stand in front of anything.
        foreach (var (reach, stage) in (ReadOnlySpan<(float, (float, float)?)>)
                 [(girth, inView), (girth * Slimness, inView), (girth, inRoom), (girth * Slimness, inRoom)])
        {
            var spot = KeepClear.Spot(feet, from, to, reach, himself, isCompanion: true, stage);
            if (KeepClear.IsClear(feet with { X = spot }, reach, himself, isCompanion: true)) return spot;
        }

        return KeepClear.Spot(feet, from, to, girth, himself, isCompanion: true, inView);
    }

    /// <summary>
    /// Where his feet may be while he goes with the player: in the room that she is in, with all of him inside its walls, and
    /// when asked, all of him in the camera's view while she is in it.
    /// </summary>
    private (float Left, float Right)? WithHer(bool inView)
    {
        if (overwrittenTarget.Live() is not null || player.Live() is not { } ruzaz) return null;
        var middle = ruzaz.Position;
        var view = inView && Camera.Main?.VisibleArea(Node.Position.Z) is { } shown
            && shown.Min.X < middle.X && middle.X < shown.Max.X
                ? shown
                : Rect.Around(middle.XY(), new(2 * FarthestWall));
        var left = WallOrEdge(middle, -1, middle.X - view.Min.X) + girth;
        var right = WallOrEdge(middle, 1, view.Max.X - middle.X) - girth;
        return left <= right ? (left, right) : ((left + right) / 2, (left + right) / 2);
    }

    /// <summary>The nearest wall at her middle's height on one side of her, or the point so far off when there is none.</summary>
    private static float WallOrEdge(Vector3 middle, int side, float distance) =>
        Physics.CastRay(middle, Vector3.UnitX * side, distance, Layers.Walls, out var hit) ? hit.Point.X : middle.X + side * distance;

    private bool IsBehind(float x) => sprite.FlipX ? x > Node.Position.X : x < Node.Position.X;

    private void TurnAround(string state)
    {
        turningAround = true;
        anim.Play(state);
    }

    private IEnumerator<Wait> Pause()
    {
        yield return Wait.Seconds(RestartPause);
        isWaiting = false;
    }

    private IEnumerator<Wait> Teleport()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (PlayerController.Instance is not { } ruzaz) yield break;
        var facesRight = ruzaz.Sprite.FlipX;
        sprite.FlipX = !facesRight;
        SetYPosition();
        var beside = ruzaz.Node.Position.X + (facesRight ? -2.5f : 2);
        Node.Position = Node.Position with { X = StandingSpot(beside, ruzaz.Node.Position.X) };
        CallLater(SetYPosition, 0.075f);
    }

    private IEnumerator<Wait> WalkTo(float distance, bool thenFollow)
    {
        movingToPredefineDistanceFromTarget = dontFollow = true;
        var x = (Target ?? Node).Position.X + distance;
        float Remaining() => Math.Abs(x - Node.Position.X);

        if (!turningAround && IsBehind(x)) TurnAround("WalkTurnAround");
        while (turningAround) yield return Wait.Frame;
        if (Remaining() > ArrivalDistance)
        {
            inIdle = false;
            anim.Clear("isStop");
            anim.Set("isWalk", true);
            anim.Play("Walk");
        }

        while (Remaining() > ArrivalDistance)
        {
            Approach(x, walks: Remaining() < ScriptedRunDistance);
            yield return Wait.Frame;
        }

        Stop();
        LookAtRuzaz();
        (movingToPredefineDistanceFromTarget, dontFollow) = (false, !thenFollow);
    }

    private IEnumerator<Wait> BorrowFootsteps()
    {
        while (true)
        {
            if (zazStepSounds.Live() is { } own && ruzazStepSounds.Live() is { } hers)
            {
                own.currentSteps = hers.currentSteps;
                yield return Wait.Seconds(1);
            }
            else
            {
                yield return Wait.Frame;
            }
        }
    }
}
