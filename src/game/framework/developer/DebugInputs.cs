namespace Orrwn.Game;

/// <summary>Shows where the stick points, and whether that is within the cone that turns a jump into a drop.</summary>
public sealed class DebugInputs : Behaviour
{
    private static readonly Color Red = new(1, 0, 0);

    public required Label verticalInputLabel, horizontalInputLabel, stickAngleLabel;
    public float verticalInput, horizontalInput, stickAngle;

    /// <summary>The stick's whole range, the cone, and the stick.</summary>
    public required Image baseCircle, circle, point;

    /// <summary>How far from the middle a full push puts the point.</summary>
    public float circleSize;

    protected override void OnFrame()
    {
        verticalInput = ButtonsStateChecker.AxisState.GetState("Vertical");
        horizontalInput = ButtonsStateChecker.AxisState.GetState("Horizontal");

        var cone = InputManager_Action.inputManager?.jumpDownAngleAmplitude ?? 0;
        circle.Fill = cone / 360;
        circle.Node.LocalAngle = cone / 2;
        point.Node.LocalPosition = circleSize * new Vector3(horizontalInput, verticalInput, 0);

        stickAngle = MathF.Abs(MathF.Atan2(horizontalInput, verticalInput) * Maths.DegreesPerRadian);
        (circle.Color, baseCircle.Color) = stickAngle > 180 - cone / 2 ? (Red, Color.White) : (Color.White, Red);

        verticalInputLabel.Text = $"Vertical input:    {verticalInput}";
        horizontalInputLabel.Text = $"Horizontal input:    {horizontalInput}";
        stickAngleLabel.Text = $"Stick angle:    {stickAngle}";
    }
}
