namespace Orrwn.Game;

/// <summary>The prayer at any of a scene's shrines.</summary>
public sealed class Shrine : ComponentSingleton<Shrine>
{
    private const float FadeDuration = 0.5f;

    /// <summary>What the prayer brings: rest, and the save menu.</summary>
    public required ScriptedSequence scriptedSequence;

    public required CanvasGroupFader canvasGroupFader;

    public void Show()
    {
        PlayerController.Instance?.PlayAnimation("PrayIn");
        canvasGroupFader.FadeIn(FadeDuration);
        Rest();
    }

    public void Rest() => scriptedSequence.StartScriptedSequence();

    public void ResetAllEnemies() => StateControllerBase.ResetList();

    public void OnBackPressed()
    {
        PlayerController.Instance?.PlayAnimation("PrayOut");
        canvasGroupFader.FadeOut(FadeDuration);
    }
}
