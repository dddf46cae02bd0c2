/*
 * Places a shadow sprite under the target that a FollowRaycastHit reports, and hides it while
 * following is stopped or the character is off the ground.
 */
namespace Orrwn.Game;

/// <summary>A cheaper drop shadow: plainly drawn, at a fixed depth below a character who is on the ground.</summary>
public sealed class ModifyShadowForMobile : Behaviour
{
    private const float Drop = 1.79229f;

    public required FollowRaycastHit raycastCheck;
    public required ScriptableBoolean isGrounded;

    private SpriteRenderer sRenderer = null!;
    private float xOffset;

    protected override void OnFirstFrame()
    {
        Node.Get<BlendEffect>()?.Enabled = false;
        sRenderer = Node.Require<SpriteRenderer>();
        sRenderer.Material = new Material();
        // Kept because OnFrame overwrites the offset in raycastCheck.
        xOffset = raycastCheck.Offset.X;
    }

    protected override void OnFrame()
    {
        var target = !raycastCheck.StopFollow && isGrounded.Bool ? raycastCheck.Target.Transform : null;
        sRenderer.Enabled = target is not null;
        if (target is null) return;
        // The sign is taken from the stored value, so it does not alternate each frame: a stored
        // 0.2 gives 0.2 when flipped and -0.2 otherwise.
        if (raycastCheck.TargetRenderer?.value is { } sprite) raycastCheck.Offset.X = sprite.FlipX ? xOffset : -xOffset;
        Node.Position = target.Position + raycastCheck.StartOffset + raycastCheck.Offset - Vector3.UnitY * Drop;
    }
}
