using System.Diagnostics;
using System.Text;

namespace Engine;

/// <summary>The one way in which files are written, so that a crash or a full disk never leaves half of one.</summary>
public static class SafeFile
{
    private const string StagingSuffix = ".tmp";

    /// <summary>The failures of the file system, as opposed to faults of the program.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Writes beside the file, flushes, and replaces it. If this throws, the old file is as it was.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        using var staged = Stage(path, write);
        staged.Commit();
    }

    /// <summary>Puts a finished file in place of another in one step, so that a reader sees the old one or the new.</summary>
    public static void Replace(string finished, string path)
    {
#pragma warning disable RS0030 // This is the routine that the ban points to.
        File.Move(finished, path, overwrite: true);
#pragma warning restore RS0030
    }

    /// <summary>The first half of a write, for files that must all be ready before any is replaced.</summary>
    public static StagedFile Stage(string path, Action<Stream> write)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RemoveLeftovers(path);
        // Named for the process: two copies of the game on one folder must not write into the same file.
        var staged = new StagedFile($"{path}.{Environment.ProcessId}{StagingSuffix}", path);
        try
        {
            // Through memory, because a writer may close the stream that it is given.
            using var content = new MemoryStream();
            write(content);
            using var file = new FileStream(staged.StagingPath, FileMode.Create, FileAccess.Write);
            file.Write(content.ToArray());
            file.Flush(flushToDisk: true);
            return staged;
        }
        catch
        {
            staged.Dispose();
            throw;
        }
    }

    /// <summary>Copies a damaged file to a name of its own before it is overwritten, unless that copy exists.</summary>
    /// <returns>The copy's path.</returns>
    public static string KeepAside(string path)
    {
        var content = File.ReadAllBytes(path);
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? $"{path}.damaged" : $"{path}.damaged{number}";
            if (!File.Exists(aside))
                Write(aside, content);
            else if (!File.ReadAllBytes(aside).SequenceEqual(content))
                continue;
            return aside;
        }
    }

    /// <summary>Deletes the staging files of processes that were killed while they wrote this file.</summary>
    private static void RemoveLeftovers(string path)
    {
        var pattern = $"{Path.GetFileName(path)}.*{StagingSuffix}";
        try
        {
            foreach (var staged in Directory.GetFiles(Path.GetDirectoryName(path)!, pattern))
                if (
                    int.TryParse(staged[(path.Length + 1)..^StagingSuffix.Length], out var writer) && !IsRunning(writer)
                )
                    File.Delete(staged);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // Tidying up must not stand in the way of the write, which will report a folder that is really unusable.
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            Process.GetProcessById(processId).Dispose();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
