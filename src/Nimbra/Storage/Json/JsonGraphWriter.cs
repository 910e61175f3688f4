/*
 * Walks an object graph twice with the same recursion: WriteValue guards and counts each value,
 * WriteContent turns it into JSON, and Annotate adds the type and id that reading it back needs.
 * Both runs share sharedIds, which the first fills and the second uses, while each starts with its
 * own _written and _open. The JSON of the first run is thrown away.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nimbra;

/// <summary>Turns an object graph without cycles into JSON that keeps types and shared objects.</summary>
internal sealed class JsonGraphWriter(Dictionary<object, int> sharedIds)
{
    private readonly HashSet<object> _written = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _open = new(ReferenceEqualityComparer.Instance);

    public static string Write(object? root, Type declared)
    {
        // A first run finds out which objects occur twice, and so need an id where they first appear.
        var sharedIds = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        new JsonGraphWriter(sharedIds).WriteValue(root, declared, depth: 0);
        return new JsonGraphWriter(sharedIds).WriteValue(root, declared, depth: 0)?.ToJsonString(JsonTypes.Options)
            ?? "null";
    }

    private JsonNode? WriteValue(object? value, Type declared, int depth)
    {
        if (value is null)
            return null;
        // _open holds the values between the root and this one, so a failed Add means that a value
        // contains itself. This must come before the repeat test, or a cycle would be written as a
        // reference that the reader cannot resolve.
        if (depth >= JsonTypes.MaxDepth || !_open.Add(value))
            throw new NotSupportedException("The data is too deep, or contains itself.");

        var type = value.GetType();
        // Strings and value types have no identity worth keeping and are written out again each
        // time. Ids count up from 0 in the order in which repeats are met.
        var isRepeat = !type.IsValueType && value is not string && !_written.Add(value);
        if (isRepeat)
            sharedIds.TryAdd(value, sharedIds.Count);
        var json = isRepeat
            ? new JsonObject { [JsonTypes.RefMember] = sharedIds[value] }
            : Annotate(WriteContent(value, type, depth + 1), value, Nullable.GetUnderlyingType(declared) ?? declared);
        _open.Remove(value);
        return json;
    }

    private JsonNode Annotate(JsonNode content, object value, Type declared)
    {
        // A string or boolean is known by its JSON kind and needs no name. An int in an object
        // slot does, as a bare number would read back as a double.
        var needsType = value.GetType() != declared && value is not (string or bool);
        var isShared = sharedIds.TryGetValue(value, out var id);
        if (!needsType && !isShared)
            return content;

        // Scalars and arrays have no room for extra members and get a wrapper; maps and records
        // take them directly.
        var json = content as JsonObject ?? new JsonObject { [JsonTypes.ContentMember] = content };
        // Resolved here too, so that what could not be read back is never written.
        if (needsType)
            json[JsonTypes.TypeMember] = JsonTypes.Resolve(value.GetType().ToString()).ToString();
        if (isShared)
            json[JsonTypes.IdMember] = id;
        return json;
    }

    private JsonNode WriteContent(object value, Type type, int depth)
    {
        // Not among the scalars, so without this case it would be taken apart field by field.
        if (value is BigInteger big)
            return big.ToString();
        if (JsonTypes.IsScalar(type))
            return JsonSerializer.SerializeToNode(value, type, JsonTypes.Options)!;

        if (JsonTypes.MapValueOf(type) is { } valueType)
        {
            var map = new JsonObject();
            // A key's leading $ is doubled, which keeps it apart from the reserved members.
            foreach (string key in ((IDictionary)value).Keys)
                map[key.StartsWith('$') ? $"${key}" : key] = WriteValue(((IDictionary)value)[key], valueType, depth);
            return map;
        }

        // Arrays come this way too, as they implement ICollection<T>, and so do dictionaries whose
        // keys are not strings, pair by pair.
        if (JsonTypes.CollectionOf(type)?.GenericTypeArguments is [var elementType])
            return new JsonArray([
                .. ((IEnumerable)value).Cast<object?>().Select(element => WriteValue(element, elementType, depth)),
            ]);

        var record = new JsonObject();
        foreach (var field in JsonTypes.SavedFields(type))
            record[field.Name] = WriteValue(field.GetValue(value), field.FieldType, depth);
        return record;
    }
}
