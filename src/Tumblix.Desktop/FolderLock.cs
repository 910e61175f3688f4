namespace Tumblix.Desktop;

/// <summary>
/// Holds the data folder for one copy of the game, so that two copies never overwrite each other's progress. The
/// system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "tumblix.lock";

    private readonly string _folder;
    private readonly string _path;
    private readonly Lock _taking = new();
    private FileStream? _file;
    private bool _toldHeldElsewhere;

    private FolderLock(string folder) => (_folder, _path) = (folder, Path.Combine(folder, FileName));

    /// <summary>The lock, or null when the game must not start on this folder.</summary>
    /// <param name="folder">Made if need be.</param>
    /// <param name="refusal">Why not, when it is not that another process holds the lock.</param>
    /// <remarks>
    /// A folder that cannot be written is not held, since nothing can be saved in it anyway: the game runs and says so,
    /// and takes the lock at its first save once the folder can be written (<see cref="Claim"/>). In any other folder a
    /// lock that cannot be taken stops the game, as a held one does.
    /// </remarks>
    public static FolderLock? Take(string folder, out string? refusal)
    {
        var folderLock = new FolderLock(folder);
        return folderLock.TryTake(out refusal) ? folderLock : null;
    }

    /// <summary>
    /// Whether this copy may save in the folder: it holds the lock, takes it now, or the folder still cannot be
    /// written, which the save then reports. False once another copy holds it, which is said once.
    /// </summary>
    /// <remarks>Asked before each save, on the thread that writes it.</remarks>
    public bool Claim()
    {
        lock (_taking)
        {
            if (_file is not null)
                return true;
            if (TryTake(out var refusal))
            {
                if (_file is not null)
                    Log.Info($"{FileName} is taken now that {_folder} can be written.");
                return true;
            }
            if (!_toldHeldElsewhere)
                Log.Error(
                    refusal is null
                        ? $"Another copy of Tumblix runs on {_folder} now, so this one saves nothing more."
                        : $"Tumblix cannot lock {_folder} for itself, so it saves nothing more: {refusal}"
                );
            _toldHeldElsewhere = true;
            return false;
        }
    }

    public void Dispose()
    {
        lock (_taking)
            _file?.Dispose();
    }

    /// <returns>Whether the game may go on: holding the lock, or in a folder that cannot be written.</returns>
    private bool TryTake(out string? refusal)
    {
        refusal = null;
        try
        {
            Directory.CreateDirectory(_folder);
            if ((SafeFile.WhyNotAFile(_path) ?? WhyALink()) is { } reason)
            {
                refusal = reason;
                return false;
            }
            _file = Open();
            return true;
        }
        catch (IOException) when (File.Exists(_path))
        {
            return false;
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception))
        {
            if (!CanWriteBeside())
                return true;
            refusal = exception.Message;
        }
        return false;
    }

    /// <summary>
    /// The system's own lock on an open file: exclusive, and released by the kernel when the holder dies. It is never
    /// opened through a link, which could lead out of the folder.
    /// </summary>
    private FileStream Open()
    {
#pragma warning disable RS0030 // A lock, which holds nothing: nothing is ever written into it.
        // Made only where nothing stands at the name, so that a link put there meanwhile is not followed either.
        if (!File.Exists(_path))
            return new(_path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        try
        {
            return new(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            // A folder that was made read-only holds its lock all the same: a file opened to read can be locked.
            // Held by another copy, it refuses this open too.
            return new(_path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
#pragma warning restore RS0030
    }

    private string? WhyALink() => new FileInfo(_path).LinkTarget is null ? null : $"{FileName} is a link, not a file.";

    /// <summary>Whether a file could be written beside the lock's, which is then removed unused.</summary>
    private bool CanWriteBeside()
    {
        try
        {
            SafeFile.Stage(_path, _ => { }).Dispose();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsStorageFailure(exception))
        {
            return false;
        }
    }
}
