using Pellar;

namespace Tumblix.Content;

/// <summary>The game's one entry point, for the executable, the tests and the tools alike.</summary>
public static class TumblixGame
{
    /// <summary>Starts the game in the current world; stepping the world then plays it.</summary>
    /// <param name="installServices">
    /// Installs the outside services, given the cards that advertisements are shown on.
    /// </param>
    public static void Launch(Action<IAdCards> installServices)
    {
        GameLayers.Install();
        var sounds = SoundBank.Create();
        Scenes.Register(BootScene.Name, () => BootScene.Build(sounds, installServices));
        Scenes.Register(SceneName.HOME_SCENE, HomeScene.Build, new HomePreparation(sounds).Advance);
        Scenes.Register(SceneName.GAMEPLAY_SCENE, GameplayScene.Build, () => GameplayScene.Prepare(sounds));
        Scenes.Load(BootScene.Name);
    }
}
