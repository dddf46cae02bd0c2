namespace Orrwn.Game;

public sealed class OrthographicParallax_Layer
{
    public required Node LayerParent;
    public float MovementMultiplier = 0.1f;
    public Node[] MovingObjects = [];
    public Vector3 OriginalPosition;
}

/// <summary>
/// Slides layers with the camera while the player is in this zone. They line up when it is over the zone's centre.
/// </summary>
public sealed class Trigger_OrthographicParallaxArea : Behaviour
{
    public required Node mainCamera;
    public OrthographicParallax_Layer[] layers = [];

    private bool shouldUpdate;

    protected override void OnFirstFrame()
    {
        foreach (var layer in layers)
            foreach (var moving in layer.MovingObjects) moving.Reparent(layer.LayerParent);
    }

    protected override void OnOverlapStay(Collider other) => shouldUpdate |= other.HasTag("Player");

    protected override void OnAfterFrame()
    {
        if (!shouldUpdate) return;
        shouldUpdate = false;
        var x = mainCamera.Position.X;
        foreach (var layer in layers)
            layer.LayerParent.Position =
                layer.LayerParent.Position with { X = x - layer.MovementMultiplier * (x - Node.Position.X) };
    }
}
