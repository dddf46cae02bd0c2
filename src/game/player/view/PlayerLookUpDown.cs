/*
 * Each frame, turns the vertical input and the stick's angle into two animator poses, each with
 * its own timer, and clears both timers while talking, disabled input or a switched-off "Player"
 * map rules looking out.
 */
namespace Orrwn.Game;

/// <summary>Makes the player's figure look up or down once the stick has been held that way.</summary>
public sealed class PlayerLookUpDown : Behaviour
{
    public float pressedDuration = 0.5f;
    public required Animator playerAnimator;

    private float upTimer, downTimer;

    protected override void OnFrame()
    {
        if (InputManager_Action.inputManager is not { } input) return;
        if (PlayerCameraTarget.IsTalking || input.DisableInput.Bool || !Input.Player.IsMapEnabled("Player"))
        {
            upTimer = downTimer = 0;
            return;
        }

        var (vertical, cone) = (input.Vertical.Value.Float, input.attackUpAngleAmplitude / 2);
        // With an amplitude of 60, up needs an angle below 30 and down one above 150.
        Look("LookUp", ref upTimer, held: vertical > Gait.Threshold && input.leftStickAngle < cone);
        Look("LookDown", ref downTimer, held: vertical < -Gait.Threshold && input.leftStickAngle > 180 - cone);
    }

    private void Look(string pose, ref float timer, bool held)
    {
        timer = held ? timer + Time.Delta : 0;
        // Letting go clears the pose at once; only raising it waits for pressedDuration.
        if (playerAnimator.Node.IsActive && (!held || timer >= pressedDuration)) playerAnimator.Set(pose, held);
    }
}
