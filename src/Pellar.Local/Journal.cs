using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellar.Local;

/// <summary>
/// A file of JSON lines. A full one is set aside in place of the one before, so there are two at most.
/// </summary>
internal sealed class Journal(string path)
{
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool _hasWarned;

    public void Append(string name, object data)
    {
        byte[] line =
        [
            .. JsonSerializer.SerializeToUtf8Bytes(
                new
                {
                    time = Clock.UtcNow,
                    name,
                    data,
                },
                Options
            ),
            (byte)'\n',
        ];
        try
        {
            JournalFile.Append(path, line, MaxBytes);
        }
        catch (Exception e) when (SafeFile.IsStorageFailure(e))
        {
            if (!_hasWarned)
                Log.Warning($"Events are being lost: {e.Message}");
            _hasWarned = true;
        }
    }
}
