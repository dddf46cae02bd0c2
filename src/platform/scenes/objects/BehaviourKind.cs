/*
 * Keeps what reflection finds about each concrete behaviour class, so that frames and messages
 * need not search again. Of picks the instance shared by a class, whose phase table is filled on
 * construction and read by RunsIn. Node.Send goes through Deliver, which searches on the first
 * message of a name and stores even a miss, as null.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orrwn.Platform;

/// <summary>What a class of behaviour listens to, found once: which frame callbacks, and which named messages.</summary>
[Media]
internal sealed class BehaviourKind(Type type)
{
    private static readonly ConcurrentDictionary<Type, BehaviourKind> Known = new();

    private readonly Dictionary<(string Name, bool HasArgument), MethodInvoker?> receivers = [];

    /// <summary>
    /// RunsIn indexes this by the number of the Phase, so the order here must follow that enum.
    /// </summary>
    private readonly bool[] phases =
    [
        Overrides(type, nameof(Behaviour.OnStep)),
        Overrides(type, nameof(Behaviour.OnFrame)),
        Overrides(type, nameof(Behaviour.OnAnimate)),
        Overrides(type, nameof(Behaviour.OnAfterFrame)),
    ];

    public static BehaviourKind Of(Behaviour behaviour) => Known.GetOrAdd(behaviour.GetType(), static type => new(type));

    public bool RunsIn(Phase phase) => phases[(int)phase];

    public void Deliver(Behaviour receiver, string message, object? argument)
    {
        try
        {
            // A null argument, or one that no one-parameter method takes, leads to the
            // parameterless method.
            if (argument is not null && Receiver(message, hasArgument: true) is { } taker) taker.Invoke(receiver, argument);
            else Receiver(message, hasArgument: false)?.Invoke(receiver);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, receiver);
        }
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);

    private MethodInvoker? Receiver(string name, bool hasArgument)
    {
        if (!receivers.TryGetValue((name, hasArgument), out var invoker))
            receivers[(name, hasArgument)] = invoker = FindReceiver(name, hasArgument ? 1 : 0);
        return invoker;
    }

    /// <summary>
    /// Parameter types are not compared, so an unsuitable argument throws in Invoke and Deliver
    /// logs it.
    /// </summary>
    private MethodInvoker? FindReceiver(string name, int parameters) =>
        type.GetMethods()
            .FirstOrDefault(method => method.Name == name && method.GetParameters().Length == parameters) is { } found
            ? MethodInvoker.Create(found)
            : null;
}
