/*
 * Writes and reads objects through System.Text.Json with contracts rebuilt by reflection.
 * UseFields runs as the serializer builds a type's contract and swaps its properties for the
 * fields that SerialisedFields picks, named by NameOf. FromJsonOverwrite uses the same two helpers
 * to copy fields, so the names it looks up match those the serializer reads.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvane;

/// <summary>Records as JSON: their public and designer fields by name, and no properties.</summary>
public static class JsonWrapper
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Without the named literals, a float that is NaN or infinite would make serialization throw;
    /// with them it is written as a string such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, IndentSize = 4 };

    public static string ToJson(object value, bool prettyPrint = false) =>
        JsonSerializer.Serialize(value, prettyPrint ? Pretty : Compact);

    /// <summary>
    /// Sets the fields that the JSON names, on the given object or a new one. Bad JSON changes nothing.
    /// </summary>
    public static T FromJsonOverwrite<T>(string json, T? objectToOverwrite)
        where T : class
    {
        // Parsing into a separate object first means that an exception here leaves the target
        // untouched.
        var read = (T)FromJson(json, objectToOverwrite?.GetType() ?? typeof(T));
        if (objectToOverwrite == null)
            return read;

        using var document = JsonDocument.Parse(json);
        foreach (FieldInfo field in SerialisedFields(read.GetType()))
        {
            // Only root names count: {"a":1} sets a and keeps b, while a nested object that is
            // named replaces the old one whole.
            if (document.RootElement.TryGetProperty(NameOf(field), out _))
                field.SetValue(objectToOverwrite, field.GetValue(read));
        }
        return objectToOverwrite;
    }

    /// <summary>
    /// The JSON literal null deserializes to null, which becomes an exception here, so callers
    /// always get an object.
    /// </summary>
    internal static object FromJson(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Compact) ?? throw new JsonException("A JSON object was expected.");

    private static void UseFields(JsonTypeInfo contract)
    {
        // Numbers, strings and collections keep their built-in contracts.
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(contract.Type) != null)
            return;

        contract.Properties.Clear();
        foreach (FieldInfo field in SerialisedFields(contract.Type))
        {
            JsonPropertyInfo member = contract.CreateJsonPropertyInfo(field.FieldType, NameOf(field));
            (member.Get, member.Set) = (field.GetValue, field.SetValue);
            contract.Properties.Add(member);
        }
    }

    // A struct such as a colour keeps its whole value behind properties, so all its fields count.
    private static IEnumerable<FieldInfo> SerialisedFields(Type? type) =>
        type == null
            ? []
            : SerialisedFields(type.BaseType)
                .Concat(type.GetFields(OwnFields).Where(field => type.IsValueType || IsExposed(field)))
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));

    /// <summary>
    /// Outside structs, a readonly field is left out even if public, and a private one needs the
    /// Designer attribute.
    /// </summary>
    private static bool IsExposed(FieldInfo field) =>
        !field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(DesignerAttribute)));

    // The field behind a property is called <Name>k__BackingField.
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
