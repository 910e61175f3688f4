/*
 * Rebuilds an object graph from a JSON tree by recursion. Read settles which type a node stands
 * for, ReadContent picks the way to build it, and the readers for arrays, maps, collections and
 * records call Read again for their parts. An instance serves one document, since the ids of
 * finished objects gather in _shared.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nimbra;

/// <summary>Builds objects from what <see cref="JsonGraphWriter"/> wrote, and throws at anything else.</summary>
/// <param name="accept">When given, the only types that the file may name.</param>
internal sealed class JsonGraphReader(Func<Type, bool>? accept = null)
{
    // An object is listed only once it is complete, so a reference that would close a cycle finds nothing.
    private readonly Dictionary<int, object?> _shared = [];

    public object? Read(JsonNode? json, Type declared)
    {
        if (json is null)
            return null;

        declared = Nullable.GetUnderlyingType(declared) ?? declared;
        // A bare scalar in an unsealed slot such as object takes its type from its JSON kind:
        // "abc" becomes a string, 5 a double. A sealed slot, such as an int field, already says
        // what to build.
        if (json is not JsonObject members)
            return ReadContent(json, json is JsonValue && !declared.IsSealed ? Fit(KindOf(json), declared) : declared);

        if (members[JsonTypes.RefMember] is { } reference)
        {
            var target =
                _shared.GetValueOrDefault((int)reference)
                ?? throw new InvalidDataException("A reference leads nowhere, or in a circle.");
            Fit(target.GetType(), declared);
            return target;
        }

        var type = members[JsonTypes.TypeMember] is { } name
            ? Accepted(Fit(JsonTypes.Resolve((string)name!), declared))
            : declared;
        // The wrapper {"$type": "System.Int32", "$content": 5} yields the int 5. Maps and records
        // have no $content; their members lie beside the reserved ones, so the whole object is
        // passed on.
        var value = ReadContent(members[JsonTypes.ContentMember] ?? members, type);
        if (members[JsonTypes.IdMember] is { } id)
            _shared.Add((int)id, value);
        return value;
    }

    private static Type Fit(Type type, Type declared) =>
        type.IsAssignableTo(declared)
            ? type
            : throw new InvalidDataException($"A {type} stands where a {declared} belongs.");

    private Type Accepted(Type named) =>
        accept is null || accept(named) ? named : throw new InvalidDataException($"A {named} may not be read here.");

    private static Type KindOf(JsonNode scalar) =>
        scalar.GetValueKind() switch
        {
            JsonValueKind.String => typeof(string),
            JsonValueKind.Number => typeof(double),
            _ => typeof(bool),
        };

    /// <summary>
    /// Without a parameterless constructor no field initialiser runs either, so fields that the
    /// file lacks stay zero or null.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor(ReflectionUtils.CommonFlags, Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private object? ReadContent(JsonNode json, Type type)
    {
        if (type == typeof(BigInteger))
            return BigInteger.Parse((string)json!, CultureInfo.InvariantCulture);
        if (JsonTypes.IsScalar(type))
            return json.Deserialize(type, JsonTypes.Options);
        // Arrays and text-keyed maps are collections too, so they must be tested before
        // CollectionOf. A dictionary with other keys falls through to it and is read as a list of
        // pairs.
        if (type.IsSZArray)
            return ReadArray(json.AsArray(), type.GetElementType()!);
        if (JsonTypes.MapValueOf(type) is { } valueType)
            return ReadMap(json.AsObject(), type, valueType);
        if (JsonTypes.CollectionOf(type) is { } collection)
            return ReadCollection(json.AsArray(), type, collection);
        return ReadRecord(json.AsObject(), type);
    }

    private Array ReadArray(JsonArray json, Type elementType)
    {
        var array = Array.CreateInstance(elementType, json.Count);
        for (var i = 0; i < json.Count; i++)
            array.SetValue(Read(json[i], elementType), i);
        return array;
    }

    private IDictionary ReadMap(JsonObject json, Type type, Type valueType)
    {
        var map = (IDictionary)Create(type);
        foreach (var (key, value) in json)
        {
            // The key "$$a" gives back "$a", while "$type" and "$id" are reserved and skipped.
            if (key is ['$', '$', ..])
                map[key[1..]] = Read(value, valueType);
            else if (key is not ['$', ..])
                map[key] = Read(value, valueType);
        }
        return map;
    }

    private object ReadCollection(JsonArray json, Type type, Type collection)
    {
        var items = Create(type);
        // Taken from the interface, so that an Add which the class implements explicitly is found
        // too.
        var add = collection.GetMethod(nameof(ICollection<>.Add))!;
        foreach (var element in json)
            add.Invoke(items, [Read(element, collection.GenericTypeArguments[0])]);
        return items;
    }

    private object ReadRecord(JsonObject json, Type type)
    {
        var fields = JsonTypes.SavedFields(type).ToList();
        var record = Create(type);
        // In the file's order, in which a shared object comes before the references to it.
        foreach (var (name, value) in json)
        {
            // Of two fields with one name the writer keeps the later value, so the last match is
            // the one it came from. Names without a field, such as $type, are passed over.
            if (fields.FindLast(field => field.Name == name) is { } field)
                field.SetValue(record, Read(value, field.FieldType));
        }
        return record;
    }
}
