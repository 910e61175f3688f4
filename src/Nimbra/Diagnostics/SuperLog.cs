/*
 * Joins an optional prefix and a text into a line and hands it to a log action, or to the engine's
 * information log when none is given. LogError goes through Log with the engine's error action.
 * The variants ending in an underscore have empty bodies, but a call to them still evaluates its
 * arguments.
 */
namespace Nimbra;

/// <summary>Writes log lines with a prefix, which may be coloured.</summary>
public static class SuperLog
{
    public static void Log(
        string? s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, EngineObject?>? logAction = null
    )
    {
        // A null text adds nothing, which leaves the prefix alone.
        var line = Head(prefix, prefixColor) + s;
        if (logAction is null)
            Engine.Log.Info(line, context);
        else
            logAction(line, context);
    }

    public static void LogError(
        string? s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null
    ) => Log(s, context, prefix, prefixColor, Engine.Log.Error);

    /// <summary>Writes nothing: adding the underscore silences a call without removing it.</summary>
    public static void Log_(
        string? s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, EngineObject?>? logAction = null
    ) { }

    /// <inheritdoc cref="Log_"/>
    public static void LogError_(
        string? s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, EngineObject?>? logAction = null
    ) { }

    /// <summary>
    /// An empty prefix gives no head, even with a colour. The colon and space belong to the
    /// coloured stretch.
    /// </summary>
    private static string Head(string? prefix, Color? color)
    {
        if (string.IsNullOrEmpty(prefix))
            return "";
        return color is { } tint ? ColorUtils.ColoredText($"{prefix}: ", tint) : $"{prefix}: ";
    }
}
