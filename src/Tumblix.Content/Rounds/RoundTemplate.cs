namespace Tumblix.Content;

/// <summary>Makes a playable round of a stage, by adding the camera, the racers and the in-game screen.</summary>
internal static class RoundTemplate
{
    /// <summary>Nothing is built until the round is first played.</summary>
    public static GamePlayControllerView Create(string name, RoundKind kind, Action<Stage> build) =>
        Template.Deferred<GamePlayControllerView>(name, round => Assemble(round, kind, build));

    private static void Assemble(GamePlayControllerView round, RoundKind kind, Action<Stage> build)
    {
        var root = round.SceneObject;
        var container = root.AddChild("Container");
        container.AddChild("PlayerContainer");
        container.AddChild("BotContainer");

        // The order counts: bots need the stage's paths, and the camera must hear of the player's first appearance.
        var map = round.AddSubView(nameof(GamePlayController.MapController), new MapControllerView());
        build(new Stage(root.AddChild("Stage").Transform, map));
        round.BindSubView(nameof(GamePlayController.CameraController), RoundCamera.Build(root, kind));
        round.AddSubView(
            nameof(GamePlayController.PlayerController),
            new PlayerControllerView { playerView = PlayerFor(kind) }
        );
        round.AddSubView(nameof(GamePlayController.BotController), SpawnerFor(kind));
        Hud.AddTo(round, kind);
    }

    private static PlayerView PlayerFor(RoundKind kind) =>
        kind switch
        {
            RoundKind.Pogo => PogoRacers.CreatePlayer(),
            RoundKind.Skateboard => BoardRacers.CreatePlayer(),
            _ => FootRacers.CreatePlayer(),
        };

    private static BotControllerView SpawnerFor(RoundKind kind) =>
        kind switch
        {
            RoundKind.GlassBridge => new BotControllerView_GlassBridge { BotView = FootRacers.CreateBridgeBot() },
            RoundKind.Lava => new BotControllerView_Lava { BotView = FootRacers.CreateWaypointBot() },
            RoundKind.Pogo => new BotControllerView { BotView = PogoRacers.CreateBot() },
            RoundKind.Skateboard => new BotControllerView { BotView = BoardRacers.CreateBot() },
            RoundKind.Race => new BotControllerView { BotView = FootRacers.CreateSprinter() },
            _ => new BotControllerView { BotView = FootRacers.CreateBot() },
        };
}
