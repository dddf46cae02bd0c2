namespace Orrwn.Platform;

/// <summary>Fades, and switches the input of, its node and everything below it. Groups within groups combine.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool TakesPointer = true;
    public bool Interactable = true;

    /// <summary>A group that is not seen and takes no input until something fades it in.</summary>
    public static Group Hidden() => new() { Alpha = 0, TakesPointer = false, Interactable = false };

    /// <summary>How much of a node the groups on and above it let through; 0 for an inactive one.</summary>
    public static float Opacity(Node node)
    {
        var alpha = node.IsActive ? 1f : 0;
        for (var above = node; above is not null; above = above.Parent) alpha *= above.Get<Group>()?.Alpha ?? 1;
        return alpha;
    }

    internal static bool AllowsInteraction(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<Group>() is { Interactable: false }) return false;
        return true;
    }
}
