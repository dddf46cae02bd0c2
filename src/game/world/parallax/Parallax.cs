namespace Orrwn.Game;

/// <summary>The settings that all <see cref="Parallax"/> layers of a scene share. It sits on the camera.</summary>
public sealed class ParallaxCamera : ComponentSingleton<ParallaxCamera>
{
    private const float TestSpeed = 5;

    /// <summary>Work out each layer's coefficient from its depth.</summary>
    public bool useZdistanceOnX, useZdistanceOnY;

    public bool FollowOnX, FollowOnY;

    /// <summary>The depth at which a layer moves with the camera.</summary>
    public float maxDistance;

    /// <summary>Lets a developer fly the camera with the stick.</summary>
    public bool test;

    public Vector3 root;

    public Camera? parallaxCamera { get; private set; }

    protected override void OnFirstFrame() => parallaxCamera = Node.Get<Camera>();

    protected override void OnFrame()
    {
        if (!test) return;
        Node.Position += new Vector3(Input.Player.Axis("Horizontal"), Input.Player.Axis("Vertical"), 0) * TestSpeed * Time.Delta;
    }
}

/// <summary>Moves a layer by a share of the camera's motion: 0 stays put, 1 moves with it.</summary>
public sealed class Parallax : Behaviour
{
    /// <summary>Follow on this axis with the layer's own coefficient, whatever the shared settings say.</summary>
    public bool overrideFollowOnX, overrideFollowOnY;

    public required Node playerCamera;
    public float xSpeedCoefficient, ySpeedCoefficient;

    private Vector3 lastPosition;

    protected override void OnFirstFrame() => lastPosition = playerCamera.Position;

    protected override void OnFrame()
    {
        var shared =
            ParallaxCamera.Instance ?? throw new InvalidOperationException("Parallax needs a ParallaxCamera in the scene.");
        var (followsX, followsY) = (shared.FollowOnX || overrideFollowOnX, shared.FollowOnY || overrideFollowOnY);
        if (followsX && !overrideFollowOnX && shared.useZdistanceOnX) xSpeedCoefficient = Node.Position.Z / shared.maxDistance;
        if (followsY && !overrideFollowOnY && shared.useZdistanceOnY) ySpeedCoefficient = Node.Position.Z / shared.maxDistance;

        var position = playerCamera.Position + shared.root;
        Node.Position +=
            (position - lastPosition) * new Vector3(followsX ? xSpeedCoefficient : 0, followsY ? ySpeedCoefficient : 0, 0);
        lastPosition = position;
    }
}
