namespace TBVornaxDemo;

/// <summary>Turns to show that the game is busy.</summary>
public sealed class Spinner : Behaviour
{
    public float anglePerSecond = -360;

    protected override void OnFrame() => Node.Rotate(Vector3.UnitZ * anglePerSecond * Time.Delta);
}
