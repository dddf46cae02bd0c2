namespace Orrwn.Content;

/// <summary>The cabinet in the market, which is switched on from the third day.</summary>
public static class ArcadeFittings
{
    private static readonly Fittings Script = new("Arcade", number: 15, fromDay: 3) { [Site.Town] = Furnish };

    private static void Furnish(Level level)
    {
        var play = Scenes.To(rg_GameManager.SceneName);

        // There is no curtain in the arcade whose rising would give the controls back.
        play.disableInputs = false;
        play.onStartFadeToBlack.Add(Sounds.MenuConfirm.Play);
        level.Spot("Arcade", height: 4.6f, caption: "Arcade/Name").Does(play.Execute);

        // The arcade comes back with a plain load, so the street is uncovered here, once the player stands in it.
        if (Scenes.Last.LastSceneName == rg_GameManager.SceneName) level.Camera.Follow.Curtain.Enter(delay: 0.3f);
    }
}
