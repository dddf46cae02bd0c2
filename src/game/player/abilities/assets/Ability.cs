namespace PlayerAbilitySystem;

/// <summary>Something that the player can do. As a shared flag it says whether they can do it yet.</summary>
public abstract class Ability : ScriptableBoolean
{
    public AudioEvent? sound;
    public float baseCoolDown = 1;

    public bool IsEnable { get => BoolField; set => BoolField = value; }

    /// <summary>Hands the ability the object of the scene that it works with, for those that need one.</summary>
    public virtual void Initialize(Node sceneObject) { }

    public abstract void TriggerAbility();
}
