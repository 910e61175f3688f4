namespace Engine;

/// <summary>
/// The one way in which a file grows, beside <see cref="SafeFile"/>: lines are appended, and a file that a line would
/// take past its bound is first set aside whole, in place of the one set aside before.
/// </summary>
/// <remarks>
/// Each step leaves files that read: setting aside is one rename, so a kill leaves the full file under one name or the
/// other, and a line that a kill tore off in mid-write is cut away by the next append, since it was never written.
/// A line is handed to the system and not forced to the disk: a killed game loses nothing that the system holds, and
/// waiting for a busy disk at every line would hold up the frame that wrote it. Only a machine that stops at once can
/// lose its last lines, and a line that it tears is cut away as a killed game's is.
/// </remarks>
public static class JournalFile
{
    private const byte LineEnd = (byte)'\n';

    /// <summary>Where a full journal is set aside.</summary>
    public static string OldPath(string path) => $"{path}.old";

    /// <summary>Appends a line that ends in a line end; the system has it when this returns.</summary>
    public static void Append(string path, ReadOnlySpan<byte> line, long maxBytes) =>
        Append(path, line, maxBytes, OpenToAppend);

    /// <summary>
    /// The same, through the stream that <paramref name="open"/> gives for the path, so that a test can watch it.
    /// </summary>
    internal static void Append(string path, ReadOnlySpan<byte> line, long maxBytes, Func<string, FileStream> open)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (SafeFile.WhyNotAFile(path) is { } reason)
            KeepAside(path, reason);
        else if (CutTornLine(path) is > 0 and var length && length + line.Length > maxBytes)
            SafeFile.Replace(path, OldPath(path));
        using var file = open(path);
        file.Write(line);
    }

    /// <summary>
    /// A journal that one run keeps open and writes as it goes: the last run's is set aside first, and each write
    /// reaches the system at once, so that a reader following it sees every line.
    /// </summary>
    public static FileStream Begin(string path, string previous)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (File.Exists(path))
            SafeFile.Replace(path, previous);
        return new(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    /// <summary>With no buffer of its own, so that the line goes to the system in the write itself.</summary>
    private static FileStream OpenToAppend(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>
    /// Moves anything but a file out of the way of the next line, as the save does: a pipe would hold the game until it
    /// was read, and a folder would refuse every line. It holds none of the journal's lines, so the last full journal
    /// stays where it is.
    /// </summary>
    private static void KeepAside(string path, string reason)
    {
        var aside = SafeFile.KeepAside(path);
        Log.Error($"Could not add to {path}, so a new one is begun: {reason} What stood there is kept as {aside}");
    }

    /// <summary>Cuts off a line that was never finished, and tells the length of the rest; 0 with no file.</summary>
    private static long CutTornLine(string path)
    {
        if (!File.Exists(path))
            return 0;
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length == 0)
            return 0;
        file.Position = file.Length - 1;
        if (file.ReadByte() != LineEnd)
            file.SetLength(WholeLines(file));
        return file.Length;
    }

    /// <summary>The length up to the last line end.</summary>
    private static long WholeLines(FileStream file)
    {
        Span<byte> chunk = stackalloc byte[4096];
        for (var end = file.Length; end > 0; )
        {
            var start = Math.Max(0, end - chunk.Length);
            file.Position = start;
            var read = chunk[..(int)(end - start)];
            file.ReadExactly(read);
            var last = read.LastIndexOf(LineEnd);
            if (last >= 0)
                return start + last + 1;
            end = start;
        }
        return 0;
    }
}
