namespace Orrwn.Game;

/// <param name="Seconds">From the hand to the mitt.</param>
/// <param name="Arc">How far it rises above the straight line.</param>
public readonly record struct Pitch(float Seconds, float Arc);

/// <summary>The ball of batting practice. It flies from right to left, and the batter has one swing at it.</summary>
public sealed class PitchedBall : Behaviour
{
    private const float SecondsAway = 0.9f, SecondsInTheMitt = 0.3f;
    private const float Gravity = 22;

    /// <summary>The bat meets the ball between so many seconds after the button.</summary>
    private const float SwingBegins = 0.06f, SwingEnds = 0.2f;

    public required Node Hand, Mitt, Batter;
    public required Renderer Picture;
    public int SwingButton = InputActions.Attack;

    /// <summary>How far ahead of the batter the bat meets the ball.</summary>
    public float Reach = 3.2f;

    public SceneEvent OnSwing = [], OnHit = [], OnCaught = [];

    /// <summary>From the throw until the outcome has been seen.</summary>
    public bool IsInPlay { get; private set; }

    public void Throw(Pitch pitch) => StartRoutine(Play(pitch));

    protected override void OnCreate() => Picture.Enabled = false;

    private IEnumerator<Wait> Play(Pitch pitch)
    {
        IsInPlay = Picture.Enabled = true;
        yield return Wait.For(FlyIn(pitch));
        IsInPlay = Picture.Enabled = false;
    }

    private IEnumerator<Wait> FlyIn(Pitch pitch)
    {
        float? swungAt = null;
        for (var flown = 0f; flown < pitch.Seconds; flown += Time.Delta)
        {
            Node.Position = MathParabola.Parabola(Hand.Position, Mitt.Position, pitch.Arc, flown / pitch.Seconds);
            if (swungAt is null && Input.Player.WasPressed(SwingButton))
            {
                swungAt = flown;
                OnSwing.Invoke();
            }

            var ahead = Node.Position.X - Batter.Position.X;
            if (flown - swungAt is >= SwingBegins and <= SwingEnds && ahead >= 0 && ahead <= Reach)
            {
                OnHit.Invoke();
                yield return Wait.For(FlyOut(earliness: ahead / Reach));
                yield break;
            }

            yield return Wait.Frame;
        }

        Picture.Enabled = false;
        OnCaught.Invoke();
        yield return Wait.Seconds(SecondsInTheMitt);
    }

    /// <summary>A ball that is met early is driven flat, and a late one pops up. Either clears the pitcher.</summary>
    private IEnumerator<Wait> FlyOut(float earliness)
    {
        var velocity = Vector3.Lerp(new(14, 30, 0), new(30, 19, 0), earliness);
        for (var flown = 0f; flown < SecondsAway; flown += Time.Delta)
        {
            yield return Wait.Frame;
            velocity.Y -= Gravity * Time.Delta;
            Node.Position += velocity * Time.Delta;
        }
    }
}
