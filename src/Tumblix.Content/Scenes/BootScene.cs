/*
 * Creates the one object that outlives scene changes and puts the game's managers on it. The
 * catalogue is created and populated first, because the managers are handed its settings and its
 * game modes. The loading screen and then the ad cards follow, the cards under the same object so
 * that they last as long.
 */
using Pellar;

namespace Tumblix.Content;

/// <summary>The first scene. It holds nothing but what lives for the whole run.</summary>
internal static class BootScene
{
    public const string Name = "Boot";

    public static void Build(AudioManagerSO sounds, Action<IAdCards> installServices)
    {
        var universe = UniverseCatalogue.Create();
        universe.PopulateProperties();
        var settings = universe.UserConfigManager;

        var game = new SceneObject("Game");
        game.KeepAcrossScenes();
        game.Add(new UniverseController { Universe = universe });
        // The first mode in the catalogue is the one the game starts with, so the list must not be
        // empty.
        game.Add(new GameManager { gameModeCSO = universe.GameModeManager.GameModes[0] });
        game.Add(new VibrationManager { userConfigManagerCSO = settings });
        game.Add(
            new AudioManager
            {
                audioContainer = sounds,
                userConfigManagerCSO = settings,
                music = game.AddChild("Music").Add<SoundSource>(),
                sfx = game.AddChild("Effects").Add<SoundSource>(),
                footStep = game.AddChild("Footsteps").Add(new SoundSource { Loop = true }),
            }
        );

        LoadingScreen.Build(game.Add<GameSceneManager>());
        installServices(new AdCards(game.Transform));
    }
}
