namespace Orrwn.Game;

/// <summary>What a level does when it is entered from one scene, by one of that scene's exits.</summary>
public sealed class SceneTransitionEvents
{
    public SceneField LastSceneName = new();
    public required string LastScene_Name;
    public int PositionIndex;
    public ObjectSetUp[] ObjectToSetUp = [];

    /// <summary>Invoked once the objects are in place.</summary>
    public SceneEvent Events = [];
}

/// <summary>What a level does when a game saved at one checkpoint is loaded.</summary>
public sealed record LoadTransitionEvent(int CheckpointIndex, SceneEvent Events);

/// <summary>Where one object stands after an entry.</summary>
public sealed class ObjectSetUp
{
    public required Node MyObject;
    public bool SetPosition, SetRotation;
    public Node? PositionToSet, RotationToSet;

    /// <summary>Moves the object, with its body held so that physics neither fights the move nor launches it.</summary>
    public IEnumerator<Wait> SetUpObject(IEnumerator<Wait> waiting)
    {
        if (SaveManager.Instance is { IsLoading: true }) yield break;
        yield return Wait.For(waiting);

        var body = MyObject.Get<Body>();
        var wasKinematic = body is { IsKinematic: true };
        body?.IsKinematic = true;
        yield return Wait.Frame;

        if (SetPosition && PositionToSet is not null) MyObject.Position = PositionToSet.Position;
        if (SetRotation && RotationToSet is not null) MyObject.Rotation = RotationToSet.Rotation;
        yield return Wait.Frame;

        body?.IsKinematic = wasKinematic;
    }
}
