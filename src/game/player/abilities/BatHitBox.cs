namespace Orrwn.Game;

/// <summary>The part of a swing that hits: it shakes the screen, shows the spark, and touches each thing once.</summary>
public sealed class BatHitBox : Behaviour
{
    public required ScriptableTransform hitVFXTransform;
    public required ScriptableAnimator hitVFXAnimator;
    public ScriptableSpriteRenderer? hitVFXSpriteRenderer;
    public int enemyLayer = Layers.Enemies;

    /// <summary>What else than enemies answers a hit.</summary>
    public List<string> tags = [];

    public HitVFXOverride? hitVfxOverride;
    public SceneEvent shakeEvent = [];
    public bool tagsCheck;

    private Collider mCollider => field ??= Node.Require<Collider>();

    protected override void OnOverlapEnter(Collider other)
    {
        if (tags.Contains(other.Node.Tag)) Hit(other);
        if (other.Node.Layer == enemyLayer) Hit(other);
    }

    protected override void OnDisable() => PhysicsManager.Instance?.ResetHitCollisions();

    private void Hit(Collider other)
    {
        shakeEvent.Invoke();
        PhysicsManager.Instance?.EnemyBatHit(mCollider, other);
        if (hitVFXTransform.Transform is not { } spark) return;
        var point = Vector2.Clamp(Node.Position.XY(), other.Bounds.Min, other.Bounds.Max).WithZ(other.Node.Position.Z);
        spark.Position = (point + other.Node.Position) / 2;
        spark.LocalAngle = 45 * Chance.Whole(-1, 2);
        hitVFXAnimator.Animator?.Play("Hit", from: 0);
    }
}

/// <summary>The colour that a designer wants for the spark of a hit on this object.</summary>
public sealed class HitVFXOverride : Behaviour
{
    public Color ColorToOverride = Color.White;
}
