namespace Orrwn.Game;

// Hints for a tool that edits designer-set fields. None has any effect on the running game.

/// <summary>The base of the hints that go on a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FieldHintAttribute : Attribute;

/// <summary>A number that is stepped up and down by so much.</summary>
public sealed class IncrementableAttribute(float incrementBy) : FieldHintAttribute
{
    public readonly float incrementBy = incrementBy;
}

/// <summary>A rule above the field, with a title if one is given.</summary>
public sealed class SeparatorAttribute(string title, int size = 20) : FieldHintAttribute
{
    public readonly string title = title;
    public readonly int size = size;

    public SeparatorAttribute()
        : this("", 0) { }
}

public sealed class InputFieldAttribute : FieldHintAttribute;

public sealed class JoystickInputAttribute : FieldHintAttribute;

public sealed class KeyInputAttribute : FieldHintAttribute;

public sealed class LayerAttribute : FieldHintAttribute;

public sealed class LayoutAttribute : FieldHintAttribute;

public sealed class PreviewSpriteAttribute : FieldHintAttribute;

public sealed class ReadOnlyAttribute : FieldHintAttribute;

public sealed class SearchableListAttribute : FieldHintAttribute;

public sealed class SearchToolbarAttribute : FieldHintAttribute;

public sealed class TagAttribute : FieldHintAttribute;

[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorButtonAttribute : Attribute;
