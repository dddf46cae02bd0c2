/*
 * Counts the touches of colliders with the target tag until the barricade falls. A hit short of
 * the last plays a shake; the last runs Fall, which invokes its events, plays the clip and ends in
 * Break. On the first frame an already broken barricade takes the same path, with its own events
 * and clip.
 */
namespace Orrwn.Game;

/// <summary>A barricade that stays broken: the save remembers that as the played mark of a dialog.</summary>
public sealed class BreakebleWoodPlanksEntrance : Breakable
{
    public required Animator animator;
    public string targetTag = "Bat";
    public bool disableObjectOnBreak = true;
    public SceneEvent[] eventsOnHit = [], eventsOnBreak = [], eventsOnAlreadyBrokenLoad = [];
    public Dialog? saveInDialogEvent;
    public DialogsContainer? dialogContainer;
    public bool setAsBroken;
    public int numberOfHits = 3;

    private int hitsCount;

    /// <summary>
    /// False without a mark. A container, when given, decides by its list alone; otherwise the mark
    /// itself is asked.
    /// </summary>
    private bool IsSavedAsBroken =>
        saveInDialogEvent is { } mark && (dialogContainer?.dialogsToNotReplay.Contains(mark.dialogID) ?? mark.AlreadyPlayed());

    public override void Break()
    {
        if (!IsSavedAsBroken) saveInDialogEvent?.SetPlayed();
        if (disableObjectOnBreak) Node.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (setAsBroken || IsSavedAsBroken) Fall(eventsOnAlreadyBrokenLoad, "FallNoSound");
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!other.HasTag(targetTag)) return;
        // With numberOfHits at 3, hits 1 and 2 play Hit1 and Hit2, and hit 3 falls.
        if (++hitsCount == numberOfHits) Fall(eventsOnBreak, "Fall");
        else animator.Play(hitsCount % 2 == 1 ? "Hit1" : "Hit2");
        foreach (var response in eventsOnHit) response.Invoke();
    }

    private void Fall(SceneEvent[] responses, string animation)
    {
        foreach (var response in responses) response.Invoke();
        animator.Play(animation);
        Break();
    }
}
