using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Asks the system what the managed file calls do not tell: what kind of thing stands at a name, whether two names
/// are one file, and a second name for a file.
/// </summary>
internal static class FileEntry
{
    private const int CurrentFolder = -100;
    private const int DoNotFollowLink = 0x100;
    private const uint WantTypeAndInode = 0x1 | 0x100;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    // The layout of the kernel's record, which is the same on every architecture.
    private const int RecordSize = 256;
    private const int ModeAt = 28;
    private const int InodeAt = 32;
    private const int DeviceAt = 136;

    public static EntryKind KindOf(string path, bool followLink)
    {
        if (Query(path, followLink) is not { } record)
            return ManagedKindOf(path, followLink);
        if (record.Length == 0)
            return EntryKind.Missing;
        return (BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(ModeAt)) & 0xF000) switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0xA000 => EntryKind.Link,
            0x1000 => EntryKind.Pipe,
            0x2000 or 0x6000 => EntryKind.Device,
            _ => EntryKind.Socket,
        };
    }

    /// <summary>Whether both names lead to the same file, as a second name does; false where that cannot be told.</summary>
    public static bool IsSameFile(string path, string other) =>
        Query(path, followLink: false) is { Length: > 0 } first
        && Query(other, followLink: false) is { Length: > 0 } second
        && first.AsSpan(InodeAt, 8).SequenceEqual(second.AsSpan(InodeAt, 8))
        && first.AsSpan(DeviceAt, 8).SequenceEqual(second.AsSpan(DeviceAt, 8));

    /// <summary>Gives a file a second name, which costs neither time nor space; false where the system cannot.</summary>
    public static bool TryAddName(string path, string name)
    {
        try
        {
            return OperatingSystem.IsLinux() && link(path, name) == 0;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <returns>The kernel's record, empty when nothing is at the name, or null when the system cannot say.</returns>
    private static byte[]? Query(string path, bool followLink)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var record = new byte[RecordSize];
        try
        {
            if (statx(CurrentFolder, path, followLink ? 0 : DoNotFollowLink, WantTypeAndInode, record) == 0)
                return record;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? [] : null;
    }

    private static EntryKind ManagedKindOf(string path, bool followLink)
    {
        var entry = new FileInfo(path);
        if (!followLink && entry.LinkTarget is not null)
            return EntryKind.Link;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        return entry.Exists ? EntryKind.File : EntryKind.Missing;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string path, string name);
}
