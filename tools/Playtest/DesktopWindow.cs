using Engine.Desktop;

namespace Playtest;

/// <summary>The desktop window that shows a session, and what the commands read of it.</summary>
internal sealed class DesktopWindow(DesktopHost host) : ISessionWindow
{
    public DesktopHost Host => host;

    /// <summary>Opens one as the options say: a watched game runs at its own speed, with sound.</summary>
    public static ISessionWindow Open(World world, SessionOptions options) =>
        new DesktopWindow(
            new DesktopHost(
                world,
                new WindowOptions
                {
                    Title = "Tumblix playtest",
                    Size = options.WindowSize ?? SessionOptions.UsualWindow,
                    PaintIcon = AppIcon.Paint,
                    Sound = options.IsWatched || options.Sound,
                    VerticalSync = options.IsWatched,
                }
            )
        );

    public void Draw() => host.Draw();

    public void Dispose() => host.Dispose();
}
