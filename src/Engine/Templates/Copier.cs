using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// One act of instantiation. It first makes a blank twin of every object and component, then fills in designer fields,
/// so that a reference into the hierarchy can point to its twin wherever that stands.
/// </summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(EngineObject Original, EngineObject Twin)> _blanks = [];

    /// <summary>The copy of a hierarchy stands in no scene yet.</summary>
    public static EngineObject Copy(EngineObject original)
    {
        var copier = new Copier();
        if (original is SceneNode node)
            copier.MakeBlanks(node.Host, parent: null);
        else
            copier.MakeBlank(original).Name = original.Name;
        foreach (var (source, twin) in copier._blanks)
            copier.Fill(source, twin);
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
            return value;

        var type = value.GetType();
        var plan = CopyPlan.Of(type);
        return value switch
        {
            _ when plan.IsShared => value,
            Delegate method => CopyDelegate(method),
            Array array => CopyArray(array),
            _ when plan.HasDesignerFields => Fill(
                value,
                Remember(value, Activator.CreateInstance(type, nonPublic: true)!)
            ),
            // The library's hash tables file their keys by identity, so they are filled anew rather than field by field.
            IDictionary table when IsLibraryType(type) => CopyTable(table),
            IEnumerable set when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>) => CopySet(
                set
            ),
            _ => Fill(value, Remember(value, RuntimeHelpers.GetUninitializedObject(type))),
        };
    }

    private static bool IsLibraryType(Type type) => type.Assembly == typeof(object).Assembly;

    private Delegate CopyDelegate(Delegate method) =>
        method.HasSingleTarget && method.Target is { } target && _twins.TryGetValue(target, out var twin)
            ? method.Method.CreateDelegate(method.GetType(), twin)
            : method;

    private Array CopyArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        if (array.Rank == 1 && !CopyPlan.Of(array.GetType().GetElementType()!).IsShared)
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        var copy = Remember(table, (IDictionary)NewWithSameComparer(table));
        foreach (DictionaryEntry entry in table)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        var copy = Remember(set, NewWithSameComparer(set));
        var add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in set)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    private static object NewWithSameComparer(object collection)
    {
        var type = collection.GetType();
        return type.GetProperty(nameof(HashSet<>.Comparer))?.GetValue(collection) is { } comparer
            ? Activator.CreateInstance(type, comparer)!
            : Activator.CreateInstance(type)!;
    }

    private T Remember<T>(object original, T twin)
        where T : notnull
    {
        _twins.Add(original, twin);
        return twin;
    }
}
