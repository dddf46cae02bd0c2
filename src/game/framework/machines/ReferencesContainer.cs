/*
 * Looks up a runner's parts in a list, by type or by key, and throws when nothing matches, so
 * callers need no null check.
 */
namespace Quorl.FSMBase;

/// <summary>The parts of one runner's object that shared actions work on.</summary>
public sealed class ReferencesContainer
{
    public List<Reference> data = [];

    public T Get<T>() where T : class
    {
        // The first match wins, so list order matters when several references fit T.
        foreach (var entry in data)
            if (entry.reference is T match) return match;
        throw new InvalidOperationException($"No reference is a {typeof(T).Name}.");
    }

    public T Get<T>(string key) where T : class
    {
        // The key alone decides: a match of another type makes the cast throw.
        foreach (var entry in data)
            if (entry.key == key) return (T)entry.reference;
        throw new InvalidOperationException($"No reference has the key \"{key}\".");
    }
}

public sealed record Reference(string key, object reference);
