/*
 * Declares behaviours made of public fields alone, with no method that reads them, so a changed
 * value matters only to code elsewhere that looks at it.
 */
namespace Orrwn.Game;

// These do nothing by themselves. They hold references and values in test scenes, where a debugger can reach them.

public sealed class DebugHideSprites : Behaviour
{
    public SceneEvent onHide = [], onShow = [];
}

public sealed class DebugCommands : Behaviour
{
    /// <summary>
    /// Both may be null, so check before use.
    /// </summary>
    public SpriteRenderer? playerSprite;
    public SpriteMask? playerSpriteMask;
}

public sealed class DebugShortcut : Behaviour
{
    /// <summary>
    /// Lists start empty, not null, and can be walked without a check.
    /// </summary>
    public List<Key> keyCombination = [], joystickInputCombination = [];
    public List<InputEvent> shortcutEvents = [];
    public bool showDebug;
    public float originalWidth = 1920, originalHeight = 1080;
    public float windowWidth = 1100, windowHeight = 600;
    public float column1Width = 100, column2Width = 100, column3Width = 100;
    public float rowHeight = 30;
    public int fontSize = 22;
    public bool vSync = true;
    public Vector2 anchor = Anchors.Centre;
    public Texture? background;
    public Vector3 scale = Vector3.One;
}

public sealed class RunOnlyInEditor : Behaviour
{
    public SceneEvent actions = [];
}

/// <summary>
/// Has no members of its own; it can only be attached and found by type.
/// </summary>
public sealed class GameViewUtils : Behaviour;
