namespace Orrwn.Game;

public static class UITextUtility
{
    /// <summary>The room that a label's text takes when it is given all the width that it wants.</summary>
    public static Vector2 GetPreferredSize(Label label) => label.Measure();
}

/// <summary>A mark for labels that use tags. Every label reads them, so it has nothing to do.</summary>
public sealed class RichTextUpgrader : Behaviour;
