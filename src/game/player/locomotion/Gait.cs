namespace Orrwn.Game;

/// <summary>The rules that everything which walks along the ground shares.</summary>
public static class Gait
{
    /// <summary>A horizontal input no stronger than this neither moves nor turns a walker.</summary>
    public const float Threshold = 0.1f;

    /// <summary>The damping that holds a standing body in place.</summary>
    public const float StandingDamping = 50;

    public static bool IsSteering(float amount) => MathF.Abs(amount) > Threshold;

    public static bool IsMoving(float amount, bool grounded, Body body, Vector3 groundNormal) =>
        IsSteering(amount) || !grounded || (body.Velocity.Y >= 0.0001f && groundNormal.X >= 0);

    /// <summary>The unit vector along the ground to the right or the left, or zero where there is no ground.</summary>
    public static Vector3 Tangent(Vector3 groundNormal, bool rightwards) =>
        new Vector3(groundNormal.Y, -groundNormal.X, 0).Normalised() * (rightwards ? 1 : -1);
}

/// <summary>Seconds left in which something still counts, such as a jump pressed early. It rests a little below zero.</summary>
public static class GraceTimer
{
    public static void RunDown(ref float seconds)
    {
        if (seconds > -2) seconds -= Time.Delta;
    }
}
