namespace Orrwn.Platform;

/// <summary>Something that the user can ask for. As an axis it is its positive keys less its negative ones.</summary>
public sealed record InputAction(int Id, string Name, Key[] Positive, Key[]? Negative = null);

/// <summary>The actions of one category, which are switched on and off together.</summary>
public sealed record InputMap(int Category, string Name, InputAction[] Actions);

/// <summary>An action or a category, by its number or by its name.</summary>
public readonly record struct InputName(int Id, string? Name)
{
    public static implicit operator InputName(int id) => new(id, null);

    public static implicit operator InputName(string name) => new(-1, name);

    public override string ToString() => Name ?? $"{Id}";
}

/// <summary>The moments of an action that can be listened for.</summary>
public enum InputMoment { Pressed, NegativePressed, Released }
