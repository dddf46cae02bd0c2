namespace Orrwn.Game;

/// <summary>Mirrors the picture of a passage that is being travelled the other way.</summary>
public sealed class ForestTransitionInvertCamera : Behaviour
{
    public bool isInvert;
    public required ScriptableScene lastScene;
    public required SwitchScene_Action destinationSceneSwitcher;

    protected override void OnFirstFrame()
    {
        var (from, to) = (lastScene.LastSceneName, destinationSceneSwitcher.SceneName);
        isInvert |= to.Contains("Susuki") || from.Contains("Path") || (to.Contains("Bamboo") && from.Contains("Entrance"));
        Camera.Main?.Mirrored = isInvert;
    }
}
