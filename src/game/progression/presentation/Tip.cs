/*
 * Fades a hint in and out as a tagged collider enters and leaves the zone, with the shared
 * tipAccomplished asset deciding whether it is still wanted. Accomplish sets that asset, fades the
 * hint out and then switches off the zone itself.
 */
namespace Orrwn.Game;

/// <summary>A zone that shows a hint while the player is in it, until the hint has been followed.</summary>
public sealed class Tip : Behaviour
{
    public required ScriptableBoolean tipAccomplished;
    public string Tag = "Player";
    public required CanvasGroupFader groupFader;
    public float fadeDuration = 0.5f;
    public SceneEvent onAccomplish = [];

    private bool IsWanted => IsRunning && !tipAccomplished.Bool;

    public void Accomplish()
    {
        if (!IsWanted) return;
        // Set before the fade starts, so that leaving the zone meanwhile fails IsWanted and starts
        // no second fade.
        tipAccomplished.BoolField = true;
        onAccomplish.Invoke();
        groupFader.FadeOutWithCallback(fadeDuration, () => Node.Active = false);
    }

    protected override void OnCreate() => tipAccomplished.BoolField = false;

    protected override void OnEnable()
    {
        if (tipAccomplished.Bool) Node.Active = false;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!IsWanted || !other.HasTag(Tag)) return;
        // Leaving the zone ends by deactivating this node, so it has to be active again before it
        // can fade in.
        groupFader.Node.Active = true;
        groupFader.FadeIn(fadeDuration);
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (IsWanted && other.HasTag(Tag)) groupFader.FadeOutWithCallback(fadeDuration, () => groupFader.Node.Active = false);
    }
}
