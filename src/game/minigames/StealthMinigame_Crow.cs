namespace Orrwn.Game;

/// <summary>
/// A crow that glides to and fro. A meter fills while the player is in range and in front of it, and a full meter switches on
/// colliders, to which the scene reacts.
/// </summary>
public sealed class StealthMinigame_Crow : Behaviour
{
    private const float CanvasDrop = 5;
    private const float VignetteFade = 0.5f;

    public bool playerInRange;

    /// <summary>The ends of the patrol, measured from <see cref="originalPosition"/>.</summary>
    public Vector2 patrolLeftRelativePosition, patrolRightRelativePosition;

    public bool startsOnRight;
    public float timeFromSideToSide = 5, timeStopped = 2, timeTurning = 0.5f;

    /// <summary>Animation states. It is for them to turn the picture round at the ends.</summary>
    public required string moveAnimation, stopAnimation, turnAnimation, detectAnimation;

    public required SpriteRenderer sprite;
    public required Animator anim;
    public required Node CollidersParent, PlayerTransform;

    /// <summary>Moved under the crow when it has caught the player.</summary>
    public required Node DialogueCanvas;

    public float timeToBeDetected = 1;

    /// <summary>Its opacity shows the meter.</summary>
    public required Image vignetteImage;

    /// <summary>Home. If left at zero, it is where the crow is when first enabled.</summary>
    public Vector2 originalPosition;

    public Vector2 leftPosition { get; private set; }
    public Vector2 rightPosition { get; private set; }
    public bool movingToRight { get; private set; }
    public bool PlayerDetected { get; private set; }

    /// <summary>How much of this glide is behind it, from 0 to 1.</summary>
    public float lerpValue { get; private set; }

    public float currentStopTime { get; private set; }
    public float currentTurnTime { get; private set; }
    public float currentDetectTime { get; private set; }

    private bool PlayerIsInFront =>
        movingToRight ? PlayerTransform.Position.X > Node.Position.X : PlayerTransform.Position.X < Node.Position.X;

    private float Vignette
    {
        get => vignetteImage.Color.A;
        set => vignetteImage.Color = vignetteImage.Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    public void SetPlayerInRange(bool value) => playerInRange = value;

    /// <summary>Stops the crow where it is, until it is enabled anew.</summary>
    public void DetectPlayer()
    {
        DialogueCanvas.Position = (Node.Position.XY() - new Vector2(0, CanvasDrop)).WithZ(0);
        (currentDetectTime, PlayerDetected) = (0, true);
        anim.Play(detectAnimation);
    }

    protected override void OnEnable()
    {
        if (originalPosition.Length() < 1e-5f) originalPosition = Node.Position.XY();
        leftPosition = originalPosition + patrolLeftRelativePosition;
        rightPosition = originalPosition + patrolRightRelativePosition;
        sprite.FlipX = true;
        sprite.Node.LocalScale = new(startsOnRight ? -1 : 1, 1, 1);
        (currentDetectTime, Vignette) = (0, 0);
        playerInRange = PlayerDetected = CollidersParent.Active = false;
        anim.Restart();
        BeginGlide(toRight: !startsOnRight);
    }

    protected override void OnFrame()
    {
        if (PlayerDetected)
        {
            Vignette -= Time.Delta / VignetteFade;
            return;
        }

        Patrol();
        Watch();
    }

    private void BeginGlide(bool toRight)
    {
        lerpValue = currentStopTime = currentTurnTime = 0;
        movingToRight = toRight;
        Place();
        anim.Play(moveAnimation);
    }

    private void Place()
    {
        var (from, to) = movingToRight ? (leftPosition, rightPosition) : (rightPosition, leftPosition);
        Node.Position = Vector2.Lerp(from, to, lerpValue).WithZ(0);
    }

    private void Patrol()
    {
        if (lerpValue < 1)
        {
            lerpValue = MathF.Min(lerpValue + Time.Delta / timeFromSideToSide, 1);
            Place();
            if (lerpValue == 1) anim.Play(stopAnimation);
        }
        else if (currentStopTime < timeStopped)
        {
            currentStopTime += Time.Delta;
        }
        else
        {
            if (currentTurnTime == 0) anim.Play(turnAnimation);
            currentTurnTime += Time.Delta;
            if (currentTurnTime >= timeTurning) BeginGlide(!movingToRight);
        }
    }

    // A full meter drains for a frame and fills again, so the colliders keep meeting a player who stays in view.
    private void Watch()
    {
        var fills = playerInRange && PlayerIsInFront && currentDetectTime < timeToBeDetected;
        if (!fills && currentDetectTime <= 0) return;
        currentDetectTime += fills ? Time.Delta : -Time.Delta;
        Vignette = currentDetectTime / timeToBeDetected;
        CollidersParent.Active = fills && currentDetectTime >= timeToBeDetected;
    }
}
