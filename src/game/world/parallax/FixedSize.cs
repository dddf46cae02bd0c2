namespace Orrwn.Game;

/// <summary>Keeps its object the same size on screen as an orthographic view grows or shrinks.</summary>
public sealed class FixedSize : Behaviour
{
    /// <summary>The main camera if unset.</summary>
    public Camera? cameraRef;

    /// <summary>The view's size at which the object has the scale that it was given.</summary>
    public float camerRefSize = 5.25f;

    /// <summary>How far the object sinks for each unit of its scale.</summary>
    public float yMultiplier;

    private Vector3 baseScale, basePosition;

    protected override void OnCreate()
    {
        cameraRef ??= Camera.Main;
        (baseScale, basePosition) = (Node.LocalScale, Node.LocalPosition);
    }

    protected override void OnFrame()
    {
        Node.LocalScale = (baseScale.XY() * cameraRef!.OrthographicSize / camerRefSize).WithZ(baseScale.Z);
        Node.LocalPosition = new(Node.LocalPosition.X, basePosition.Y - Node.LocalScale.Y * yMultiplier, basePosition.Z);
    }
}
