namespace Playtest;

/// <summary>Three pictures of a stage being played: early, half way and late.</summary>
internal sealed class StageTour(GameSession session, Album album, string modeName, int stage)
{
    private static readonly (string Name, float Share)[] Stops =
    [
        ("1 early", 0.1f),
        ("2 midway", 0.5f),
        ("3 late", 0.85f),
    ];

    public void Run()
    {
        session.ReachHome();
        Universe.Current.TutorialMananger.Phases[0].ForceComplete();
        var round = session.EnterStage(Menus.ModeNamed(modeName), stage - 1);
        if (Scenes.Find<MapLavaView>() is { } lava)
            TourArena(round, lava);
        else if (Scenes.Find<MapGlassBridgeView>() is { } bridge)
            TourBridge(round, bridge);
        else
            TourCourse(round);
    }

    // Playing a whole course is the business of the finish command; here the racer is put down along it.
    private void TourCourse(GamePlayController round)
    {
        var racer = round.PlayerController.Player.View.Transform;
        var checkpoints = round.MapController.CheckpointHandler.Checkpoints;
        foreach (var (name, share) in Stops)
        {
            var index = (int)(share * (checkpoints.Count - 1));
            Scenes.Find<MapCheckpointView>()!.GoToCheckpoint(index);
            session.StepSeconds(1);
            using var pilot = Pilot.For(session, round);
            var (from, to) = (checkpoints[index].Transform.Position, checkpoints[index + 1].Transform.Position);
            // A race's first section begins with the starting gate, which looks the same in all of them.
            var shareLeft = index == 0 ? 0.35f : 0.7f;
            Drive(pilot, name, () => Vector3.Distance(racer.Position, to) < shareLeft * Vector3.Distance(from, to));
            Picture($"{name} after checkpoint {index}");
            session.Keys.ReleaseAll();
        }
    }

    private void TourBridge(GamePlayController round, MapGlassBridgeView bridge)
    {
        var racer = round.PlayerController.Player.View.Transform;
        using var pilot = Pilot.For(session, round);
        foreach (var (name, share) in Stops)
        {
            var row = (int)(share * bridge._leftSide.Length);
            Drive(pilot, name, () => racer.Position.Z > bridge._leftSide[row].Transform.Position.Z - 1);
            Picture($"{name} at row {row + 1}");
        }
    }

    private void TourArena(GamePlayController round, MapLavaView lava)
    {
        var start = Time.Elapsed;
        using var pilot = Pilot.For(session, round);
        foreach (var (name, share) in Stops)
        {
            // The climb is over early, so the pictures crowd round the moment when the lava comes.
            var seconds = MathF.Max(2, lava._delayTimer + (share - 0.4f) * 0.8f * lava._timer);
            Drive(pilot, name, () => Time.Elapsed - start > seconds);
            Picture($"{name} {(seconds < lava._delayTimer ? "in the countdown" : "as the lava rises")}");
        }
    }

    private void Drive(Pilot pilot, string stop, Func<bool> hasArrived) =>
        session.Drive(pilot, $"stop {stop} of {modeName} {stage}", () => Menus.OpenDialog is null && hasArrived());

    private void Picture(string caption) => album.Add(session, $"stage {modeName} {stage} view {caption}");
}
