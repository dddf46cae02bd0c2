using System.Reflection;
using System.Runtime.CompilerServices;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Orrwn.Tests;

/// <summary>
/// The game keeps its state in statics and in the data assets that they hold. This remembers all of that as it is when a
/// process starts and puts it back in place, so that each test, and each restart within one, meets a fresh game.
/// </summary>
internal static class Statics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<(FieldInfo Field, object? Owner, object? Value)> Fields = [];
    private static readonly List<(Array Live, Array Copy)> Arrays = [];
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    static Statics()
    {
        var types = new[] { typeof(State), typeof(GameCatalogue) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(Lineage)
            .Where(type => IsOurs(type) && !IsMedia(type))
            .Distinct()
            .ToList();
        foreach (var type in types) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            if (!field.IsLiteral) Remember(field, null);
    }

    /// <summary>Every object that the game's statics lead to when it starts.</summary>
    public static IEnumerable<object> Reachable => Seen;

    public static void Restore()
    {
        foreach (var (field, owner, value) in Fields) field.SetValue(owner, value);
        foreach (var (live, copy) in Arrays) Array.Copy(copy, live, copy.Length);
    }

    private static void Remember(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly && owner is not ValueType) Fields.Add((field, owner, value));
        Visit(value);
    }

    private static void Visit(object? value)
    {
        if (value is null or string || value.GetType() is { IsPrimitive: true } or { IsEnum: true } || !Seen.Add(value)) return;
        var type = value.GetType();
        if (value is Array array)
        {
            Arrays.Add((array, (Array)array.Clone()));
            if (!type.GetElementType()!.IsPrimitive)
                foreach (var element in array) Visit(element);
        }
        else if (value is Delegate callback)
        {
            foreach (var call in callback.GetInvocationList()) Visit(call.Target);
        }
        else if (!IsMedia(type) && (IsOurs(type) || IsContainer(type)))
        {
            foreach (var field in Lineage(type).SelectMany(part => part.GetFields(Declared | BindingFlags.Instance)))
                Remember(field, value);
        }
    }

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];

    /// <summary>
    /// Our assemblies' types, less those that the mutation tester weaves into them (its switch and its record of what each
    /// test reaches), whose state must outlive a test.
    /// </summary>
    private static bool IsOurs(Type type) =>
        type.Assembly.FullName!.StartsWith("Orrwn", StringComparison.Ordinal)
        && type.Namespace?.StartsWith("Stryker", StringComparison.Ordinal) != true;

    private static bool IsMedia(Type type) => type.IsDefined(typeof(MediaAttribute));

    private static bool IsContainer(Type type) =>
        type.Namespace == "System.Collections.Generic" || type.IsAssignableTo(typeof(ITuple))
        || (type.IsGenericType && type.IsAssignableTo(typeof(System.Collections.IEnumerable)));
}
