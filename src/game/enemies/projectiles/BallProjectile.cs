namespace Orrwn.Game;

/// <summary>Lobbed at a fixed spot, give or take, to a height left to chance. The higher it goes, the slower it comes.</summary>
public sealed class BallProjectile : Projectile
{
    public required Node staticTarget;
    public RangedFloat randomHeight = new(10, 25);
    public RangedFloat randomXRange = new(-2, 2);

    /// <summary>Height times speed, which all its throws share.</summary>
    private float c;

    protected override void OnCreate() => c = height * velocity;

    protected override void OnEnable()
    {
        height = randomHeight.Draw();
        velocity = c / height;
        Launch(staticTarget.Position + Vector3.UnitX * randomXRange.Draw());
    }

    /// <summary>A ball that has stopped is not held in place.</summary>
    protected override void OnFrame() { }
}
