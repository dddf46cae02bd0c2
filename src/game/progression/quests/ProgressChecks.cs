/*
 * Evaluates a condition when the object is enabled, or when Check is called, and invokes one of
 * two scene events. Subclasses supply Holds and Outcomes, and choose the moment by overriding
 * Check or OnEnable: at once through Decide, or later through DecideAfter.
 */
namespace Quests;

/// <summary>Branches a scene's logic on the player's progress: one scene event if a test holds, and another if not.</summary>
public abstract class ProgressCheck : Behaviour
{
    protected abstract bool Holds { get; }
    protected abstract (SceneEvent Yes, SceneEvent No) Outcomes { get; }

    public virtual void Check() => Decide();

    protected override void OnEnable() => Check();

    protected void Decide() => (Holds ? Outcomes.Yes : Outcomes.No).Invoke();

    /// <summary>Decides after the wait, or at once on an inactive object, where nothing can wait.</summary>
    protected void DecideAfter(Wait wait)
    {
        if (Node.IsActive) StartRoutine(Later());
        else Decide();

        IEnumerator<Wait> Later()
        {
            yield return wait;
            // Holds is read only now, after the wait, so progress made in the meantime counts.
            Decide();
        }
    }
}

public sealed class QuestEventCheck : ProgressCheck
{
    public required QuestEvent questEvent;
    public SceneEvent onQuestEventCompleted = [], onCheckFail = [];

    protected override bool Holds => questEvent.IsCompleted;
    protected override (SceneEvent, SceneEvent) Outcomes => (onQuestEventCompleted, onCheckFail);

    /// <summary>
    /// Only enabling waits a frame here; a direct call to Check still decides at once.
    /// </summary>
    protected override void OnEnable() => DecideAfter(Wait.Frame);
}

public sealed class OnsenCheck : ProgressCheck
{
    public int onsen;
    public SceneEvent onOnsenVisited = [], onOnsenNotVisited = [];

    /// <summary>
    /// With no save manager, the onsen counts as not visited.
    /// </summary>
    protected override bool Holds => SaveManager.Instance?.Onsens.Contains(onsen) ?? false;
    protected override (SceneEvent, SceneEvent) Outcomes => (onOnsenVisited, onOnsenNotVisited);

    /// <summary>
    /// Overriding Check rather than OnEnable delays both routes, since the inherited OnEnable calls
    /// Check.
    /// </summary>
    public override void Check() => DecideAfter(Wait.Frame);
}

public sealed class RetrogameClearedCheck : ProgressCheck
{
    public SceneEvent onCleared = [], onNotCleared = [];

    protected override bool Holds => SaveManager.Instance is { RetrogameCleared: true };
    protected override (SceneEvent, SceneEvent) Outcomes => (onCleared, onNotCleared);
}
