namespace Engine;

/// <summary>The renderer's shaders, which a driver builds when it first draws with each.</summary>
public static class Shaders
{
    /// <summary>
    /// Steps that have every shader built, each a frame's work or less, for a loading screen to run one a frame. There
    /// are none without a window.
    /// </summary>
    public static IReadOnlyList<Action> WarmUp() => RenderSystem.Current.Device?.WarmUp() ?? [];
}
