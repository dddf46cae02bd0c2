/*
 * Walks everything reachable from some roots by reflection and returns a message for each fault.
 * Faults passes the roots to Meet, which puts objects not seen before on a stack. Each object
 * taken off goes through Examine, which reports unset fields and meets whatever the object leads
 * to, and then through Lacks, which judges it by its type. The seen set ends cycles. The field and
 * sprite caches are static, outlive a walk and have no lock, so two walks must not run at once.
 */
using System.Collections;
using System.Reflection;

namespace Orrwn.Tests;

/// <summary>Follows all that some objects lead to, their scene events included, and lists what is missing.</summary>
internal sealed class Wiring
{
    /// <summary>
    /// DeclaredOnly keeps each level of a type to its own fields; FieldsOf climbs to the base types
    /// itself, because private fields of a base are not listed on the derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (FieldInfo Field, bool MustBeSet)[]> Fields = [];
    /// <summary>
    /// A null value means that the sprite was checked and has no fault.
    /// </summary>
    private static readonly Dictionary<Sprite, string?> SpriteFaults = [];

    /// <summary>
    /// Compares by reference, so two objects that count as equal are both examined.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> waiting = new();

    public static List<string> Faults(params object[] roots)
    {
        var wiring = new Wiring();
        foreach (var root in roots) wiring.Meet(root);
        // Examine is lazy and pushes onto the stack only while AddRange enumerates it, so its
        // result must be used up before the next object is popped.
        List<string> faults = [];
        while (wiring.waiting.TryPop(out var next)) faults.AddRange(wiring.Examine(next).Concat(Lacks(next)));
        return faults;
    }

    /// <summary>
    /// The first arm that fits wins, so narrow cases stand before wide ones: an empty Term before
    /// any Label, and a mismatched Step before any Step. A Step is sound when a negative
    /// characterID goes with an empty name, or any other ID with a name: -1 with "Cast/Mayor/Name"
    /// is a fault, and so is 3 with no name.
    /// </summary>
    private static IEnumerable<string> Lacks(object thing) => thing switch
    {
        Sprite sprite when FaultOf(sprite) is { } fault => [fault],
        SwitchScene_Action { SceneName: { Length: > 0 } scene } when !Stage.Catalogue.HasScene(scene) =>
            [$"There is no scene {scene}"],
        PlayAnimation_Action { TargetAnimator.Animator: { } animator, AnimationName: var state } when !animator.HasState(state) =>
            [$"{animator} has no state {state}"],
        Label { Term: "" } label => [$"{label} names an empty term"],
        Label label => MissingTerms(label.Term),
        OmamoriItem charges => MissingTerms(charges.itemName, charges.itemDescription), // a count in the quick slot
        Item item => UnwrittenTerms(item, item.itemName, item.itemDescription),
        Quest { questEvents.Count: > 0 } quest => UnwrittenTerms(quest, quest.titleKey, quest.descriptionKey),
        QuestEvent step => UnwrittenTerms(step, step.DescriptionKey),
        Step step when (step.characterID < 0) != string.IsNullOrEmpty(step.name) =>
            [$"Line {step.id} has a speaker {step.characterID} and a name plate \"{step.name}\" that do not go together"],
        Step step => MissingTerms(step.name),
        Option option => UnwrittenTerms(option, option.textLoc),
        CharacterEntry entry => UnwrittenTerms(entry, entry.NameKey, entry.DescriptionKey),
        Gallery gallery => UnwrittenTerms(gallery, [.. gallery.artNames, .. gallery.artAuthors]),
        FastTravel ferry => UnwrittenTerms(ferry, ferry.locationDescriptionLocKeys),
        Glow { Picture.CastsShadow: true } glow => [$"{glow} casts a shadow"], // a light is drawn over what it lights
        Sound { clip: null } or SimpleAudioEvent { clips: [] } or AdvanceRandomAudioEvent { clips: [] } =>
            [$"{thing} has nothing to play"],
        _ => [],
    };

    /// <summary>
    /// Looks the key up rather than testing for null, since null is a valid cached answer.
    /// </summary>
    private static string? FaultOf(Sprite sprite) =>
        SpriteFaults.TryGetValue(sprite, out var fault) ? fault : SpriteFaults[sprite] = sprite.Fault;

    /// <summary>
    /// Terms that name no text. A label or a step may be left without one: its text is set otherwise, or it has none. A label
    /// that names an empty term is another thing: its text comes from the term, and it shows nothing.
    /// </summary>
    private static IEnumerable<string> MissingTerms(params string?[] terms) =>
        terms.Where(term => !string.IsNullOrEmpty(term) && !Localisation.HasTerm(term))
            .Select(term => $"There is no term {term}");

    /// <summary>Terms that name no text, an empty one included: a name or line that shows nothing.</summary>
    private static IEnumerable<string> UnwrittenTerms(object thing, params string?[] terms) =>
        terms.Any(string.IsNullOrEmpty) ? [$"{thing} has a text left empty"] : MissingTerms(terms);

    private static (FieldInfo Field, bool MustBeSet)[] FieldsOf(Type? type)
    {
        // Ends the climb at the first type from outside the game's assemblies, and also when there
        // is no base type left.
        if (type?.Assembly.FullName!.StartsWith("Orrwn", StringComparison.Ordinal) != true) return [];
        if (Fields.TryGetValue(type, out var known)) return known;
        // Closure classes have a '<' in their names. Their captured variables are public fields,
        // but a null in one is no missing setting.
        var (nullability, isClosure) = (new NullabilityInfoContext(), type.Name.Contains('<'));
        // Primitives lead nowhere and cannot be null. Strings stay in, because a public one that
        // is declared non-null must be reported when it is unset.
        var own = type.GetFields(Declared).Where(field => !field.FieldType.IsPrimitive).Select(field =>
            (field, field.IsPublic && !isClosure && nullability.Create(field).ReadState == NullabilityState.NotNull));
        return Fields[type] = [.. own, .. FieldsOf(type.BaseType)];
    }

    private void Meet(object? thing)
    {
        // Strings, boxed values and the Runtime end the walk here, so references held inside a
        // struct are not followed.
        if (thing is not (null or string or ValueType or Runtime) && seen.Add(thing)) waiting.Push(thing);
    }

    private IEnumerable<string> Examine(object thing)
    {
        // Media objects are not opened, but Lacks still judges them, which is how a faulty sprite
        // is found.
        if (thing.GetType().IsDefined(typeof(MediaAttribute))) yield break;
        // The target is the closure or the object whose method is called; for a static method it
        // is null, which Meet ignores.
        if (thing is Delegate calls)
            foreach (var call in calls.GetInvocationList()) Meet(call.Target);
        // FieldsOf gives nothing for framework collections, so their elements are reached only
        // through this loop.
        if (thing is IList list and not Array { Rank: > 1 })
            foreach (var element in list) Meet(element);

        foreach (var (field, mustBeSet) in FieldsOf(thing.GetType()))
        {
            var value = field.GetValue(thing);
            if (value is null && mustBeSet) yield return $"{thing} has no {field.Name}";
            Meet(value);
        }
    }
}
