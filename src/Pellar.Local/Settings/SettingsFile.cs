using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellar.Local;

/// <summary>Reads a JSON file that people edit by hand. It is never written to.</summary>
internal static class SettingsFile
{
    /// <summary>Far more than any settings take, and little enough to read at once.</summary>
    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Null when the file is missing or, after one error line, when anything in it is wrong.</summary>
    /// <param name="path">The file.</param>
    /// <param name="check">Throws a <see cref="FormatException"/> that names the value it objects to.</param>
    public static T? Read<T>(string path, Action<T> check)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            T value =
                JsonSerializer.Deserialize<T>(SafeFile.ReadText(path, MaxBytes), Options)
                ?? throw new FormatException("The file must hold a JSON object.");
            check(value);
            return value;
        }
        catch (JsonException e)
        {
            // The reader's own message ends in the same place again, counted from 0.
            string reason = e.Message.Split(" Path: ")[0];
            Log.Error($"{path}, line {e.LineNumber + 1}, at {e.Path}: {reason} Using the defaults.");
        }
        catch (Exception e) when (e is FormatException || SafeFile.IsStorageFailure(e))
        {
            Log.Error($"{path}: {e.Message} Using the defaults.");
        }
        return null;
    }
}
