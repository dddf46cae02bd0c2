/*
 * Adds the trigger component that matches a chosen moment, then tidies up after itself. Apply adds
 * the trigger at once but only notes the replacement and its own removal in two flags; the next
 * OnFrame carries these out, replacement first.
 */
namespace Orrwn.Game;

/// <summary>
/// Each value but None needs an arm in TriggerFor, which throws for one it doesn't know. CustomCall
/// gives the plain base trigger, which has no moment of its own and waits for a call to Execute.
/// </summary>
public enum Execution
{
    None,
    OnCreate,
    OnFirstFrame,
    OnActivate,
    OnDeactivate,
    OverlapEnter,
    OverlapExit,
    ContactEnter,
    ContactExit,
    PointerDown,
    PointerEnter,
    PointerExit,
    PointerUp,
    PointerClick,
    PointerDrag,
    CustomCall,
}

/// <summary>
/// An authoring aid: choosing a moment adds the trigger for it to this object, perhaps in place of an earlier one.
/// </summary>
public sealed class AddGameEventTrigger : Behaviour
{
    public Execution TriggerExecution;
    public bool DestroyAfterAdded = true;
    public bool Replace;

    /// <summary>Which of the added triggers to replace, counted from 1.</summary>
    public int ReplaceNumber = 1;

    /// <summary>
    /// In order of adding, which is what ReplaceNumber counts by.
    /// </summary>
    public List<Behaviour> Executions = [];

    private bool replace;
    private bool destroy;

    /// <summary>Acts on the choice in <see cref="TriggerExecution"/>.</summary>
    public void Apply()
    {
        if (TriggerExecution == Execution.None) return;
        // Tested before the new trigger is added, or the first one ever added would count as its
        // own predecessor and be replaced.
        replace = Replace && Executions.Count > 0;
        Executions.Add(Node.Add(TriggerFor(TriggerExecution)));
        (TriggerExecution, destroy) = (Execution.None, true);
    }

    protected override void OnFrame()
    {
        // With one trigger listed and ReplaceNumber 1, Apply makes the count 2; index 0 is then
        // removed and the new trigger moves into its place. A number above the count leaves the
        // request waiting, and one below 1 would give a negative index and throw.
        if (replace && Executions.Count >= ReplaceNumber)
        {
            var replaced = Executions[ReplaceNumber - 1];
            Executions.RemoveAt(ReplaceNumber - 1);
            replaced.DestroyNow();
            replace = false;
        }

        // Drops triggers destroyed elsewhere, which moves the later ones down a number.
        Executions.RemoveAll(static trigger => trigger.IsDestroyed);
        // Comes last, so that a replacement that can be made is done before this component goes.
        if (destroy && DestroyAfterAdded) Destroy();
    }

    private static GameEventTrigger TriggerFor(Execution moment) => moment switch
    {
        Execution.OnCreate => new OnCreateTrigger(),
        Execution.OnFirstFrame => new OnFirstFrameTrigger(),
        Execution.OnActivate => new OnActivateTrigger(),
        Execution.OnDeactivate => new OnDeactivateTrigger(),
        Execution.OverlapEnter => new OnOverlapEnterTrigger(),
        Execution.OverlapExit => new OnOverlapExitTrigger(),
        Execution.ContactEnter => new OnContactEnterTrigger(),
        Execution.ContactExit => new OnContactExitTrigger(),
        Execution.PointerDown => new OnPointerDownTrigger(),
        Execution.PointerEnter => new OnPointerEnterTrigger(),
        Execution.PointerExit => new OnPointerExitTrigger(),
        Execution.PointerUp => new OnPointerUpTrigger(),
        Execution.PointerClick => new OnPointerClickTrigger(),
        Execution.PointerDrag => new OnPointerDragTrigger(),
        Execution.CustomCall => new GameEventTrigger(),
        _ => throw new ArgumentOutOfRangeException(nameof(moment)),
    };
}
