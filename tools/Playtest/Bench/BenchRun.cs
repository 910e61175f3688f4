/*
 * Measures one stage in phases that must keep their order: the boot to the home screen, two builds
 * of the round, and a race through the second. Play hands Measure to the session, and each phase
 * stores its figures by replacing _report with a changed copy. Short-lived meters listen to the
 * session's frames, so where a meter is created and disposed decides which frames it sees. With a
 * window, empty pictures and peak memory are measured last.
 */
using System.Diagnostics;
using Engine.Desktop;

namespace Playtest;

/// <summary>
/// Measures one stage. It must be the first thing that its process does, or the start-up figures are wrong.
/// </summary>
internal sealed class BenchRun(string modeName, int stage)
{
    private const float RaceLimitSeconds = 1200;
    private const int EmptyFrames = 100;

    /// <summary>
    /// Every frame would take minutes to draw, so the longer the course, the further apart its pictures.
    /// </summary>
    private const int CheckpointsPerSkippedPicture = 4;

    private BenchReport _report = new(modeName, stage);

    public BenchReport Play(SessionOptions options)
    {
        var failures = GameSession.Play(options, Measure, DesktopWindow.Open);
        Cli.Complain(failures);
        // Complain prints each different failure once, but this counts repeats: the same failure
        // three times gives one line and an Errors of 3.
        return _report with { Errors = failures.Count };
    }

    private void Measure(GameSession session)
    {
        Boot(session);
        var round = BuildTwice(session);
        Race(session, round);
        if (session.Window is not { } window)
            return;
        using var process = Process.GetCurrentProcess();
        // The shift turns bytes into whole mebibytes, rounding down: 300,000,000 gives 286. Peak
        // memory is read after the empty pictures, so it covers them too.
        _report = _report with { EmptyFrameMs = EmptyFrameMs(window), PeakRssMb = process.PeakWorkingSet64 >> 20 };
    }

    private void Boot(GameSession session)
    {
        session.Step();
        if (session.Window is { } window)
        {
            window.Draw();
            // The clock is read before the process is looked up, so that the lookup does not count
            // towards the first picture.
            var shown = TimeProvider.System.GetLocalNow();
            using var process = Process.GetCurrentProcess();
            _report = _report with { FirstFrameMs = Math.Round((shown - process.StartTime).TotalMilliseconds) };
        }

        // Starting the meter only now keeps the first step and picture out of the worst loading
        // frame.
        using var meter = new FrameMeter(session);
        session.ReachHome();
        _report = _report with { WorstLoadingFrameMs = Math.Round(meter.WorstMs) };
    }

    private GamePlayController BuildTwice(GameSession session)
    {
        var (first, firstMs) = Build(session, () => session.EnterStage(Menus.ModeNamed(modeName), stage - 1));
        var (second, secondMs) = Build(session, Restart);
        _report = _report with { FirstRoundBuildMs = firstMs, RoundBuildMs = secondMs };
        return second;

        GamePlayController Restart()
        {
            GameSceneManager.LoadGameplay();
            if (GameManager.Mode.StartStage is StartStage_LavaSO)
                session.PickArena(stage - 1);
            return session.AwaitRound(after: first);
        }
    }

    private static (GamePlayController Round, double Ms) Build(GameSession session, Func<GamePlayController> start)
    {
        var left = Scenes.Active;
        using var meter = new FrameMeter(session) { Counts = () => Scenes.Active != left, PictureInterval = 4 };
        // The tuple's parts are evaluated from left to right, so start has run its frames before
        // the sum is read. The sum holds simulation time only, without the pictures.
        return (start(), Math.Round(meter.SimMs.Sum, 1));
    }

    private void Race(GameSession session, GamePlayController round)
    {
        var (bots, lava) = (round.BotController.Bots, LavaWatch.Of(round));
        var (isFieldFull, isInterrupted) = (false, false);
        using var pilot = Pilot.For(session, round);
        using var events = new TimedEvents();
        // With 10 checkpoints the interval is 2 + 10 / 4 = 4, in whole numbers, so one frame in
        // four is drawn.
        using var meter = new FrameMeter(session)
        {
            PictureInterval =
                2 + round.MapController.CheckpointHandler.Checkpoints.Count / CheckpointsPerSkippedPicture,
            Counts = () => isFieldFull && !isInterrupted,
        };
        // The condition also sets the flag that lets the meter sample; until then frames count
        // only towards the worst one.
        session.Await("the last bot", () => isFieldFull = bots.All(bot => bot.View != null));
        session.Await("the end of the race", SteerUnlessOver, RaceLimitSeconds);

        _report = _report with
        {
            Bots = bots.Count,
            Frames = meter.SimMs.Count,
            SimMsMedian = meter.SimMs.Median,
            SimMsP99 = meter.SimMs.Percentile(99),
            AllocBytesPerFrame = Math.Round(meter.BytesPerFrame),
            WorstFrameMs = Math.Round(meter.WorstMs, 1),
            Events = events.Ms.Count,
            EventMsMax = events.Ms.Max,
            EventMsMedian = events.Ms.Median,
        };
        if (session.Window is not null)
            _report = _report with
            {
                Pictures = meter.FrameMs.Count,
                DrawCalls = meter.DrawCalls.Max,
                Triangles = meter.Triangles.Max,
                FrameMsMedian = meter.FrameMs.Median,
                FrameMsP99 = meter.FrameMs.Percentile(99),
            };

        bool SteerUnlessOver()
        {
            if (lava is null ? GameManager.Mode.EndStage.RoundEnded : lava.IsWon || lava.IsLost)
                return true;
            // The meter reads this flag through Counts, which keeps interrupted frames out of the
            // medians but not out of WorstMs.
            isInterrupted = session.HandleInterruption();
            if (!isInterrupted)
                pilot.Steer();
            return false;
        }
    }

    private static double EmptyFrameMs(DesktopHost window)
    {
        var frames = new Samples();
        while (frames.Count < EmptyFrames)
            frames.Add(Cost.Of(window, window => window.DrawEmpty()).Ms);
        return frames.Median;
    }
}
