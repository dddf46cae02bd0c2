namespace Orrwn.Game;

/// <summary>Rises and sinks about its place, as a thing afloat does.</summary>
public sealed class Bobbing : Behaviour
{
    public float Height = 0.1f;
    public float Period = 3.4f;

    private Vector3 rest;
    private float phase;

    protected override void OnCreate() => (rest, phase) = (Node.LocalPosition, Node.Position.X);

    protected override void OnFrame() =>
        Node.LocalPosition = rest + Vector3.UnitY * Height * MathF.Sin(phase + Time.Now * MathF.Tau / Period);
}
