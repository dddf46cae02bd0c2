namespace Quorl.FSMBase;

/// <summary>Whether the runner is on the screen: any of its sprite, or its middle.</summary>
public sealed class IMVisible_Decision : Decision
{
    public bool useMidPoint;

    public override bool Decide(StateController controller) => useMidPoint
        ? Camera.Main?.WorldToViewport(controller.Node.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }
        : controller.References.Get<SpriteRenderer>().IsVisible;
}

/// <summary>Whether the runner faces away from its first target. One that is level with it counts as on its right.</summary>
public sealed class TargetIsBehind_Decision : Decision
{
    /// <summary>Facing is the sign of the sprite's scale, not its mirror flag.</summary>
    public bool useScale;

    /// <summary>The mirror flag that means facing right.</summary>
    public bool RightIs;

    public override bool Decide(StateController controller)
    {
        var spriteRenderer = controller.References.Get<SpriteRenderer>();
        var targetIsOnTheLeft = controller.Targets[0].Transform?.Position.X < controller.Node.Position.X;
        if (!useScale) return targetIsOnTheLeft == (spriteRenderer.FlipX == RightIs);
        var scale = spriteRenderer.Node.LocalScale.X;
        return targetIsOnTheLeft ? scale > 0 : scale < 0;
    }
}
