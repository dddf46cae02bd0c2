using System.Reflection;

namespace Helpers;

public static class ReflectionHelper
{
    private const BindingFlags InstanceFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>The fields of a type and of all its bases, each once.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(Type? type, BindingFlags flags) =>
        type is null ? [] : type.GetFields(flags | BindingFlags.DeclaredOnly).Concat(GetAllFields(type.BaseType, flags));

    /// <summary>Copies a record and all the records that it holds. Scene objects, data assets and media are shared.</summary>
    public static T DeepCopy<T>(T original) =>
        (T)Copy(original ?? throw new ArgumentException("Object cannot be null"), new(ReferenceEqualityComparer.Instance));

    /// <param name="copies">What has been copied so far, so that records which hold each other do not lead on for ever.</param>
    private static object Copy(object original, Dictionary<object, object> copies)
    {
        var type = original.GetType();
        if (type.IsValueType || original is string or Entity or DataAsset or Template || type.IsDefined(typeof(MediaAttribute)))
            return original;
        if (copies.TryGetValue(original, out var known)) return known;
        if (original is Array array) return CopyArray(array, copies);
        if (original is Delegate or Pointer) throw new ArgumentException("Unknown type");

        var copy = copies[original] = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in GetAllFields(type, InstanceFields))
            if (field.GetValue(original) is { } value) field.SetValue(copy, Copy(value, copies));
        return copy;
    }

    private static Array CopyArray(Array original, Dictionary<object, object> copies)
    {
        var copy = (Array)(copies[original] = original.Clone());
        if (copy is not object?[] elements) return copy;
        for (var i = 0; i < elements.Length; i++)
            if (elements[i] is { } element) elements[i] = Copy(element, copies);
        return copy;
    }
}
