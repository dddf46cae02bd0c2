using System.Collections;

namespace Orrwn.Platform;

/// <summary>A designer's list of calls, written <c>[door.Open, () => lamp.Active = true]</c>.</summary>
public sealed class SceneEvent : IEnumerable<Action>
{
    // Replaced rather than changed, so that a call may edit the list that it is part of.
    private Action[] calls = [];

    public int Count => calls.Length;

    public void Add(Action call) => calls = [.. calls, call];

    public void Clear() => calls = [];

    /// <summary>Makes the calls in order, passing over methods of destroyed objects.</summary>
    public void Invoke()
    {
        foreach (var call in calls)
            if (call.Target is not Entity { IsDestroyed: true }) call();
    }

    public IEnumerator<Action> GetEnumerator() => calls.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
