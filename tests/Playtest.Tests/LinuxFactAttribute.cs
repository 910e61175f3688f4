namespace Playtest.Tests;

/// <summary>A test that needs the tools of a Linux system.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(bool fillsDisk = false)
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Needs Linux.";
        else if (fillsDisk && !Obstruction.CanFillDisk)
            Skip = "Needs a disk of its own to fill, and this system lets no process mount one for itself.";
    }
}
