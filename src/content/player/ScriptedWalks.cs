namespace Orrwn.Content;

/// <summary>The behaviours that walk the player in cutscenes, wired to the player's variables.</summary>
public static class ScriptedWalks
{
    public static PlayerMovementOvveride AddScriptedWalk(this Node node, Node? left = null, Node? right = null) =>
        node.Add(new PlayerMovementOvveride
        {
            playerTransform = PlayerVars.Transform,
            playerSpriteRenderer = PlayerVars.Sprite,
            disableInput = PlayerVars.DisableInput,
            MoveAmount = PlayerVars.MoveAmountToOverride,
            HorizontalToOverride = PlayerVars.HorizontalToOverride,
            leftPosition = left,
            rightPosition = right,
        });

    /// <summary>Once started, lets the player go only one way, at this pace.</summary>
    public static PlayerMoveOnlyOneDirection AddSlowWalk(this Node node, float pace, bool rightwards = true) =>
        node.Add(new PlayerMoveOnlyOneDirection
        {
            velocity = pace,
            disableInput = PlayerVars.DisableInput,
            moveAmount = PlayerVars.MoveAmountToOverride,
            horizontalToOverride = PlayerVars.HorizontalToOverride,
            walkVelocity = PlayerVars.WalkSpeed,
            maxLeft = rightwards ? 0 : -1,
            maxRight = rightwards ? 1 : 0,
        });
}
