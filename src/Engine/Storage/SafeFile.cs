using System.Diagnostics;
using System.Text;

namespace Engine;

/// <summary>
/// The one way in which files are written, so that a crash or a full disk never leaves half of one, and read, so that
/// nothing but a file is.
/// </summary>
public static class SafeFile
{
    private const string StagingSuffix = ".tmp";
    private const int CopyBufferBytes = 64 << 10;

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
    public static StagedFile Stage(string path, Action<Stream> write) =>
        StageDirectly(
            path,
            file =>
            {
                // Through memory, because a writer may close the stream that it is given.
                using var content = new MemoryStream();
                write(content);
                file.Write(content.ToArray());
            }
        );

    /// <summary>The text of a file that is not larger than it may be, read in one go.</summary>
    /// <exception cref="IOException">The file is too large, or <see cref="OpenToRead"/> refuses it.</exception>
    public static string ReadText(string path, int maxBytes)
    {
        using var file = OpenToRead(path);
        if (file.Length > maxBytes)
            throw new IOException($"{Path.GetFileName(path)} is larger than the {maxBytes} bytes that it may have.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        using var text = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    /// <summary>Reads a file that others may write to or replace meanwhile, and nothing else.</summary>
    /// <exception cref="IOException">There is no file, or what is there is not a file (see <see cref="WhyNotAFile"/>).</exception>
    public static FileStream OpenToRead(string path) =>
        WhyNotAFile(path) is { } reason
            ? throw new IOException(reason)
            : new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>
    /// Why the name does not lead to a file: a folder, a pipe, a device or a socket is refused, since reading one
    /// may wait forever or never end. Null for a file or a link to one, and for nothing at all.
    /// </summary>
    public static string? WhyNotAFile(string path) =>
        FileEntry.KindOf(path, followLink: true) switch
        {
            EntryKind.Missing or EntryKind.File => null,
            var kind => $"{Path.GetFileName(path)} is a {kind.ToString().ToLowerInvariant()}, not a file.",
        };

    /// <summary>Keeps a damaged file under a name of its own before it is overwritten, unless it is kept already.</summary>
    /// <remarks>
    /// A file stays where it is and gains a second name, which costs neither memory nor space; where the system has
    /// none, it is copied a piece at a time. Anything else at the name (a link, a folder, a pipe, a device) is moved
    /// itself, since it holds nothing of its own to copy, and it would stand in the way of the next write.
    /// </remarks>
    /// <returns>The path under which it is kept.</returns>
    public static string KeepAside(string path)
    {
        var isFile = FileEntry.KindOf(path, followLink: false) == EntryKind.File;
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? $"{path}.damaged" : $"{path}.damaged{number}";
            var asideKind = FileEntry.KindOf(aside, followLink: false);
            if (asideKind == EntryKind.Missing)
            {
                if (!isFile)
                    MoveAside(path, aside);
                else if (!FileEntry.TryAddName(path, aside))
                    CopyAside(path, aside);
                return aside;
            }
            if (isFile && asideKind == EntryKind.File && HaveSameContent(path, aside))
                return aside;
        }
    }

    /// <summary>Writes beside the file and flushes, as <see cref="Stage"/> does, but straight into the file.</summary>
    private static StagedFile StageDirectly(string path, Action<FileStream> write)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RemoveLeftovers(path);
        // Named for the process: two copies of the game on one folder must not write into the same file.
        var staged = new StagedFile($"{path}.{Environment.ProcessId}{StagingSuffix}", path);
        try
        {
            using var file = new FileStream(staged.StagingPath, FileMode.Create, FileAccess.Write);
            write(file);
            file.Flush(flushToDisk: true);
            return staged;
        }
        catch
        {
            staged.Dispose();
            throw;
        }
    }

    private static void MoveAside(string path, string aside)
    {
        if (FileEntry.KindOf(path, followLink: false) == EntryKind.Folder)
            Directory.Move(path, aside);
        else
            Replace(path, aside);
    }

    /// <summary>What <see cref="KeepAside"/> does where a file cannot have a second name.</summary>
    internal static void CopyAside(string path, string aside)
    {
        using var source = OpenToRead(path);
        using var copy = StageDirectly(aside, file => source.CopyTo(file, CopyBufferBytes));
        copy.Commit();
    }

    private static bool HaveSameContent(string path, string other)
    {
        if (FileEntry.IsSameFile(path, other))
            return true;
        using var first = OpenToRead(path);
        using var second = OpenToRead(other);
        if (first.Length != second.Length)
            return false;
        var one = new byte[CopyBufferBytes];
        var two = new byte[CopyBufferBytes];
        for (int read; (read = first.ReadAtLeast(one, one.Length, throwOnEndOfStream: false)) > 0; )
            if (
                second.ReadAtLeast(two, read, throwOnEndOfStream: false) != read
                || !one.AsSpan(0, read).SequenceEqual(two.AsSpan(0, read))
            )
                return false;
        return second.ReadByte() < 0;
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
