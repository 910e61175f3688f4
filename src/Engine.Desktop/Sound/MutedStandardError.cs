/*
 * Points descriptor 2 at the null device and puts the saved one back on Dispose. This silences
 * native code too, which replacing Console.Error would not, but it holds for the whole process,
 * other threads included.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Discards stderr until disposed. Linux's sound libraries print there for every device that they try.</summary>
internal sealed class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Stays -1 off Linux or when dup fails, and both methods then do nothing.
    /// </summary>
    private readonly int _original = OperatingSystem.IsLinux() ? dup(StandardError) : -1;

    public MutedStandardError()
    {
        if (_original < 0)
            return;
#pragma warning disable RS0030 // The null device, which no write can leave half-done.
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
#pragma warning restore RS0030
        // Descriptor 2 becomes a duplicate, so it outlives the handle closed on return.
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (_original < 0)
            return;
        dup2(_original, StandardError);
        close(_original);
    }

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int descriptor, int replaced);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
