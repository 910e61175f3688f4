using System.Reflection;

namespace Nimbra;

/// <summary>
/// A snapshot of every field and array element, in the graph behind an object, whose declared type fits a
/// <typeparamref name="VType"/>.
/// </summary>
/// <param name="childPredicate">Says which of the objects met are walked into.</param>
public class FieldTraversal<VType>(object? obj, Predicate<object>? childPredicate = null)
{
    public readonly object? root = obj;

    /// <summary>Every object reached, in that order, with the entries that it owns.</summary>
    public readonly Dictionary<object, List<Entry<VType>>> dict = FindTraverse<VType>(obj, childPredicate);

    public static Dictionary<object, List<Entry<V>>> FindTraverse<V>(object? o, Predicate<object>? childPredicate)
    {
        Dictionary<object, List<Entry<V>>> found = [];
        FindTraverseRecursive(o, found, childPredicate);
        return found;
    }

    public int Count() => dict.Values.Sum(entries => entries.Count);

    public IEnumerable<Entry<VType>> GetEntries() => dict.Values.SelectMany(entries => entries);

    public IEnumerable<VType?> GetValues() => GetEntries().Select(entry => entry.value);

    public void Traverse(Action<VType?>? action) => TraverseEntries(entry => action?.Invoke(entry.value));

    public void TraverseEntries(Action<Entry<VType>>? action) => GetEntries().ForEach(entry => action?.Invoke(entry));

    private static void FindTraverseRecursive<C>(
        object? o,
        Dictionary<object, List<Entry<C>>> found,
        Predicate<object>? childPredicate
    )
    {
        List<Entry<C>> entries = [];
        if (o is null || !found.TryAdd(o, entries))
            return;

        foreach (
            var field in ReflectionUtils.GetAllFields_Cached(
                o.GetType(),
                ReflectionUtils.CommonFlags,
                includeParentPrivate: true
            )
        )
        {
            var value = field.GetValue(o);
            VisitSlot(field, -1, field.FieldType, value);
            if (field.FieldType.IsArray && value is Array array)
            {
                foreach (var (index, element) in array.Cast<object?>().Index())
                    VisitSlot(field, index, field.FieldType.GetElementType()!, element);
            }
        }

        void VisitSlot(FieldInfo field, int index, Type eleType, object? eleValue)
        {
            if (typeof(C).IsAssignableFrom(eleType))
                entries.Add(new(o, field, index, eleValue is C wanted ? wanted : default));

            // A pointer is boxed anew on every read, in an object that holds the same pointer again.
            var isLeaf = eleType.IsPrimitive || eleType.IsArray || eleType.IsPointer;
            if (!isLeaf && eleValue is not null && childPredicate?.Invoke(eleValue) != false)
                FindTraverseRecursive(eleValue, found, childPredicate);
        }
    }

    /// <summary>One value and where it was found.</summary>
    public sealed class Entry<VT>(object owner, FieldInfo fieldInfo, int index, VT? value)
    {
        public readonly object owner = owner;
        public readonly FieldInfo fieldInfo = fieldInfo;

        /// <summary>-1 for the field's own value.</summary>
        public readonly int arrayIndex = index;
        public readonly VT? value = value;

        public Entry(object owner, FieldInfo fieldInfo, VT? value)
            : this(owner, fieldInfo, -1, value) { }
    }
}
