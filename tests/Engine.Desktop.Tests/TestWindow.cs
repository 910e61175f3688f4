namespace Engine.Desktop.Tests;

/// <summary>The window of a display test: silent, since the machines that run the tests have no sound device.</summary>
public static class TestWindow
{
    public static DesktopHost Open(World world, Vector2Int size, string title = "Test") =>
        new(
            world,
            new WindowOptions
            {
                Title = title,
                Size = size,
                Sound = false,
            }
        );
}
