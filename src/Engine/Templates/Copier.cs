/*
 * Copies an engine object, together with its whole hierarchy when it is a scene node. The first
 * pass makes the blanks and records each pair in a map from original to twin; the second walks the
 * fields that CopyPlan lists and copies their values. The map serves both passes: a reference to
 * something already copied becomes its twin, while an engine object outside the hierarchy stays
 * shared. Plain objects met on the way are copied in depth and join the map, so shared references
 * and cycles keep their shape.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// One act of instantiation. It first makes a blank twin of every object and component, then fills in designer fields,
/// so that a reference into the hierarchy can point to its twin wherever that stands.
/// </summary>
internal sealed class Copier
{
    private static readonly MethodInfo RefileSetMethod = typeof(Copier).GetMethod(
        nameof(RefileSet),
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    /// <summary>
    /// Keyed by reference, so that two distinct objects that count as equal still get a twin each.
    /// </summary>
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// What the second pass has to fill. Scene objects are only in the map, since their few values
    /// are copied as their blanks are made.
    /// </summary>
    private readonly List<(EngineObject Original, EngineObject Twin)> _blanks = [];
    private readonly List<Asset>? _referenced;

    private Copier(List<Asset>? referenced) => _referenced = referenced;

    /// <summary>The copy of a hierarchy stands in no scene yet.</summary>
    /// <param name="referenced">Collects the assets that the copy refers to.</param>
    public static EngineObject Copy(EngineObject original, List<Asset>? referenced = null)
    {
        var copier = new Copier(referenced);
        if (original is SceneNode node)
            copier.MakeBlanks(node.Host, parent: null);
        else
            copier.MakeBlank(original).Name = original.Name;
        // Starts only when all blanks exist, because a parent's field may refer to a child that is
        // made later.
        foreach (var (source, twin) in copier._blanks)
            copier.Fill(source, twin);
        // The copy begins at the node's host, but the caller gets the twin of what it passed in,
        // which may be a component.
        return (EngineObject)copier._twins[original];
    }

    private T MakeBlank<T>(T original)
        where T : EngineObject
    {
        var twin = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        _twins.Add(original, twin);
        _blanks.Add((original, twin));
        return twin;
    }

    private void MakeBlanks(SceneObject original, Transform? parent)
    {
        var twin = new SceneObject(original.Name, MakeBlank(original.Transform))
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
        };
        _twins.Add(original, twin);
        twin.Transform.SetParent(parent, keepWorldPose: false);
        // The transform is already made and passed to the constructor above, so only behaviours
        // are attached here.
        foreach (var component in original.ComponentList)
            if (component is Behaviour)
                twin.Attach(MakeBlank(component));
        foreach (var child in original.Transform.ChildList)
            MakeBlanks(child.SceneObject, twin.Transform);
    }

    private object Fill(object original, object twin)
    {
        foreach (var field in CopyPlan.Of(original.GetType()).Fields)
            field.SetValue(twin, CopyValue(field.GetValue(original)));
        return twin;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or float or int or bool or string)
            return value;
        if (_twins.TryGetValue(value, out var twin))
            return twin;
        if (value is EngineObject)
        {
            if (value is Asset asset)
                _referenced?.Add(asset);
            return value;
        }

        var type = value.GetType();
        var plan = CopyPlan.Of(type);
        // The order matters: shared types are ruled out first, and delegates and arrays need their
        // own way of copying before the general cases. A type without designer fields is created
        // without running its constructor, so its state comes from the copied fields alone.
        // Remember runs before Fill, as its argument, so an object that leads back to itself finds
        // its twin instead of recursing forever.
        return value switch
        {
            _ when plan.IsShared => value,
            Delegate method => CopyDelegate(method),
            Array array => CopyArray(array),
            _ when plan.HasDesignerFields => Fill(
                value,
                Remember(value, Activator.CreateInstance(type, nonPublic: true)!)
            ),
            _ => Refile(Fill(value, Remember(value, RuntimeHelpers.GetUninitializedObject(type)))),
        };
    }

    /// <summary>
    /// A delegate is bound anew only if its target already has a twin; a static method or any other
    /// target keeps the original delegate. One with several targets is taken apart, and each part
    /// is decided by itself.
    /// </summary>
    private Delegate CopyDelegate(Delegate method) =>
        !method.HasSingleTarget ? Delegate.Combine(Array.ConvertAll(method.GetInvocationList(), CopyDelegate))!
        : method.Target is { } target && _twins.TryGetValue(target, out var twin)
            ? method.Method.CreateDelegate(method.GetType(), twin)
        : method;

    private Array CopyArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        if (CopyPlan.Of(array.GetType().GetElementType()!).IsShared)
            return copy;

        var index = new int[array.Rank];
        foreach (var item in array)
        {
            copy.SetValue(CopyValue(item), index);
            // Counts up like an odometer, in the order in which foreach visits the items: in a 2
            // by 3 array, [0,2] overflows its last axis and becomes [1,0].
            for (var axis = array.Rank - 1; axis >= 0 && ++index[axis] == array.GetLength(axis); axis--)
                index[axis] = 0;
        }
        return copy;
    }

    /// <summary>A copied hash table still files each twin under its original's hash, where no search would find it.</summary>
    private static object Refile(object copy)
    {
        if (copy is IDictionary { IsReadOnly: false } table)
        {
            // Taken out as an array first, because clearing the table would empty the lazy
            // sequence too.
            var entries = table.Keys.Cast<object>().Zip(table.Values.Cast<object?>()).ToArray();
            table.Clear();
            foreach (var (key, value) in entries)
                table.Add(key, value);
        }
        else if (CopyPlan.Of(copy.GetType()).SetItemType is { } itemType)
            RefileSetMethod.MakeGenericMethod(itemType).Invoke(null, [copy]);
        return copy;
    }

    private static void RefileSet<T>(HashSet<T> set)
    {
        T[] items = [.. set];
        set.Clear();
        set.UnionWith(items);
    }

    private T Remember<T>(object original, T twin)
        where T : notnull
    {
        _twins.Add(original, twin);
        return twin;
    }
}
