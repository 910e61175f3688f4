/*
 * Assembles a small game in code for round tests. Boot makes the mode first and then passes the
 * same mode and settings objects to the universe, the game manager and the audio manager, so they
 * all work on one state. It goes on to install layers and local services and to register the two
 * scenes. The caller supplies the stage, and loads the gameplay scene once Boot is done.
 */
using Nimbra;
using Nimbra.Tutorial;
using Pellar.Local;
using Tumblix.Content;

namespace Tumblix.Tests;

/// <summary>
/// The least game that a round can be played in: one mode, and skins and vehicles with nothing to draw.
/// </summary>
internal static class PlainGame
{
    /// <summary>Sets up what lives for the whole run, with a mode whose stages are all the one given.</summary>
    public static void Boot(RoundKind kind, GamePlayControllerView stage)
    {
        // One state with an empty clip is made for each animation name and board trick, so the
        // racers' animations can be found by name although nothing is drawn.
        var animations = new AnimatorController
        {
            States =
            [
                .. Enum.GetNames<AnimationState>()
                    .Concat(BoardRacers.Tricks)
                    .Select(name => new AnimatorState(name, new())),
            ],
        };
        var mode = Mode(kind, stage, animations);
        var settings = new UserConfigManagerCSO();

        var game = new SceneObject("Game");
        // The managers hang on this object and must outlive the switch to the gameplay scene.
        game.KeepAcrossScenes();
        game.Add(new UniverseController { Universe = Universe(mode, settings, animations) });
        game.Add(new GameManager { gameModeCSO = mode });
        game.Add(
            new AudioManager
            {
                audioContainer = SoundBank.Create(),
                userConfigManagerCSO = settings,
                music = game.Add(new SoundSource()),
                sfx = game.Add(new SoundSource()),
                footStep = game.Add(new SoundSource { Loop = true }),
            }
        );
        LoadingScreen.Build(game.Add<GameSceneManager>());

        GameLayers.Install();
        LocalServices.Install();
        // The home scene builds nothing, yet its name is registered so that it can be loaded like
        // the real one.
        Scenes.Register(SceneName.HOME_SCENE, () => { });
        Scenes.Register(SceneName.GAMEPLAY_SCENE, GameplayScene.Build);
    }

    /// <summary>
    /// The round kind decides the rules: the glass bridge and lava are cleared as a map, while the
    /// others run by checkpoints. Lava alone has its own end stage, and pogo and skateboard have
    /// their own start stages. All three config entries hold the same prefab, so the stage is the
    /// same whichever entry is used.
    /// </summary>
    private static GameModeCSO Mode(RoundKind kind, GamePlayControllerView stage, AnimatorController animations) =>
        new()
        {
            Name = kind.ToString(),
            gameMode = kind is RoundKind.GlassBridge or RoundKind.Lava ? GameMode.ClearMap : GameMode.Checkpoint,
            animatorController = animations,
            config = [.. Enumerable.Range(0, 3).Select(_ => new GameMode_ConfigCSO { prefab = stage })],
            endStage = kind == RoundKind.Lava ? new EndStage_LavaCSO() : new EndStage_FallRaceCSO(),
            startStage = kind switch
            {
                RoundKind.Pogo => new StartStage_PogoSO(),
                RoundKind.Skateboard => new StartStage_SkateboardSO(),
                _ => new StartStage_NormalSO(),
            },
        };

    private static Universe Universe(GameModeCSO mode, UserConfigManagerCSO settings, AnimatorController animations)
    {
        // One manager with a single vehicle stands for pogo sticks and skateboards alike, so a
        // change made through one is seen through the other.
        var vehicles = new VehicleManagerCSO { vehicles = [new() { prefab = Vehicle(animations) }] };
        return new()
        {
            saveName = "test.sav",
            pogoVehicle = vehicles,
            skateboardVehicle = vehicles,
            SOs =
            [
                mode,
                settings,
                vehicles,
                new SkinManagerCSO
                {
                    characters =
                    [
                        .. Enumerable.Range(0, 3).Select(id => new CharacterCSO { itemID = id, prefab = Skin() }),
                    ],
                },
                new BoosterManangerCSO
                {
                    _shifterBoosterCSO = new(),
                    doubleJumpBoosterCso = new(),
                    skipCheckpointBoosterBoosterCso = new(),
                },
                new TutorialManagerCSO { _children = [new TutorialPhaseCSO()] },
                new GameModeManagerCSO(),
                new DailyLoginManagerCSO(),
                new TimeRewardManagerCSO(),
                new LuckySpinManagerCSO(),
            ],
        };
    }

    /// <summary>
    /// The animator gets no controller here, unlike the vehicle's, which is given the shared one.
    /// </summary>
    private static CharacterVisualConfig Skin() =>
        Template.Build("Skin", root => root.Add(new CharacterVisualConfig { _animator = root.Add(new Animator()) }));

    private static VehicleVisualConfig Vehicle(AnimatorController animations) =>
        Template.Build(
            "Vehicle",
            root =>
            {
                // The centre is raised by the radius so that the sphere rests on the vehicle's
                // origin: a radius of 0.5 puts its lowest point at height 0.
                root.Add(
                    new SphereCollider
                    {
                        Radius = BoardRacers.SphereRadius,
                        Center = Vector3.Up * BoardRacers.SphereRadius,
                    }
                );
                return root.Add(
                    new VehicleVisualConfig { _animator = root.Add(new Animator { Controller = animations }) }
                );
            }
        );
}
