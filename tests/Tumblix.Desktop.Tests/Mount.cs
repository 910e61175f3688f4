using System.Diagnostics;

namespace Tumblix.Desktop.Tests;

/// <summary>
/// A file system over a test's folder, taken away with the test: a small disk that can be filled, or the folder seen
/// read-only. Permissions would not stop an administrator, and the tests run as one; mounting needs one too.
/// </summary>
internal sealed class Mount : IDisposable
{
    private readonly string _folder;

    private Mount(string folder) => _folder = folder;

    /// <summary>A disk of its own, in memory, as small as asked.</summary>
    public static Mount SmallDisk(string folder, int kibibytes)
    {
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={kibibytes}k", "tmpfs", folder);
        return new(folder);
    }

    /// <summary>The folder as it is, then read-only, as a disk remounted so.</summary>
    public static Mount ReadOnly(string folder)
    {
        Directory.CreateDirectory(folder);
        Run("mount", "--bind", folder, folder);
        var mount = new Mount(folder);
        mount.Remount(writable: false);
        return mount;
    }

    public void Remount(bool writable) => Run("mount", "-o", $"remount,bind,{(writable ? "rw" : "ro")}", _folder);

    /// <summary>Fills what is left of the disk with one file, which can be deleted to free the space again.</summary>
    public void Fill(string path)
    {
        Run("fallocate", "--length", $"{new DriveInfo(_folder).AvailableFreeSpace}", path);
        Assert.Equal(0, new DriveInfo(_folder).AvailableFreeSpace);
    }

    // Lazily, in case a process that the test ended has not let go of its files yet.
    public void Dispose() => Run("umount", "--lazy", _folder);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {complaint}");
    }
}
