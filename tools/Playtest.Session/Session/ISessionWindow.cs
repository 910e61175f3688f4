namespace Playtest;

/// <summary>Shows a session's frames: a window that the play-test tool opens on the world. Tests have none.</summary>
internal interface ISessionWindow : IDisposable
{
    /// <summary>Draws the world as it stands.</summary>
    void Draw();
}
