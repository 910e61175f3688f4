using Engine.Desktop;

namespace Playtest;

/// <summary>The window of a session that the tool opened, for the commands that measure or photograph it.</summary>
internal static class SessionWindows
{
    extension(GameSession session)
    {
        public DesktopHost? Window => (session.View as DesktopWindow)?.Host;
    }
}
