namespace Orrwn.Game;

/// <summary>Shows that a scene is loading, or that the game has been saved.</summary>
public sealed class LoadingScreenManager : ComponentSingleton<LoadingScreenManager>
{
    public required Node loadIcon, saveIcon;
    public required Image saveIconImage;

    /// <summary>What draws both icons. It is on only while one of them shows.</summary>
    public required Canvas loadingScreenCamera;

    private Routine? saving;

    public static void TurnOnSaving()
    {
        if (Instance is { } screen) screen.Restart(ref screen.saving, screen.SavingRoutine());
    }

    public void EnableLoadingScreen() => CallLater(TurnOn, 0.2f);

    public void DisableLoadingScreen() => CallLater(TurnOff, 0.5f);

    public void TurnOn() => Show(loadIcon, true);

    public void TurnOff() => Show(loadIcon, false);

    private void Show(Node icon, bool shown)
    {
        icon.Active = shown;
        loadingScreenCamera.Enabled = loadIcon.Active || saveIcon.Active;
    }

    private IEnumerator<Wait> SavingRoutine()
    {
        saveIconImage.Color = Color.White.WithAlpha(0);
        Show(saveIcon, true);
        yield return Wait.For(FadeSaveIcon(1));

        // Under the pause menu the game stands still, and the icon would linger to vouch for the next save.
        yield return Wait.RealSeconds(2);
        yield return Wait.For(FadeSaveIcon(0));
        Show(saveIcon, false);
    }

    private IEnumerator<Wait> FadeSaveIcon(float alpha)
    {
        while (saveIconImage.Alpha != alpha)
        {
            saveIconImage.Alpha = Maths.Approach(saveIconImage.Alpha, alpha, Time.RealDelta);
            yield return Wait.Frame;
        }
    }
}
