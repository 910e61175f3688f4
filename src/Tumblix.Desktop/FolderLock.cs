namespace Tumblix.Desktop;

/// <summary>
/// Holds the data folder for one copy of the game, so that two copies never overwrite each other's progress. The
/// system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "tumblix.lock";

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>The lock, or null when the game must not start on this folder.</summary>
    /// <param name="folder">Made if need be.</param>
    /// <param name="refusal">Why not, when it is not that another process holds the lock.</param>
    /// <remarks>
    /// A folder that cannot be written is not held, since nothing can be saved in it anyway: the game runs and says so.
    /// In any other folder a lock that cannot be taken stops the game, as a held one does.
    /// </remarks>
    public static FolderLock? Take(string folder, out string? refusal)
    {
        refusal = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (SafeFile.WhyNotAFile(path) is { } reason)
            {
                refusal = reason;
                return null;
            }
            // The system's own lock on an open file: exclusive, and released by the kernel when the holder dies.
#pragma warning disable RS0030 // A lock, which holds nothing: nothing is ever written into it.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
#pragma warning restore RS0030
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception))
        {
            if (!CanWriteBeside(path))
                return new(null);
            refusal = exception.Message;
        }
        return null;
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>Whether a file could be written beside the lock's, which is then removed unused.</summary>
    private static bool CanWriteBeside(string path)
    {
        try
        {
            SafeFile.Stage(path, _ => { }).Dispose();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception))
        {
            return false;
        }
    }
}
