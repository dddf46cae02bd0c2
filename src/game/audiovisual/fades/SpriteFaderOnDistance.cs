namespace Orrwn.Game;

/// <summary>Shows a sprite more as the player nears the middle of this trigger volume.</summary>
public sealed class SpriteFaderOnDistance : Behaviour
{
    public SpriteRenderer? sprite;
    public float minAlpha;
    public float maxAlpha = 1;

    private Collider? col;

    protected override void OnCreate()
    {
        col = Node.Get<Collider>();
        sprite?.Alpha = minAlpha;
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (col is null || !other.HasTag("Player")) return;
        var lerpValue = 1 - Vector3.Distance(Node.Position, other.Node.Position) / (col.Bounds.Width / 2);
        sprite.Live()?.Alpha = Maths.Lerp(minAlpha, maxAlpha, lerpValue);
    }
}
