/*
 * Steers the camera through shared references, either its depth behind a target or the settings of
 * the current follow camera. The zoom is meant to run repeatedly, since each call covers only a
 * share of the way. It keeps its state between calls in isColliding and LastZ, so one instance
 * serves one camera.
 */
namespace Quorl.FSMBase;

/// <summary>Keeps a camera at a distance behind a target, and pulls it in when something comes between them.</summary>
public sealed class CameraZoom_Action : Action
{
    public required ScriptableFloat TargetFloat;
    public required ScriptableTransform TargetCameraTransform, TargetTransform;
    public float Speed, MinZ, MaxZ;
    public bool isColliding;
    public float LastZ;

    /// <summary>What can come between them.</summary>
    public LayerMask Obstacles = Layers.Walls;

    public override void Execute(StateController? controller)
    {
        if (TargetCameraTransform.Transform is not { } camera || TargetTransform.Transform is not { } target) return;
        var z = Maths.Clamp(camera.LocalPosition.Z + TargetFloat.Float * Speed, MinZ, MaxZ);
        if (Physics.CastCircle(target.Position, 0.1f, camera.Position - target.Position, 100, Obstacles, out var hit))
        {
            // Saved only on the first blocked call; later ones would store the depth already
            // pulled in, and the view could not return.
            if (!isColliding) (isColliding, LastZ) = (true, camera.LocalPosition.Z);
            var room = Vector3.Distance(target.Position, hit.Point) - 0.5f;
            // With MaxZ -3, a hit 6 away leaves room 5.5, so z -8 becomes -5.5; a hit 3 away
            // leaves 2.5, too little, and gives -1.
            Ease(camera, room < MathF.Abs(MaxZ) ? -1 : MathF.Max(z, -room), 0.08f);
        }
        else if (isColliding)
        {
            Ease(camera, LastZ, 0.06f);
            // Normal zooming waits until the old depth is within 0.5.
            isColliding = MathF.Abs(camera.LocalPosition.Z - LastZ) > 0.5f;
        }
        else
        {
            Ease(camera, z, 0.5f);
        }
    }

    private static void Ease(Node camera, float z, float share) =>
        camera.LocalPosition = Maths.Lerp(camera.LocalPosition, new Vector3(0, 0, z), share);
}

public sealed class SetCamera_Action : Action
{
    public bool FollowVertical;
    public required ScriptableBoolean Allow;

    public override void Execute(StateController? controller)
    {
        if (Allow.Bool) FollowCamera.Current?.FollowsVertically = FollowVertical;
    }
}

public sealed class SetNewParallaxRoot_Action : Action
{
    public required Node parallaxRoot;

    public override void Execute(StateController? controller) => FollowCamera.Current?.ParallaxRoot = parallaxRoot.Position;
}
