/*
 * Launches the piece whenever it is enabled, turns it along its velocity each frame, and at the
 * first contact stops it and sets it upright. The inFlight flag tells Aim which of the two
 * rotations to give.
 */
namespace Orrwn.Game;

/// <summary>A piece of a beaten enemy, which flies up and away from the player and splats where it lands.</summary>
public sealed class EnemyParticles : Behaviour
{
    public required Animator enemyParticlesAnimator;
    public required Body enemyParticlesRigidbody;
    public required ScriptableTransform playerTransformReference;
    public RangedFloat upForce = new(0, 40);
    public RangedFloat inverseForce = new(10, 25);

    private bool inFlight;

    protected override void OnEnable()
    {
        inFlight = true;
        // Only the side counts, not the distance: a piece at x 5 with the player at 2 gets (1, 0,
        // 0). Without a player, it is measured from x 0.
        var away = new Vector3(Node.Position.X - (playerTransformReference.Transform?.Position.X ?? 0), 0, 0).Normalised();
        enemyParticlesAnimator.Set("Random", Chance.Whole(0, 2));
        enemyParticlesRigidbody.Velocity = Vector3.UnitY * upForce.Draw() + away * inverseForce.Draw();
        Aim();
    }

    protected override void OnFrame() => Aim();

    protected override void OnContactEnter(Contact contact)
    {
        inFlight = false;
        enemyParticlesAnimator.Play("Land");
        enemyParticlesRigidbody.Velocity = Vector3.Zero;
        Aim();
    }

    private void Aim() =>
        Node.Rotation = inFlight ? Maths.Rotation(Maths.Angle(enemyParticlesRigidbody.Velocity.XY()) - 90) : Quaternion.Identity;
}
