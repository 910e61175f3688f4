namespace Tumblix;

/// <summary>The names under which the game's scenes are registered.</summary>
public static class SceneName
{
    public const string HOME_SCENE = "MainScene";
    public const string GAMEPLAY_SCENE = "Tumblix";
}
