/*
 * Plays one stage and fills in its report as it goes. Play boots to the home screen, enters the
 * stage and leaves the rest to PlayRound, which steers, steps and observes frame by frame until
 * the stage is won, lost, out of time or at the checkpoint to quit at. After a win PlayOn waits
 * for the next round; after a loss to the lava the dialogs are dismissed back to the home screen.
 */
namespace Playtest;

/// <summary>One stage, played from the game's boot to the start of whatever follows it.</summary>
internal sealed class StageRun(string modeName, int stage)
{
    private readonly StageReport _report = new(modeName, stage);

    public Skill Skill { get; init; }
    public int? QuitAt { get; init; }
    public bool OwnsEverySkin { get; init; }
    public float Limit { get; init; }
    public TextWriter Diary { get; init; } = TextWriter.Null;

    public StageReport Play(SessionOptions options)
    {
        var failures = GameSession.Play(
            options,
            session =>
            {
                session.ReachHome();
                if (OwnsEverySkin)
                    Universe.Current.SkinManager.GetLockedCharacters().ForEach(skin => skin.Purchase());
                PlayRound(session, session.EnterStage(Menus.ModeNamed(modeName), stage - 1));
            },
            DesktopWindow.Open
        );
        Cli.Complain(failures);
        return _report with { Errors = failures.Count };
    }

    private void PlayRound(GameSession session, GamePlayController round)
    {
        var (mode, start) = (GameManager.Mode, Time.Elapsed);
        var player = round.PlayerController.Player.View.Transform;
        var bots = new BotTally(round, Diary);
        var (lava, lockedSkins) = (LavaWatch.Of(round), LockedSkins());
        using var pilot = Skill switch
        {
            Skill.Forward => new ForwardPilot(session, round),
            Skill.Idle => new IdlePilot(session, round),
            _ => Pilot.For(session, round),
        };
        round.PlayerController.OnPlayerDied += () => Note($"death {++_report.Deaths} at {player.Position:F1}");
        _report.FirstCheckpoint = _report.LastCheckpoint = NearestCheckpoint(round, player.Position);

        while (
            !IsWon() && lava is not { IsLost: true } && _report.GameSeconds < Limit && _report.LastCheckpoint != QuitAt
        )
        {
            // The assignment inside the text is what moves LastCheckpoint on, so it has to run
            // even when the diary is silent.
            if (mode.CurrentCheckPoint != _report.LastCheckpoint)
                Note($"checkpoint {_report.LastCheckpoint = mode.CurrentCheckPoint}");
            if (!session.HandleInterruption())
                pilot.Steer();
            session.Step();
            bots.Observe();
            _report.GameSeconds = Math.Round(Time.Elapsed - start, 1);
        }
        // A key still held here would carry over into the dialogs and the next round.
        session.Keys.ReleaseAll();
        (_report.BotSectionsTried, _report.BotSectionsPassed) = (bots.Tried, bots.Passed);
        _report.BotsAboveLava = lava?.BotsInSafety ?? 0;
        _report.Finished = IsWon();
        if (_report.Finished)
            PlayOn(session, round);
        else if (lava is { IsLost: true })
            session.DismissUntil("the home screen", () => Scenes.Active.Name == SceneName.HOME_SCENE);
        // Counted after whatever follows the round, so that skins unlocked there are included: 12
        // locked before and 10 now gives 2.
        _report.SkinsUnlocked = lockedSkins - LockedSkins();

        // RoundEnded decides only where there is no lava; a lava round not yet won gives false,
        // not null, so it does not fall through.
        bool IsWon() => lava?.IsWon ?? mode.EndStage.RoundEnded;
    }

    private void PlayOn(GameSession session, GamePlayController finished)
    {
        if (GameManager.Mode.StartStage is StartStage_LavaSO)
            session.PickArena(stage - 1);
        session.AwaitRound(after: finished);
        // IndexOf gives -1 for a stage that is not in the list, which becomes 0; the first stage
        // becomes 1.
        _report.NextStage = GameManager.Mode.Config.ToList().IndexOf(GameManager.Mode.CurrentStage) + 1;
    }

    private static int LockedSkins() => Universe.Current.SkinManager.GetLockedCharacters().Count;

    /// <summary>
    /// Without checkpoints the default entry gives 0; of two equally near, the lower index wins
    /// because the sort is stable.
    /// </summary>
    private static int NearestCheckpoint(GamePlayController round, Vector3 position) =>
        round
            .MapController.CheckpointHandler.Checkpoints.Index()
            .OrderBy(checkpoint => Vector3.Distance(checkpoint.Item.Transform.Position, position))
            .FirstOrDefault()
            .Index;

    private void Note(string text) => Diary.WriteLine($"{_report.GameSeconds, 7:F1} s  {text}");
}
