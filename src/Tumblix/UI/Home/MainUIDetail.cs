namespace Tumblix;

/// <summary>What the home screen shows.</summary>
public sealed class MainUIDetail(Universe universe)
{
    public GameModeManagerCSO GameModeManager { get; } = universe.GameModeManager;
    public SkinManagerCSO SkinManager { get; } = universe.SkinManager;
    public UserConfigManagerCSO UserConfigManager { get; } = universe.UserConfigManager;

    /// <summary>The member through which sub-views bind to the whole detail.</summary>
    public MainUIDetail Self => this;
}
