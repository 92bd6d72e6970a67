/*
 * Duplicates a node tree in two passes. CopyTree builds the nodes with blank components and
 * records which copy stands for which original; CopyWiring then fills the components, so a
 * reference to something later in the tree already finds its copy. Translate decides for each
 * reference whether to keep it, look it up or duplicate what it holds, and recurses through the
 * list, map, delegate and field helpers. The record of copies lasts for one call of Copy, while
 * the reflection results per type are shared by all calls.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashline.Engine;

/// <summary>Marks a plain class whose instances belong to one component, so that a clone gets copies of them.</summary>
public interface ICopiedOnClone;

/// <summary>Marks a public property as running state, whose setter a clone must not be put through.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>
/// Copies a node tree. Each component is made anew and given the original's wiring: its public fields and public
/// settable properties. References into the tree, also from lists and delegates, point into the copy; private
/// state and events start fresh; assets are shared.
/// </summary>
sealed class Cloner
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<Type, (FieldInfo[] Fields, PropertyCopier[] Properties)> Wiring = [];

    /// <summary>
    /// Compared by reference, so two originals that are merely equal still get a copy each.
    /// CopyFields adds its objects too, so that one reached by two routes is copied once.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept apart from the map, which can grow while the components are being wired and so can't be
    /// walked then.
    /// </summary>
    readonly List<Component> originals = [];

    delegate void PropertyCopier(Cloner cloner, object original, object copy);

    public static Node Copy(Node source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source);
        foreach (var original in cloner.originals)
            cloner.CopyWiring(original, cloner.copies[original]);
        return copy;
    }

    static (FieldInfo[] Fields, PropertyCopier[] Properties) WiringOf(Type type)
    {
        if (Wiring.TryGetValue(type, out var wiring))
            return wiring;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        return Wiring[type] = (type.GetFields(flags), [.. type.GetProperties(flags).Where(IsWiring).Select(CopierOf)]);
    }

    /// <summary>
    /// Only a public setter counts, so Component.Node, set internally, stays with the copy's own
    /// node, while Enabled is carried over.
    /// </summary>
    static bool IsWiring(PropertyInfo property) =>
        property.GetSetMethod() != null
        && property.GetIndexParameters().Length == 0
        && !property.IsDefined(typeof(NotClonedAttribute));

    static PropertyCopier CopierOf(PropertyInfo property) =>
        property.PropertyType.IsValueType
            ? (PropertyCopier)
                typeof(Cloner)
                    .GetMethod(nameof(ValueCopier), BindingFlags.Static | BindingFlags.NonPublic)!
                    .MakeGenericMethod(property.DeclaringType!, property.PropertyType)
                    .Invoke(null, [property])!
            : (cloner, original, copy) => property.SetValue(copy, cloner.Translate(property.GetValue(original)));

    /// <summary>Copies without boxing: every shot clones effects, and a particle system has dozens of settings.</summary>
    static PropertyCopier ValueCopier<TOwner, TValue>(PropertyInfo property)
    {
        // Delegates typed on the declaring class also serve components derived from it. No
        // translation is needed, as Translate hands value types back unchanged.
        var get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        var set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();
        return (_, original, copy) => set((TOwner)copy, get((TOwner)original));
    }

    Node CopyTree(Node source)
    {
        var copy = new Node(source.Name) { Layer = source.Layer };
        copies[source] = copy;
        copy.SetActive(source.ActiveSelf);
        copy.CopyPlacementFrom(source);
        foreach (var component in source.Components)
        {
            // The copy has no parent and is no scene root, so it is inactive and Add runs no
            // hooks. They wait until the finished tree is hung somewhere live, when the wiring is
            // in place.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }
        foreach (var child in source.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    void CopyWiring(object original, object copy)
    {
        var (fields, properties) = WiringOf(original.GetType());
        foreach (var field in fields)
            field.SetValue(copy, Translate(field.GetValue(original)));
        foreach (var property in properties)
            property(this, original, copy);
    }

    /// <summary>
    /// The lookup precedes the type cases, so whatever is already copied is never copied again.
    /// What matches no case, such as an asset or a node outside the tree, stays shared.
    /// </summary>
    object? Translate(object? value) =>
        value switch
        {
            null or string or ValueType => value,
            _ when copies.TryGetValue(value, out var copy) => copy,
            Delegate handler => Rebind(handler),
            Array { Rank: 1 } array => TranslateItems((IList)array.Clone()),
            IList list when IsList(list) => TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
            IDictionary map => TranslateEntries(map),
            ICopiedOnClone => CopyFields(value),
            _ => value,
        };

    static bool IsList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    IList TranslateItems(IList items)
    {
        // The items are already duplicated, so a list of 1000 ints stops at index 0, while a null
        // item doesn't end the walk.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = Translate(items[i]);
        return items;
    }

    IDictionary TranslateEntries(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy[Translate(entry.Key)!] = Translate(entry.Value);
        return copy;
    }

    /// <summary>
    /// Handlers are treated one by one: a static method has no target and is kept, as is a handler
    /// whose target lies outside the tree.
    /// </summary>
    Delegate? Rebind(Delegate handler) =>
        Delegate.Combine([
            .. handler
                .GetInvocationList()
                .Select(one =>
                    TranslateTarget(one.Target) is { } target && target != one.Target
                        ? Delegate.CreateDelegate(one.GetType(), target, one.Method)
                        : one
                ),
        ]);

    /// <summary>A lambda's captured variables may point into the tree too, so its closure is copied.</summary>
    object? TranslateTarget(object? target) =>
        target != null && !copies.ContainsKey(target) && IsClosure(target.GetType())
            ? CopyFields(target)
            : Translate(target);

    static bool IsClosure(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.Contains("DisplayClass");

    object CopyFields(object original)
    {
        // Recorded before its fields are filled, so an object that refers back to itself finds
        // this copy instead of recursing without end. No constructor runs.
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        // Reflection leaves out the private fields of base classes, so each level is asked for its
        // own.
        for (var type = original.GetType(); type != null; type = type.BaseType)
            foreach (var field in type.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
                field.SetValue(copy, TranslateTarget(field.GetValue(original)));
        return copy;
    }
}
