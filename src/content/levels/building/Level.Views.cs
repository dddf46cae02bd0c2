namespace Orrwn.Content;

// Stretches over which the camera leaves its usual height or distance.
public sealed partial class Level
{
    /// <summary>Lifts the camera by as much as a line marker rises above its first point.</summary>
    public void CameraPath(MapShape line)
    {
        var (area, start) = (line.Area, line.Points[0]);
        At(line.Name).Add(new CameraPath
        {
            playerCameraTarget = Camera.Target,
            target = Player.Node,
            areaSize = area.Width,
            path = Curve.Smooth([.. line.Points.Select(point => ((point.X - start.X) / area.Width, point.Y - start.Y))]),
        });
    }

    /// <summary>Draws the camera back by so many units as the player crosses a rectangular marker.</summary>
    public void ZoomOut(string marker, float units, bool rightwards = true)
    {
        Zone(marker).Add(new Trigger_CameraZoonBasedOnPlayerPosition
        {
            cam = Camera.Camera.Node,
            targetZoom = Camera.Camera.Node.Position.Z - units,
            leftIsOriginalZoom = rightwards,
        });
        Respawn.onTeleport.Add(Camera.Controller.RestoreOriginalZoom);
    }
}
