namespace Orrwn.Game;

/// <summary>A platform that the player jumps up through and drops down through. It feels for them with two boxes.</summary>
public sealed class OneWayCollider : Behaviour
{
    /// <summary>Its layer while solid.</summary>
    public int layer = Layers.OneWay;

    /// <summary>What the boxes feel for.</summary>
    public LayerMask LayerMask = LayerMask.Of(Layers.Player);

    public required ScriptableRigidbody PlayerRigidbody;
    public Vector3 topBoxOffSet, bottomBoxOffSet;

    /// <summary>Added to the platform's scale to give the size of the boxes.</summary>
    public Vector3 boxExtension;

    public SceneEvent onGoDown = [];
    public SceneEvent onGoUp = [];

    private bool isBelow;

    /// <summary>Whether the player is in one of the boxes.</summary>
    public bool isPlayer { get; private set; }

    private Collider myCollider => field ??= Node.Require<Collider>();

    protected override void OnStep()
    {
        var (wasBelow, wasPlayer) = (isBelow, isPlayer);
        isBelow = Feels(bottomBoxOffSet);
        isPlayer = isBelow || Feels(topBoxOffSet);

        if (isBelow) SetSolid(false);
        else if (isPlayer || wasPlayer) OneWay.PlayerIsOnOne = isPlayer;

        // Somebody who passed underneath without touching the platform sends no exit, and must still be able to land on it.
        if (wasBelow && !isBelow && !TouchesPlayer()) SetSolid(true);
    }

    // After the frame, because the player's input step must have read this frame's stick.
    protected override void OnAfterFrame()
    {
        if (!isPlayer || myCollider.IsTrigger || !OneWay.JumpWasRefused || !Input.Player.IsNegativeHeld("Vertical")) return;
        if (InputManager_Action.inputManager!.DisableHorizontalMovement.Bool) return;
        onGoDown.Invoke();
        SetSolid(false);
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (!LayerMask.Contains(other.Node.Layer)) return;
        var (bottom, centre, rise) = (other.Bounds.Min.Y, myCollider.Bounds.Centre.Y, PlayerRigidbody.Rigidbody?.Velocity.Y ?? 0);
        Log.Info($"Left a one-way platform: bottom {bottom}, centre {centre}, vertical velocity {rise}");
        if (bottom > centre && rise > -1) onGoUp.Invoke();
        SetSolid(true);
    }

    protected override void OnDisable()
    {
        if (isPlayer) OneWay.PlayerIsOnOne = false;
        isPlayer = isBelow = false;
        SetSolid(true);
    }

    private bool Feels(Vector3 offset) =>
        Physics.FindInBox(
            Node.Position + offset, (Node.WorldScale + boxExtension).XY() / 2, LayerMask, Maths.Angle(Node.Rotation))
            is not null;

    private bool TouchesPlayer() => PlayerRigidbody.Rigidbody?.Node.Get<Collider>()?.Overlaps(myCollider) == true;

    private void SetSolid(bool solid) => (myCollider.IsTrigger, Node.Layer) = (!solid, solid ? layer : Layers.Default);
}
