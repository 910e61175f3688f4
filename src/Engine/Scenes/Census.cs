/*
 * Walks the object graph breadth first. From takes a value off the queue, yields it if it is an
 * EngineObject, and queues whatever HeldBy finds in it. The walk is lazy, so it reads the graph
 * while the caller enumerates.
 */
namespace Engine;

/// <summary>
/// Lists what is loaded: some objects, their hierarchies, and all that their designer fields lead to.
/// </summary>
internal static class Census
{
    public static IEnumerable<EngineObject> From(IEnumerable<EngineObject> roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<object?>(roots);
        while (waiting.TryDequeue(out var value))
        {
            // Values are remembered by reference, which ends cycles such as a component and its
            // host naming each other.
            if (!EngineObject.IsAlive(value) || !seen.Add(value))
                continue;
            if (value is EngineObject found)
                yield return found;
            foreach (var held in HeldBy(value))
                waiting.Enqueue(held);
        }
    }

    private static IEnumerable<object?> HeldBy(object value) =>
        value switch
        {
            SceneObject host => [.. host.Components, .. host.Transform.Children],
            Component component => FieldValues(component).Append(component.SceneObject),
            Array array => CopyPlan.Of(array.GetType().GetElementType()!).IsShared ? [] : array.Cast<object?>(),
            Delegate => [],
            _ => FieldValues(value),
        };

    private static IEnumerable<object?> FieldValues(object value) =>
        CopyPlan.Of(value.GetType()).Fields.Select(field => field.GetValue(value));
}
