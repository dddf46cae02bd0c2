/*
 * Samples a body's velocity on every physics step and draws the samples after each frame while
 * showDebug is set. Sampling goes on while hidden, so the list is already filled when shown.
 */
namespace Orrwn.Game;

/// <summary>Lists a body's velocity in each of the last physics steps, oldest first.</summary>
public sealed class DebugRigidBody : Behaviour
{
    private const int Capacity = 30;

    public required Body targetRigidbody;
    public bool showDebug;

    public Queue<Vector3> velocities { get; } = new(Capacity);

    private DebugStyle gUIStyle => field ??= DebugStyle.LargeLabel with { Size = 30, Color = new(1, 0.92156863f, 0.015686275f) };

    protected override void OnStep()
    {
        // Dropping the oldest first keeps the count at 30 and the queue from growing.
        if (velocities.Count == Capacity) velocities.Dequeue();
        velocities.Enqueue(targetRigidbody.Velocity);
    }

    protected override void OnAfterFrame()
    {
        if (!showDebug) return;
        foreach (var (i, velocity) in velocities.Index())
            DebugScreen.Current.Label(DebugScreen.Area(5, 5 + 32 * i, 100, 40), $"{velocity:F2}", gUIStyle);
    }
}
