namespace Orrwn.Game;

/// <summary>The overlay that shows when the player is hurt.</summary>
public sealed class SpeedLineEffect : ComponentSingleton<SpeedLineEffect>
{
    public const string HitFlag = "Hit";

    /// <summary>Shows the overlay until <see cref="HideHit"/>.</summary>
    public void ShowHit()
    {
        StopAllRoutines();
        Show(true);
    }

    /// <summary>Shows the overlay for so much real time, or until an earlier request runs out.</summary>
    public void ShowAndHideHit(float seconds)
    {
        Show(true);
        StartRoutine(HideAfter(seconds));
    }

    public void HideHit() => Show(false);

    private void Show(bool hit) => Node.Get<Animator>()?.Set(HitFlag, hit);

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        HideHit();
    }
}
