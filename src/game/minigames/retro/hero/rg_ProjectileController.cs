namespace Orrwn.Game;

/// <summary>
/// Any shot of the arcade: it flies straight, through ledges, until it hits the other side or leaves the screen.
/// </summary>
public sealed class rg_ProjectileController : rg_Behaviour
{
    /// <summary>The upward share of its direction above which a shot counts as diagonal, and as upright.</summary>
    private const float Diagonal = 0.25f, Upright = 0.66f;

    public float moveSpeed = 5, colliderRadius = 0.5f;

    /// <summary>Drawn flying up and to the right.</summary>
    public AnimatorGraph? alternateAnimatorForDiagonals;

    public bool rotateForVerticalDirection;

    private AnimatorGraph? originalAnimator;

    public Vector2 direction { get; private set; }
    public bool isPlayerProjectile { get; private set; }
    public bool isActive { get; private set; }

    public void Shoot(Vector2 direction, bool isPlayerProjectile)
    {
        (this.direction, this.isPlayerProjectile, isActive) = (direction, isPlayerProjectile, true);
        var steepness = MathF.Abs(direction.Y);
        var turned = rotateForVerticalDirection && steepness > Upright;
        var slanted = alternateAnimatorForDiagonals is not null && steepness is > Diagonal and <= Upright;

        (rend.FlipX, rend.FlipY) = (direction.X < 0 && !turned, slanted && direction.Y < 0);
        if (rotateForVerticalDirection) Node.LocalAngle = turned ? MathF.CopySign(90, direction.Y) : 0;
        if (alternateAnimatorForDiagonals is null) return;
        originalAnimator ??= anim.Graph;
        anim.Graph = slanted ? alternateAnimatorForDiagonals : originalAnimator;
    }

    public void Despawn() => Node.Active = isActive = false;

    protected override void OnFrame()
    {
        if (!isActive) return;
        Node.Position += direction.WithZ(0) * moveSpeed * Time.Delta;
        var prey = isPlayerProjectile ? OnEnemies : OnPlayer;
        if (Physics.FindInCircle(Node.Position, colliderRadius, prey) is { } victim) Hit(victim.Node);
        else if (cam.WorldToViewport(Node.Position) is { X: < 0 or > 1 } or { Y: < -0.05f or > 1.05f }) Despawn();
    }

    private void Hit(Node victim)
    {
        if (isPlayerProjectile)
        {
            Sound(rg_Effect.Hit);
            Game.AddScore(rg_GameManager.HitPoints, applyMultiplier: true);
        }

        victim.Send("GetDamaged");
        Game.SpawnHitEffect(Node.Position);
        Despawn();
    }
}
