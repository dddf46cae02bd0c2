namespace Orrwn.Game;

/// <summary>Goes on to the game's first scene a second after its own has begun.</summary>
public sealed class GoToFirstScene : Behaviour
{
    public string sceneName = "PreloadedScene";

    protected override void OnFirstFrame() => StartRoutine(Go());

    private IEnumerator<Wait> Go()
    {
        yield return Wait.Seconds(1);
        SwitchScene_Action.LoadSceneByName(sceneName);
    }
}

public sealed class LoadMainMenu : Behaviour
{
    public void Load() => SwitchScene_Action.LoadSceneByName(SwitchScene_Action.TitleScene);
}
