namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>A line of the log. The context names the object that it is about, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string? Context, Exception? Exception)
{
    public override string ToString() =>
        $"[{Level}] {Text}{(Context is null ? "" : $" @ {Context}")}{(Exception is null ? "" : $"\n{Exception}")}";
}

/// <summary>The engine log. It writes nowhere by itself: the host or a test listens. Any thread may call it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text, EngineObject? context = null) => Write(LogLevel.Info, text, context);

    public static void Warning(string text, EngineObject? context = null) => Write(LogLevel.Warning, text, context);

    public static void Error(string text, EngineObject? context = null) => Write(LogLevel.Error, text, context);

    public static void Exception(Exception exception, EngineObject? context = null) =>
        Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", context, exception);

    public static void Write(LogLevel level, string text, EngineObject? context = null, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(level, text, context?.ToString(), exception));

    /// <summary>Runs a callback so that its failure is logged and ends nothing else.</summary>
    internal static void Guard(Action? callback, EngineObject? context = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }
}
