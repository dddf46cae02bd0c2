namespace Orrwn.Game;

public abstract class Breakable : Behaviour
{
    public abstract void Break();
}

/// <summary>A tree that shakes at each hit and falls at the last.</summary>
public sealed class BreakebleTree : Breakable
{
    public required Animator animator;
    public int hits = 3;
    public string targetTag = "Bat";

    /// <summary>The state to fall with, where "Fall" will not do.</summary>
    public string overwriteFallAnimation = "";

    private int hitsCount;

    public override void Break() => animator.Play(overwriteFallAnimation.Length > 0 ? overwriteFallAnimation : "Fall");

    protected override void OnOverlapEnter(Collider other)
    {
        if (!other.HasTag(targetTag)) return;
        if (++hitsCount == hits) Break();
        else if (hitsCount < hits) animator.Play("Hit", from: 0);
    }
}
