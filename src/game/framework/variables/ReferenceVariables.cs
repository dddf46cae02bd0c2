namespace Orrwn.Game;

// Data assets cannot point into a scene, so they share these, which binders fill. A destroyed value reads as empty.

public abstract class ScriptableReference<T> : DataAsset where T : class
{
    public T? value { get => field.Live(); set; }
    public T? Field { get => value; set => this.value = value; }
}

public sealed class ScriptableSceneObject : DataAsset
{
    public Node? SceneObject { get => field.Live(); set; }
    public Node? SceneObjectField { get => SceneObject; set => SceneObject = value; }
}

public sealed class ScriptableStateController : DataAsset
{
    public StateController? StateController { get => field.Live(); set; }
    public StateController? StateControllerField { get => StateController; set => StateController = value; }
}
