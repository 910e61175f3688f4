namespace Engine.Desktop;

/// <summary>Writes the engine log to a file as it goes, and keeps the previous run's beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    /// <summary>Where the file stops growing, so that a fault in every frame cannot fill the disk that the save is on.</summary>
    public const int MaxBytes = 16 << 20;

    private readonly Lock _lock = new();
    private readonly TextWriter _fallback;
    private readonly HashSet<string> _reported = [];
    private FileStream? _file;

    /// <summary>Starts a new log.</summary>
    /// <param name="folder">Made if need be.</param>
    /// <param name="fallback">Gets, once each, the errors that the file cannot take; stderr unless given.</param>
    public LogFile(string folder, TextWriter? fallback = null)
    {
        _fallback = fallback ?? Console.Error;
        var path = Path.Combine(folder, FileName);
        // A pipe or a device there is set aside with the previous log, as a file is; a folder stays and blocks the log.
        var notAFile = SafeFile.WhyNotAFile(path);
        try
        {
            _file = Open(folder);
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception))
        {
            Fallback($"{WhyNoLog(folder)} Errors are shown here instead: {exception.Message}{Environment.NewLine}");
        }
        Log.Written += Write;
        if (_file is not null && notAFile is not null)
            Log.Error(
                $"Could not write {path}, so the log starts anew: {notAFile} "
                    + $"It is kept as {Path.Combine(folder, PreviousFileName)}."
            );
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    // Something other than a file where the log goes blocks only the log, not the save beside it.
    private static string WhyNoLog(string folder) =>
        Directory.Exists(folder) && SafeFile.WhyNotAFile(Path.Combine(folder, FileName)) is { } notAFile
            ? $"The log cannot be kept in {folder}: {notAFile}"
            : $"Nothing can be saved in {folder}.";

    private static FileStream Open(string folder)
    {
        return JournalFile.Begin(Path.Combine(folder, FileName), Path.Combine(folder, PreviousFileName));
    }

    private void Write(LogEntry entry)
    {
        var line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {entry}{Environment.NewLine}";
        lock (_lock)
            if (!TryAppend(line) && entry.Level == LogLevel.Error && _reported.Add(entry.Text))
                Fallback(line);
    }

    /// <summary>
    /// Writes a line to standard error for want of the log. Where that fails too (a full disk takes both), the line
    /// is lost: a caller that logs, such as a save, must never fail for it.
    /// </summary>
    public static void Complain(string line) => TryWrite(Console.Error, $"{line}{Environment.NewLine}");

    private void Fallback(string text) => TryWrite(_fallback, text);

    private static void TryWrite(TextWriter writer, string text)
    {
        try
        {
            writer.Write(text);
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception)) { }
    }

    private bool TryAppend(string line)
    {
        try
        {
            if (_file is not { Position: < MaxBytes })
                return false;
            _file.Write(System.Text.Encoding.UTF8.GetBytes(line));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
