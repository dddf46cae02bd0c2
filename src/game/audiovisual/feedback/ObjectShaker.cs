namespace Orrwn.Game;

/// <summary>Shakes its object ever more gently. The local depth is 0 meanwhile, so a camera is shaken through a parent.</summary>
public sealed class ObjectShaker : Behaviour
{
    private const float Spent = 0.01f;

    public bool callMeOnEnable;
    public bool shakeOnlyOnX;
    public float shakeAmount;

    /// <summary>Not seconds but a strength, which loses its frame time's share of itself each frame.</summary>
    public float shakeDuration;

    public bool smooth;
    public float smoothAmount = 5;

    private float startAmount, startDuration;
    private Vector3 startPosition;
    private bool isRunning;

    /// <summary>Starts a shake. One that is running takes the new scale, but is not renewed.</summary>
    public void Shake()
    {
        (startAmount, startDuration) = (shakeAmount, shakeDuration);
        if (!isRunning && Node.IsActive) StartRoutine(Shaking());
    }

    public void ShakeCamera(float amount, float duration)
    {
        (shakeAmount, shakeDuration) = (amount, duration);
        Shake();
    }

    protected override void OnEnable()
    {
        if (callMeOnEnable) Shake();
    }

    // The routine ends with its object, which would otherwise stay displaced and never shake again.
    protected override void OnDisable()
    {
        if (isRunning && !Node.IsActive) Settle();
    }

    private static Vector2 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Chance.Between(-1, 1), Chance.Between(-1, 1), Chance.Between(-1, 1));
            if (point.LengthSquared() <= 1) return point.XY();
        }
    }

    private IEnumerator<Wait> Shaking()
    {
        (isRunning, startPosition) = (true, Node.LocalPosition);
        var amount = shakeAmount;
        for (var strength = shakeDuration; strength > Spent;)
        {
            var offset = shakeOnlyOnX ? new Vector2(Chance.Between(-1, 1), 0) : InSphere();
            var position = (startPosition.XY() + offset * amount).WithZ(0);
            amount = startDuration > 0 ? strength / startDuration * startAmount : 0;
            strength *= 1 - Maths.Clamp01(Time.Delta);
            Node.LocalPosition = smooth ? Maths.Lerp(Node.LocalPosition, position, Time.Delta * smoothAmount) : position;
            yield return Wait.Frame;
        }

        Settle();
    }

    private void Settle() => (Node.LocalPosition, isRunning) = (startPosition, false);
}
