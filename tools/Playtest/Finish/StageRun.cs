namespace Playtest;

/// <summary>How well a stage is played.</summary>
internal enum Skill
{
    Expert,
    Forward,
    Idle,
}

/// <summary>One stage, played from the game's boot to the start of whatever follows it.</summary>
internal sealed class StageRun(string modeName, int stage)
{
    private readonly StageReport _report = new(modeName, stage);

    public Skill Skill { get; init; }
    public int? QuitAt { get; init; }
    public float Limit { get; init; }
    public TextWriter Diary { get; init; } = TextWriter.Null;

    public StageReport Play(SessionOptions options)
    {
        var session = new GameSession(options);
        List<string> failures = [];
        try
        {
            session.ReachHome();
            PlayRound(session, session.EnterStage(Menus.ModeNamed(modeName), stage - 1));
        }
        catch (PlaytestException failure)
        {
            failures.Add(failure.Message);
        }
        finally
        {
            session.Dispose();
        }

        failures.InsertRange(0, session.Errors);
        foreach (var failure in failures.Distinct())
            Console.Error.WriteLine(failure);
        return _report with { Errors = failures.Count };
    }

    private void PlayRound(GameSession session, GamePlayController round)
    {
        var (mode, start) = (GameManager.Mode, Time.Elapsed);
        var player = round.PlayerController.Player.View.Transform;
        var bots = new BotTally(round, Diary);
        using var pilot = Skill switch
        {
            Skill.Forward => new ForwardPilot(session, round),
            Skill.Idle => new IdlePilot(session, round),
            _ => Pilot.For(session, round),
        };
        round.PlayerController.OnPlayerDied += () => Note($"death {++_report.Deaths} at {player.Position:F1}");
        _report.FirstCheckpoint = _report.LastCheckpoint = NearestCheckpoint(round, player.Position);

        while (!mode.EndStage.RoundEnded && _report.GameSeconds < Limit && _report.LastCheckpoint != QuitAt)
        {
            if (mode.CurrentCheckPoint != _report.LastCheckpoint)
                Note($"checkpoint {_report.LastCheckpoint = mode.CurrentCheckPoint}");
            if (!session.HandleInterruption())
                pilot.Steer();
            session.Step();
            bots.Observe();
            _report.GameSeconds = Math.Round(Time.Elapsed - start, 1);
        }
        session.Keys.ReleaseAll();
        (_report.BotSectionsTried, _report.BotSectionsPassed) = (bots.Tried, bots.Passed);
        _report.Finished = mode.EndStage.RoundEnded;
        if (_report.Finished)
            session.AwaitRound(after: round);
    }

    private static int NearestCheckpoint(GamePlayController round, Vector3 position) =>
        round
            .MapController.CheckpointHandler.Checkpoints.Index()
            .OrderBy(checkpoint => Vector3.Distance(checkpoint.Item.Transform.Position, position))
            .FirstOrDefault()
            .Index;

    private void Note(string text) => Diary.WriteLine($"{_report.GameSeconds, 7:F1} s  {text}");
}
