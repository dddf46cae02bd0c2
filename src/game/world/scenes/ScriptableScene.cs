namespace Orrwn.Game;

/// <summary>Remembers the scene that the player came from.</summary>
public sealed class ScriptableScene : DataAsset
{
    public SceneField Scene = new();
    public int LastScene;
    public string LastSceneName = "";

    public SceneField SceneField
    {
        get => Scene;
        set => (LastScene, LastSceneName, Scene) = (Scene.SceneBuildIndex, Scene.SceneName, value);
    }
}

/// <summary>A reference to a scene: an asset that bears its name, or else its position in the catalogue.</summary>
public sealed class SceneField(DataAsset? sceneAsset = null, int sceneBuildIndex = -1)
{
    public DataAsset? SceneAsset => sceneAsset;
    public int SceneBuildIndex => sceneBuildIndex;
    public string SceneName => sceneAsset?.AssetName ?? Stage.Catalogue.SceneNames.ElementAtOrDefault(sceneBuildIndex) ?? "";
}
