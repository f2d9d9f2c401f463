/*
 * Copies a node tree in two passes that share one lookup from each original to its copy. CopyTree
 * first builds the nodes and cloned components, whose fields still refer to the originals, and
 * fills that lookup. Copy then runs the clones' reference fields through Repoint, which swaps what
 * the lookup knows and rebuilds arrays, lists, dictionaries and delegates around the swapped
 * items. A copier serves a single call, but the field lists found by reflection are kept for later
 * ones.
 */
using System.Collections;
using System.Reflection;

namespace FiveBanners.Engine;

/// <summary>
/// Deep-copies a tree. A component's fields keep their values, except that nodes and components of the tree become
/// their copies, also inside arrays, lists, dictionaries and delegates bound to a component's method; those
/// collections are copied too. Any other object is shared, and so is whatever a lambda captured.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> LinkFields = [];

    /// <summary>
    /// Keyed by identity, so an Equals override cannot make two originals share one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> clones = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(original);
        // Waits until the whole tree is built: a field of the first child may point to the second,
        // which has no copy before then.
        foreach (var clone in copier.clones)
            foreach (var field in LinkFieldsOf(clone.GetType()))
                field.SetValue(clone, copier.Repoint(field.GetValue(clone)));
        return copy;
    }

    private static FieldInfo[] LinkFieldsOf(Type type)
    {
        // Component's own fields are left out, so what cloning and Add set there stays. Each class
        // below it is asked separately, as reflection on a derived type does not return a base's
        // private fields.
        if (type == typeof(Component)) return [];
        if (LinkFields.TryGetValue(type, out var fields)) return fields;
        var own = type.GetFields(OwnFields).Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string));
        return LinkFields[type] = [.. own, .. LinkFieldsOf(type.BaseType!)];
    }

    private static bool Is(object value, Type generic) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == generic;

    private Node CopyTree(Node original)
    {
        var copy = new Node(original.Name)
        {
            Active = original.Active,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalScale = original.LocalScale,
            LocalAngle = original.LocalAngle,
            Opacity = original.Opacity,
            Depth = original.Depth,
            IsScreenRoot = original.IsScreenRoot,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var clone = copy.Add(component.CloneUnattached());
            copies[component] = clone;
            clones.Add(clone);
        }

        foreach (var child in original.Children) CopyTree(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// The lookup comes first, then the exact collection types; a class derived from List stays
    /// shared. Collections are not recorded, so a list held by two fields becomes two lists.
    /// </summary>
    private object? Repoint(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Array array => CopyArray(array),
        IList list when Is(list, typeof(List<>)) => CopyList(list),
        IDictionary map when Is(map, typeof(Dictionary<,>)) => CopyDictionary(map),
        Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Rebind)]),
        _ => value,
    };

    /// <summary>
    /// Each call of a multicast delegate has its own target: of two handlers, one on a copied
    /// component and one outside the tree, only the first is rebound. Static methods have no
    /// target.
    /// </summary>
    private Delegate Rebind(Delegate call) =>
        call.Target is not null && copies.TryGetValue(call.Target, out var target)
            ? Delegate.CreateDelegate(call.GetType(), target, call.Method)
            : call;

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Matches one-dimensional arrays of reference types; an int[] needs no more than the
        // clone.
        if (copy is object?[] items)
            for (var i = 0; i < items.Length; i++) items[i] = Repoint(items[i]);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list) copy.Add(Repoint(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map) copy.Add(Repoint(entry.Key)!, Repoint(entry.Value));
        return copy;
    }
}
