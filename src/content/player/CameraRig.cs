namespace Orrwn.Content;

/// <summary>The game's camera and the target that it follows.</summary>
public sealed class CameraRig
{
    private const float Distance = 50;

    private CameraRig(Node scene, Ruzaz player, IEnumerable<Rect> regions)
    {
        var target = scene.Child("CameraTarget");
        Target = target.Add(new PlayerCameraTarget
        {
            playerTransform = PlayerVars.Transform,
            enableLookUpAndDown = PlayerVars.LooksUpAndDown,
            enableLookForward = PlayerVars.LooksForward,
            timePressed = 0.5f,
            lookUpAndDownOffsetAmount = 3.5f,
        });
        Target.rayCastCameraColliders =
            target.Add(new RayCastCameraColliders
            {
                playerCameraTarget = Target,
                target = player.Node,
                layerMask = Layers.Terrain,
            });

        Mount = scene.Child("CameraMount");
        var shaker = Mount.Add(new ObjectShaker());
        Mount.Add(new GameEventListener
        {
            Events =
            [
                new(Combat.Jolt, [() => shaker.ShakeCamera(amount: 0.22f, duration: 0.012f)]),
                new(Combat.Quake, [() => shaker.ShakeCamera(amount: 0.45f, duration: 0.017f)]),
            ],
        });
        var eye = Mount.Child("Camera", player.Node.Position.X, player.Node.Position.Y, -Distance);
        Camera = eye.Add(new Camera { Background = Palette.Ink });
        eye.Add(new PostEffect(Effects.Post));

        // With the target's own lift, this puts the centre of the view 4.4 above the player's feet, as the maps are drawn.
        Follow = eye.Add(new FollowCamera
        {
            Target = target,
            Subject = player.Node,
            Offset = new(0, 1.4f),
            ForwardFocus = 3,
            Regions = [.. regions],
        });
        Controller = eye.Add(new CameraController());
    }

    /// <summary>The camera's parent, at rest on the origin: shaking this shakes the view.</summary>
    public Node Mount { get; }

    public Camera Camera { get; }
    public FollowCamera Follow { get; }
    public CameraController Controller { get; }
    public PlayerCameraTarget Target { get; }

    /// <summary>Adds a camera that follows the player, and keeps within whichever of the regions they are in.</summary>
    public static CameraRig AddTo(Node scene, Ruzaz player, params IEnumerable<Rect> regions) => new(scene, player, regions);
}

public static class PlayerPlacing
{
    /// <summary>Stands the player on a marker, with the camera on them.</summary>
    public static (Ruzaz Player, CameraRig Camera) AddPlayer(this Place place, string marker, bool facesRight = true)
    {
        var player = Ruzaz.AddTo(place.Scene, place.Marker(marker).Foot, facesRight);
        var rig = CameraRig.AddTo(place.Scene, player, place.Bounds.Select(bounds => bounds.Area));
        rig.Camera.FigureLight = place.Light.OnFigures;
        return (player, rig);
    }
}
