namespace Orrwn.Platform;

/// <summary>The damped spring that swings one loose joint after its pose.</summary>
internal struct Sway
{
    private const float Stiffness = 330;
    private const float Damping = 17;
    private const float MostLag = 65;
    private const float LongestStep = 1 / 60f;

    private float? angle;
    private float speed;

    /// <summary>Gives the degrees to add to the posed turn.</summary>
    /// <param name="slack">How loose the joint is.</param>
    /// <param name="posed">The joint's turn within the whole figure, before swaying.</param>
    /// <param name="wind">The air's speed past the figure in units a second, in the drawing's directions.</param>
    /// <param name="beat">Where the flutter is in its wave, in radians.</param>
    /// <param name="seconds">The time that has passed.</param>
    public float Follow(Slack slack, float posed, Vector2 wind, float beat, float seconds)
    {
        var points = Vector2.Transform(slack.Points, Matrix3x2.CreateRotation(float.DegreesToRadians(posed)));
        var blown = (points.X * wind.Y - points.Y * wind.X) * slack.Drag;
        var flutter = MathF.Sin(beat) * slack.Flutter * (1 + Math.Min(wind.Length() / 6, 1.5f));
        var wanted = Math.Clamp(blown, -MostLag, MostLag) + flutter;
        var lag = angle is { } last ? Pose.Shortest(last - posed) : wanted;
        for (; seconds > 0; seconds -= LongestStep)
        {
            var step = Math.Min(seconds, LongestStep);
            speed += ((wanted - lag) * Stiffness - speed * Damping) * step;
            lag += speed * step;
        }

        lag = Math.Clamp(lag, -MostLag, MostLag);
        angle = posed + lag;
        return lag;
    }
}
