/*
 * Builds the actions that lead from scene to scene; they all share Last and Entry, and each is
 * named for its target, such as "To Day_2".
 */
namespace Orrwn.Content;

/// <summary>The way from one scene to another.</summary>
public static class Scenes
{
    public static readonly ScriptableScene Last = new ScriptableScene().Named();
    public static readonly ScriptableInteger Entry = new ScriptableInteger().Named();

    public static SwitchScene_Action To(string scene) => new SwitchScene_Action
    {
        SceneName = scene,
        lastScene = Last,
        teleportPosition = Entry,
        disableInput = PlayerVars.DisableInput,
        delayEnter = 0.45f,
    }.Named("To " + scene);
}
