/*
 * Runs the waterspout as one routine. StartWhirl takes the controls away and sets disableMovement,
 * which keeps the following code from pulling the spirit back; Lift then hides the player, lends
 * the camera to the spirit, rises, puts the player down on top and undoes it all in turn. The
 * bobbing script is off exactly while the player is carried, and StartWhirl reads that as its
 * sign.
 */
namespace Orrwn.Game;

public sealed partial class FollowingRovaduva
{
    private Routine? whirl;

    /// <summary>Carries the player up by about this height in a waterspout, and gives control back at the top.</summary>
    public void Whirl(float height) => StartWhirl(height, restoreInput: true);

    public void WhirlKeepInputDisabled(float height) => StartWhirl(height, restoreInput: false);

    private void StartWhirl(float height, bool restoreInput)
    {
        // A call in mid-carry is ignored, since a new Lift would take the spirit for the camera's
        // earlier target and leave the view on it. Before or after the carry, a call starts the
        // routine afresh.
        var isCarrying = whirl is { IsRunning: true } && !floatingScript.Enabled;
        if (isCarrying || PlayerController.Instance is not { } player) return;
        if (restoreInput)
        {
            TouchControllerInputManagerSetter.ShowTouchController();
            TouchControllerInputManagerSetter.locked = true;
        }

        disableMovement = true;
        player.EnableInput(false);
        player.RestrictAccessToNoteboook(true);
        Restart(ref whirl, Lift(player, height, restoreInput));
    }

    private IEnumerator<Wait> Lift(PlayerController player, float height, bool restoreInput)
    {
        anim.Enabled = rovaduvaSprite.Enabled = true;
        Play("FastDisappear");
        yield return Wait.Seconds(0.6f);

        var view = camera.Live() ?? FollowCamera.Current;
        var watched = view?.Target;
        Node.Position = player.Node.Position - Vector3.UnitY * 3;
        view?.Target = Node;
        // Measured from 3 below the player. From y 10 with height 20 the spirit starts at 7 and
        // tops out at 27, and the player is set 2.7 above it, at about 29.7.
        var top = Node.Position.Y + height;
        FaceAsPlayer();
        Carry(player, true);
        Play("WhirlAppear");
        yield return Wait.Seconds(0.66f);

        Node.Position += Vector3.UnitY * 3.25f;
        Play("WhirlLoop");
        yield return Wait.For(RiseTo(top));
        player.Node.Position = Node.Position + Vector3.UnitY * 2.7f;
        yield return Wait.Frame;

        Carry(player, false);
        player.anim.Play("Fall");
        anim.Enabled = rovaduvaSprite.Enabled = false;
        view?.Target = watched;
        yield return Wait.Seconds(Beat);

        // Otherwise the controls and the notebook stay off until the caller gives them back.
        if (restoreInput)
        {
            player.EnableInput(true);
            player.RestrictAccessToNoteboook(false);
        }

        TouchControllerInputManagerSetter.locked = false;
        yield return Wait.Seconds(Beat);

        Node.Position = player.Node.Position;
        anim.Enabled = rovaduvaSprite.Enabled = true;
        Play("Appear");
        yield return Wait.Seconds(Beat);
        disableMovement = false;
    }

    private IEnumerator<Wait> RiseTo(float top)
    {
        // Speed falls with the height left: 20 gives the limit of 40, 5 gives 30, 0.5 gives the
        // floor of 4. Without that floor the rise would slow without end and not reach the top.
        while (top - Node.Position.Y is var remaining and > 0)
        {
            Node.Position += Vector3.UnitY * Maths.Clamp(6 * remaining, 4, 40) * Time.Delta;
            if (remaining < 3) Play("WhirlDisappear");
            yield return Wait.Frame;
        }
    }

    private void Carry(PlayerController player, bool carried)
    {
        floatingScript.Enabled = player.Sprite.Enabled = !carried;
        player.Rigidbody.IsKinematic = carried;
        player.Rigidbody.Velocity = default;
        AirMovement2D_Action.lastFallVelocity = 0;
    }
}
