namespace Engine.Desktop.Tests;

/// <summary>A test in a small window, with a camera at the origin that looks along +z at black.</summary>
public abstract class WindowTest : WorldTest
{
    protected WindowTest()
    {
        Camera = new SceneObject("Camera").Add(
            new Camera { Clear = CameraClear.SolidColor, BackgroundColor = Color.Black }
        );
        Host = new DesktopHost(
            World,
            new WindowOptions
            {
                Title = "Test",
                Size = new(400, 300),
                Sound = false,
            }
        );
    }

    protected DesktopHost Host { get; }
    protected Camera Camera { get; }

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
    }
}
