/*
 * Scales the opacity of another object's pictures up or down as a condition turns, and deactivates
 * the object once the share shown reaches 0.
 */
namespace Orrwn.Game;

/// <summary>Has another object there only while a condition holds. It fades, and never leaves in mid-conversation.</summary>
public sealed class Presence : Behaviour
{
    private const float FadeSeconds = 0.4f;

    public required Node Target;
    public required Func<bool> Condition;

    /// <summary>
    /// Opacities as OnCreate found them. Show multiplies these, not the current values, so a
    /// picture at 0.5 returns to 0.5 after a fade.
    /// </summary>
    private (Renderer Picture, float Alpha)[] pictures = [];
    private float shown = 1;

    protected override void OnCreate()
    {
        pictures = [.. Target.Collect<Renderer>([]).Select(picture => (picture, picture.Alpha))];
        Show(Condition() ? 1 : 0);
    }

    protected override void OnFrame()
    {
        // Only a fully shown target waits for the dialog to end; a partly faded one keeps
        // following the condition.
        var stays = shown == 1 && DialogsHandler.DialogsHandlerManagerInstance is { IsBusy: true };
        var goal = stays || Condition() ? 1 : 0;
        if (shown != goal) Show(Maths.Approach(shown, goal, Time.Delta / FadeSeconds));
    }

    private void Show(float share)
    {
        shown = share;
        foreach (var (picture, alpha) in pictures) picture.Alpha = alpha * share;
        Target.Active = share > 0;
    }
}
