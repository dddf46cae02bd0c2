namespace Orrwn.Game;

/// <summary>Draws a column up through the screen until its last element rests in the middle. Holding "Next" hurries it.</summary>
public sealed class CreditsRoll : Behaviour
{
    private const float Hurry = 12;

    public required Box Column;
    public required Node Last;

    /// <summary>Canvas units a second.</summary>
    public float Speed = 72;

    public SceneEvent OnEnded = [];

    protected override void OnFrame()
    {
        var end = -Last.LocalPosition.Y;
        var pace = Input.Player.IsHeld(InputActions.Next) ? Hurry * Speed : Speed;
        Column.Position = Column.Position with { Y = Maths.Approach(Column.Position.Y, end, pace * Time.Delta) };
        if (Column.Position.Y != end) return;
        Enabled = false;
        OnEnded.Invoke();
    }
}
