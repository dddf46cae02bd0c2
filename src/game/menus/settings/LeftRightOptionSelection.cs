/*
 * Invokes the left or right event on horizontal input, with IsActive adding and removing both
 * listeners.
 */
namespace Orrwn.Game;

/// <summary>Lets left and right change an option while it is the active one.</summary>
public sealed class LeftRightOptionSelection : Behaviour
{
    public int horizontalUI = InputActions.UIHorizontal;
    public SceneEvent left = [], right = [];

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Input.Player.StopListening(OnLeft);
                Input.Player.StopListening(OnRight);
                return;
            }

            Input.Player.Listen(horizontalUI, InputMoment.NegativePressed, OnLeft);
            Input.Player.Listen(horizontalUI, InputMoment.Pressed, OnRight);
        }
    }

    /// <summary>
    /// Goes through the setter so that both listeners are removed; IsActive then stays false until
    /// something sets it again.
    /// </summary>
    protected override void OnDisable() => IsActive = false;

    private void OnLeft() => left.Invoke();

    private void OnRight() => right.Invoke();
}
