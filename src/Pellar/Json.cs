/*
 * Gives the SDK one shared set of System.Text.Json options, so that what it writes and reads
 * follows the same rules.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellar;

/// <summary>The SDK's JSON dialect: compact, public fields included, numbers accepted as texts.</summary>
internal static class Json
{
    /// <summary>
    /// IncludeFields is essential: AdsConfig and RemoteConfig keep their settings in public fields,
    /// which the serializer skips by default.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// The JSON text null gives null, and malformed text throws JsonException, so callers handle
    /// both.
    /// </summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
