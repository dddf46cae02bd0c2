namespace Orrwn.Game;

/// <summary>Keeps the rain over whatever the camera looks at, and out of the rooms.</summary>
public sealed class Weather : Behaviour
{
    public required ParticleEmitter Rain;
    public Rect[] Shelters = [];

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;
        var seen = camera.Node.Position.XY();
        Node.Position = seen.WithZ(0);
        Rain.Node.Active = !IsSheltered(seen);
    }

    private bool IsSheltered(Vector2 point)
    {
        foreach (var shelter in Shelters)
            if (shelter.Contains(point)) return true;
        return false;
    }
}
