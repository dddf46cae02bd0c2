namespace Orrwn.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class AxisRotator : Behaviour
{
    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 Axis;

    public float smooth = 1;

    protected override void OnFrame() => Node.Rotate(Axis * smooth * Time.Delta);
}
