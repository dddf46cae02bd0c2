namespace Orrwn.Game;

/// <summary>A projectile that sticks in the ground, and that the bat can knock out of the air.</summary>
public sealed class ArrowProjectile : Projectile
{
    public bool leaveArrowOnGround = true;

    /// <summary>The pool of the arrows that are left sticking.</summary>
    public int id;

    public override void Stop() => Land();

    public void Stay()
    {
        Halt();
        if (leaveArrowOnGround) InstatiateStayArrow();
        Node.Active = false;
    }

    public void InstatiateStayArrow()
    {
        if (ObjectPooler.Instance?.GetObjectFromPool(id) is not { } obj) return;
        (obj.Position, obj.Rotation) = (projectileRenderer.Node.Position, projectileRenderer.Node.Rotation);
        obj.GetBelow<SpriteRenderer>()?.FlipX = projectileRenderer.FlipX;
        obj.Active = true;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.HasTag("Player")) Stop();
        else Stay();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.HasTag("Bat")) Stop();
    }
}
