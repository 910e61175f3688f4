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

    /// <summary>The lock, or null when another process holds it.</summary>
    /// <remarks>
    /// A folder that cannot be written is not held, since nothing can be saved in it anyway: the game runs and says so.
    /// </remarks>
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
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
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
