/*
 * Moves the crow through three phases that OnFrame tells apart by the counters: walking while
 * lerpValue is under 1, then pausing until the drawn time is up, then turning. SetOff clears the
 * counters and begins the next walk, the other way after each turn. Enabling the crow starts the
 * stroll afresh from one of its ends, so OnEnable works out both ends before Walk needs them.
 */
namespace Orrwn.Game;

/// <summary>A crow that strolls between two points, and at each one pauses, perhaps fidgets, and turns.</summary>
public sealed class NPC_Crow : Behaviour
{
    private const float Size = 1.1f;

    public Vector2 patrolLeftRelativePosition;
    public Vector2 patrolRightRelativePosition;
    public bool startsOnRight;
    /// <summary>
    /// Seconds for the whole crossing whatever its length, so points further apart make a faster
    /// crow.
    /// </summary>
    public float timeFromSideToSide = 5;
    public float minTimeStopped = 2;
    public float maxTimeStopped = 2;
    public float timeTurning = 0.5f;
    public required string moveAnimation;
    public required string stopAnimation;
    public required string turnAnimation;
    public required SpriteRenderer sprite;
    public required Animator anim;
    public string[] randomAnimations = [];

    /// <summary>The middle of the stroll. Zero takes the place where the crow is first enabled.</summary>
    public Vector2 originalPosition;

    private Vector2 leftPosition;
    private Vector2 rightPosition;
    private bool movingToRight;
    private float lerpValue;
    private float targetStopTime;
    private float currentStopTime;
    private float currentTurnTime;
    private bool randomAnimationCalculated;
    private bool isTurning;

    protected override void OnEnable()
    {
        // Stays set from here on; SetOff turns the crow by the sign of its scale instead.
        sprite.FlipX = true;
        // Kept after the first time, so enabling the crow again does not move the stroll to
        // wherever it had stopped.
        if (originalPosition == Vector2.Zero) originalPosition = Node.Position.XY();
        leftPosition = originalPosition + patrolLeftRelativePosition;
        rightPosition = originalPosition + patrolRightRelativePosition;
        anim.Restart();
        SetOff(toRight: !startsOnRight);
        // SetOff draws no time, and the first pause needs one.
        DrawStopTime();
    }

    protected override void OnFrame()
    {
        if (lerpValue < 1) Walk();
        else if (!isTurning && currentStopTime < targetStopTime) Pause();
        else Turn();
    }

    private void SetOff(bool toRight)
    {
        movingToRight = toRight;
        sprite.Node.LocalScale = new Vector3(toRight ? Size : -Size, Size, Size);
        lerpValue = currentStopTime = currentTurnTime = 0;
        randomAnimationCalculated = isTurning = false;
        anim.Play(moveAnimation);
    }

    private void Walk()
    {
        lerpValue += Time.Delta / timeFromSideToSide;
        // Going left, the share is counted from the other end: a quarter of the way gives 0.75.
        Node.Position = Maths.Lerp(leftPosition, rightPosition, movingToRight ? lerpValue : 1 - lerpValue).WithZ(0);
        // Played once, since from the next frame on OnFrame no longer calls Walk.
        if (lerpValue >= 1) anim.Play(stopAnimation);
    }

    private void Pause()
    {
        currentStopTime += Time.Delta;
        // In a pause of 2 seconds the window lies between 0.5 and 1; a pause of 1.5 or less has
        // none.
        var hasTimeToFidget = currentStopTime > 0.5f && currentStopTime < targetStopTime - 1;
        if (randomAnimationCalculated || !hasTimeToFidget || randomAnimations.Length == 0) return;
        // Marked before the coin is tossed, so a pause gets one chance to fidget and not one in
        // every frame.
        randomAnimationCalculated = true;
        if (Chance.Coin) anim.Play(Chance.Pick(randomAnimations));
    }

    // The next pause is drawn as the turn begins, and a longer one must not send the crow back to pausing.
    private void Turn()
    {
        if (!isTurning)
        {
            isTurning = true;
            DrawStopTime();
            anim.Play(turnAnimation);
        }

        currentTurnTime += Time.Delta;
        if (currentTurnTime >= timeTurning) SetOff(!movingToRight);
    }

    private void DrawStopTime() => targetStopTime = Chance.Between(minTimeStopped, maxTimeStopped);
}
