namespace Orrwn.Game;

/// <summary>What every drop shadow is told: how to find the ground under its owner, and where to lie on it.</summary>
public abstract class DropShadow : Behaviour
{
    /// <summary>From the owner to the start of the downward ray.</summary>
    public Vector3 StartOffset;

    /// <summary>From the ground to the shadow. Its x follows the owner's facing.</summary>
    public Vector3 Offset;

    public LayerMask LayerMask = Layers.Terrain;

    /// <summary>The height at which the shadow has faded to nothing.</summary>
    public float distance;

    public bool stopFollow;

    /// <summary>The seconds that a stopped shadow takes to fade.</summary>
    public float duration = 2;

    public bool StopFollow { get => stopFollow; set => stopFollow = value; }
}

/// <summary>The settings of a shadow that the <see cref="ModifyShadowForMobile"/> beside it places.</summary>
public sealed class FollowRaycastHit : DropShadow
{
    public required ScriptableTransform Target;
    public ScriptableSpriteRenderer? TargetRenderer;

    protected override void OnFirstFrame()
    {
        if (Node.Get<ModifyShadowForMobile>() is null) Log.Error("NO MOBILE SHADOW FOUND!");
    }
}

/// <summary>A shadow that lies along the ground under its owner, and fades as they rise.</summary>
public sealed class FollowRaycastHitLocal : DropShadow
{
    public required Node Target;

    /// <summary>Reads the owner's facing from their scale instead of their sprite's flip.</summary>
    public bool useScale;

    public SpriteRenderer? TargetRenderer;

    private SpriteRenderer SRenderer = null!;
    private float xOffset;

    private bool FacesRight => useScale ? Target.LocalScale.X > 0 : TargetRenderer is { FlipX: true };

    protected override void OnFirstFrame() => (SRenderer, xOffset) = (Node.Require<SpriteRenderer>(), Offset.X);

    protected override void OnAfterFrame()
    {
        if (stopFollow)
        {
            SRenderer.Alpha = Maths.Approach(SRenderer.Alpha, 0, Time.Delta / duration);
        }
        else if (Physics.CastRay(Target.Position + StartOffset, -Vector3.UnitY, distance, LayerMask, out var hit))
        {
            Offset.X = FacesRight ? xOffset : -xOffset;
            Node.Position = hit.Point + Offset;
            Node.Rotation = Maths.Rotation(Maths.Angle(hit.Normal.XY()) - 90);
            SRenderer.Alpha = 1 - hit.Distance / distance;
        }
        else
        {
            SRenderer.Alpha = 0;
        }
    }
}
