namespace Orrwn.Game;

/// <summary>Takes an object that is meant for other editions out of the scene as soon as it becomes active.</summary>
public sealed class DeactivateForMobile : Behaviour
{
    public bool destroyInstead;
    public SceneEvent beforeDeactivating = [];

    protected override void OnEnable()
    {
        beforeDeactivating.Invoke();
        if (destroyInstead) Node.Destroy();
        else Node.Active = false;
    }
}
