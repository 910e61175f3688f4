namespace Engine.Desktop.Tests;

/// <summary>A test that opens a window and works the real mouse, so it runs only when asked for, under Xvfb.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    private const string Switch = "TUMBLIX_DISPLAY_TESTS";

    public DisplayFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Switch) != "1")
            Skip = $"Needs a display: set {Switch}=1 and run under xvfb-run -a -s '-screen 0 1280x720x24 -noreset'.";
    }
}
