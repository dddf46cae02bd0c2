namespace Orrwn.Game;

/// <summary>Publishes its object in a shared variable whenever it is enabled; the last one enabled wins.</summary>
public sealed class SetTransformReference : Behaviour
{
    public required ScriptableTransform Transform;

    protected override void OnCreate() => Transform.TransformField = Node;

    protected override void OnEnable() => Transform.TransformField = Node;
}

/// <summary>Publishes a part of its object in a shared variable once, and removes itself.</summary>
public abstract class Binder : Behaviour
{
    protected abstract void Bind();

    protected override void OnEnable()
    {
        Bind();
        Destroy();
    }
}

public sealed class SetSceneObjectReference : Binder
{
    public required ScriptableSceneObject SceneObject;

    protected override void Bind() => SceneObject.SceneObject = Node;
}
