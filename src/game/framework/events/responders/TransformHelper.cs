/*
 * Gives scene events one-call changes to the place and scale of the node that holds the behaviour.
 */
namespace Orrwn.Game;

/// <summary>Lets scene events place and size an object.</summary>
public sealed class TransformHelper : Behaviour
{
    public Vector3 defaultScale = Vector3.One;
    public Vector3 defaultPosition;

    public void ResetPositionToDelfault() => Node.LocalPosition = defaultPosition;

    public void ResetSizeToDelfault() => Node.LocalScale = defaultScale;

    public void SetSize(float size) => Node.LocalScale = new Vector3(size);

    /// <summary>
    /// Copies the target's world position, while the reset above sets a local one.
    /// </summary>
    public void SetPosition(Node target) => Node.Position = target.Position;
}

public sealed class SetTransformScale : Behaviour
{
    /// <summary>
    /// Changes X alone; Y and Z keep their current values.
    /// </summary>
    public void SetXScale(float x) => Node.LocalScale = Node.LocalScale with { X = x };
}
