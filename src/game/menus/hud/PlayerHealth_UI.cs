/*
 * Draws health as a row of slots, each with a full and an empty heart that fade into one another.
 * The health event leads to UpdateUI, which compares the integers with the values last shown and
 * fades only what lies between them. The first frame sets every heart instead. The three slot
 * lists share one index, and HealthShineSync reaches the heart animators through the singleton.
 */
namespace Orrwn.Game;

/// <summary>The row of hearts. It remembers what it shows, and animates only the difference.</summary>
public sealed class PlayerHealth_UI : ComponentSingleton<PlayerHealth_UI>, IListener
{
    private const float SlotFade = 0.1f, HeartFade = 0.01f;

    public required ScriptableInteger maxHealth, currentHealth;

    /// <summary>One for each heart that the player can ever have.</summary>
    public List<CanvasGroupFader> HealtSlots = [], fullHealtSlots = [], emptyHealtSlots = [];

    public List<Animator> fullHealtAnimator = [];
    public SceneEvent onOneHealthLeft = [];
    public required GameEvent OnHealthChange;

    private int lastMaxHealth, lastCurrentHealth;

    private int Hearts => currentHealth.Int;

    public void OnEventRaised(GameEvent raised) => UpdateUI();

    public void UpdateUI()
    {
        ShowSlots();
        // Invoked on a fall to 1, such as from 3, but not on healing from 0 to 1.
        if (Hearts == 1 && lastCurrentHealth > 1) onOneHealthLeft.Invoke();
        // At most one of these loops runs: going from 3 to 5 fills hearts 3 and 4, going back
        // empties them.
        for (var i = lastCurrentHealth; i < Hearts; i++) ShowHeart(i, full: true);
        for (var i = Hearts; i < lastCurrentHealth; i++) ShowHeart(i, full: false);
        lastCurrentHealth = Hearts;
    }

    protected override void OnEnable() => OnHealthChange.ResgisterListener(this);

    protected override void OnDisable() => OnHealthChange.UnresgisterListener(this);

    protected override void OnFirstFrame()
    {
        ShowSlots();
        // The difference alone would never fade in the empty hearts of a player who starts with 3
        // of 5.
        for (var i = 0; i < lastMaxHealth; i++) ShowHeart(i, full: i < Hearts);
        lastCurrentHealth = Hearts;
    }

    private void ShowSlots()
    {
        for (; lastMaxHealth < maxHealth.Int; lastMaxHealth++) HealtSlots[lastMaxHealth].FadeIn(SlotFade);
    }

    private void ShowHeart(int index, bool full)
    {
        (full ? fullHealtSlots : emptyHealtSlots)[index].FadeIn(HeartFade);
        (full ? emptyHealtSlots : fullHealtSlots)[index].FadeOut(HeartFade);
    }
}

/// <summary>Restarts the shine of all hearts together when that of the heart which it watches has ended.</summary>
public sealed class HealthShineSync : StateHook
{
    private const float RestartAt = 0.4f;

    public override void OnUpdate(Animator animator)
    {
        if (animator.Progress < 1 || PlayerHealth_UI.Instance is not { } hearts) return;
        foreach (var heart in hearts.fullHealtAnimator) heart.Play("Shine", from: RestartAt);
    }
}
