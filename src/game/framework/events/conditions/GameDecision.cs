namespace Orrwn.Game;

/// <summary>A test that invokes its own response when it passes.</summary>
public abstract class GameDecision : DataAsset
{
    public SceneEvent response = [];

    public abstract void Evaluate();
}

/// <summary>Responds once each time that its sentence turns true.</summary>
public sealed class Conditional_Decision : GameDecision
{
    public required List<Condition> conditions;

    private RisingEdge edge;

    public bool result { get; private set; }

    public override void Evaluate()
    {
        result = Clause.Fold(conditions);
        if (edge.Rises(result)) response.Invoke();
    }
}

/// <summary>Responds when the menu stick leaves its rest.</summary>
public sealed class JoystickMove_Decision : GameDecision
{
    public float threshold;

    private Vector2 oldAmount;

    public override void Evaluate()
    {
        var amount = new Vector2(Input.Player.Axis("UIHorizontal"), Input.Player.Axis("UIVertical"));
        if (oldAmount.Length() < threshold && amount.Length() > threshold) response.Invoke();
        oldAmount = amount;
    }
}

/// <summary>Responds when a hidden pointer starts to move. The response is expected to show it.</summary>
public sealed class MouseMove_Decision : GameDecision
{
    public float threshold;

    private Vector2 oldDeltaMouse;
    private Vector2 lastMousePosition;
    private bool isActivevating;

    /// <summary>Forgets where the pointer was, so that the next evaluation sees no jump.</summary>
    public void Reset() => lastMousePosition = Input.Devices.Pointer;

    public override void Evaluate()
    {
        var deltaMouse = Input.Devices.Pointer - lastMousePosition;
        Reset();
        if (oldDeltaMouse.Length() <= threshold && deltaMouse.Length() > threshold && !Input.Cursor.Visible && !isActivevating)
        {
            isActivevating = true;
            response.Invoke();
        }

        if (Input.Cursor.Visible) isActivevating = false;
        oldDeltaMouse = deltaMouse;
    }
}
