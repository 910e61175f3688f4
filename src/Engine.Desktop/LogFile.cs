namespace Engine.Desktop;

/// <summary>Writes the engine log to a file as it goes, and keeps the previous run's beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    private readonly Lock _lock = new();
    private FileStream? _file;

    /// <summary>Starts a new log, making the folder if need be. Throws when the folder cannot be written.</summary>
    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        _file = new FileStream(
            path,
            FileMode.Create,
            FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete,
            bufferSize: 0
        );
        Log.Written += Write;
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

    private void Write(LogEntry entry)
    {
        var line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {entry}{Environment.NewLine}";
        lock (_lock)
        {
            try
            {
                _file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // A full disk loses the line, not the game; there is nowhere left to report it.
            }
        }
    }
}
