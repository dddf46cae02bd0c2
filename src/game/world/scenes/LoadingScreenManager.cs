namespace Orrwn.Game;

/// <summary>Shows that a scene is loading, or that the game has been saved.</summary>
public sealed class LoadingScreenManager : ComponentSingleton<LoadingScreenManager>
{
    public required Node loadIcon, saveIcon;
    public required Image saveIconImage;

    /// <summary>What draws both icons. Whichever of them goes first switches it off.</summary>
    public required Canvas loadingScreenCamera;

    private Routine? saving;

    public static void TurnOnSaving()
    {
        if (Instance is { } screen) screen.Restart(ref screen.saving, screen.SavingRoutine());
    }

    public void EnableLoadingScreen() => CallLater(TurnOn, 0.2f);

    public void DisableLoadingScreen() => CallLater(TurnOff, 0.5f);

    public void TurnOn()
    {
        loadingScreenCamera.Enabled = true;
        loadIcon.Active = true;
    }

    public void TurnOff()
    {
        loadIcon.Active = false;
        loadingScreenCamera.Enabled = false;
    }

    private IEnumerator<Wait> SavingRoutine()
    {
        loadingScreenCamera.Enabled = true;
        saveIconImage.Color = Color.White.WithAlpha(0);
        saveIcon.Active = true;
        yield return Wait.For(FadeSaveIcon(1));

        // Under the pause menu the game stands still, and the icon would linger to vouch for the next save.
        yield return Wait.RealSeconds(2);
        yield return Wait.For(FadeSaveIcon(0));
        saveIcon.Active = false;
        loadingScreenCamera.Enabled = false;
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
