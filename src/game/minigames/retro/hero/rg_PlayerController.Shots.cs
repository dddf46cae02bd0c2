namespace Orrwn.Game;

public sealed partial class rg_PlayerController
{
    /// <summary>How far the outer two of a triple shot climb and sink for each unit that they fly.</summary>
    private const float FanSlope = 0.5f;

    /// <summary>Seconds without running after a throw on the ground.</summary>
    public float postShootMoveCooldown = 0.2f;

    public float shootCooldown = 0.2f, multiShootCooldown = 0.25f;

    /// <summary>How long an early press of the button is remembered.</summary>
    public float shootBuffer = 0.1f;

    public required string shurikenName;
    public int shurikenPoolAmount;

    private readonly List<Node> shurikenPool = [];
    private float remainingShootBuffer, remainingShootCooldown, remainingPostShootMoveCooldown;
    private bool triggerShootAnimation;

    /// <summary>World seconds for which the hero throws three at a time, unasked.</summary>
    public float multiShurikenTimeRemaining { get; private set; }

    private void ShootOne()
    {
        if (remainingShootCooldown > 0)
        {
            if (input_shoot && remainingShootBuffer <= 0) remainingShootBuffer = shootBuffer;
            return;
        }

        if (!(input_shoot || remainingShootBuffer > 0) || shurikenPool.FirstFree() is null) return;
        Sound(rg_Effect.Throw);
        Throw(0);
        (remainingShootCooldown, remainingShootBuffer, triggerShootAnimation) = (shootCooldown, 0, true);
        if (isGrounded) remainingPostShootMoveCooldown = postShootMoveCooldown;
    }

    private void ShootThree()
    {
        multiShurikenTimeRemaining -= WorldDelta;
        if (remainingShootCooldown > 0)
        {
            remainingShootCooldown -= WorldDelta;
            return;
        }

        Sound(rg_Effect.Throw);
        Throw(0);
        Throw(FanSlope);
        Throw(-FanSlope);
        remainingShootCooldown = multiShootCooldown;
    }

    private void Throw(float slope)
    {
        var direction = new Vector3(rend.FlipX ? -1 : 1, slope, 0).Normalised();
        Launch(shurikenPool.FirstFree(), Node.Position + Chest, direction, byPlayer: true);
    }
}
