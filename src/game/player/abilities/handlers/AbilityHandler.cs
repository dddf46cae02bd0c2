/*
 * Gives the ability handlers a shared on/off flag, a button test and a cool-down clock. Handlers
 * with a fixed ability call Adopt on their first frame, which takes over the ability's base
 * cool-down and initializes it. The cool-down is kept as the moment it ends, so StartCoolDown
 * writes it once and IsCoolingDown only compares it with the present time.
 */
namespace PlayerAbilitySystem;

/// <summary>Watches one ability's button on the player, and keeps its cool-down.</summary>
public abstract class AbilityHandler<T> : ComponentSingleton<T> where T : AbilityHandler<T>
{
    public bool isActive = true;
    public required StateController stateController;
    public required int abilityButton;
    public float coolDownDuration;

    protected float nextReadyTime;

    public bool IsActive { get => isActive; set => isActive = value; }

    protected static bool InputsDisabled => InputManager.Instance is { disableInputs.Bool: true };

    protected bool ButtonWentDown => ButtonsStateChecker.ButtonDownState.GetState(abilityButton);

    protected bool IsCoolingDown => Time.Now < nextReadyTime;

    public void Enable() => isActive = true;

    public void Disable() => isActive = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Runs before any Adopt made on the first frame, so this first wait uses the
        // coolDownDuration set on the object, and Adopt does not move it.
        StartCoolDown();
    }

    protected void Adopt(Ability ability, Node sceneObject)
    {
        coolDownDuration = ability.baseCoolDown;
        ability.Initialize(sceneObject);
    }

    protected void StartCoolDown() => nextReadyTime = Time.Now + coolDownDuration;
}

/// <summary>The two states of the player's machine that abilities ask about.</summary>
internal static class PlayerStateNames
{
    public static bool IsInAir(this StateController player) => player.CurrentState.AssetName == "Player_OnAir_State";

    public static bool IsOnFoot(this StateController player) => player.CurrentState.AssetName == "Player_MovingLocomotion_State";
}
