namespace Playtest;

/// <summary>
/// One outing after another, to each mode in turn. Random input alone would never pass a checkpoint, so a pilot plays
/// between the monkey's turns. Every outing ends by finding the way home, which is the test for being stuck.
/// </summary>
internal sealed class SoakRun
{
    private const int FramesPerPicture = 20;

    private readonly SoakReport _report = new();
    private readonly GameSession _session;
    private readonly RandomSource _random;
    private readonly Diary _diary;
    private readonly Monkey _monkey;
    private readonly Coverage _coverage;
    private readonly Watchdog _watchdog;
    private (GamePlayController Round, Pilot Pilot)? _seat;

    public SoakRun(SessionOptions options, Diary diary)
    {
        _session = new GameSession(options, DesktopWindow.Open);
        _random = new RandomSource(~options.Seed);
        _diary = diary;
        _monkey = new Monkey(_session, _random, diary);
        _coverage = new Coverage(_report, diary);
        _watchdog = new Watchdog(_session, _coverage);
        _session.Stepped += AfterFrame;
        if (options.Seed % 6 == 0)
            SwitchAdsOff();
        else
            AskForManyAds(withBreaks: options.Seed % 2 != 0);
    }

    private static bool IsAtHome => Menus.IsShowing(SceneName.HOME_SCENE);

    public SoakReport Play(float seconds)
    {
        Log.Written += NoteError;
        try
        {
            _session.Step();
            Tour(seconds);
        }
        catch (PlaytestException failure)
        {
            _report.Stuck = true;
            var dialog = Menus.OpenDialog?.GetType().Name ?? "no dialog";
            Console.Error.WriteLine(
                $"Stuck in frame {Time.Frame} ({Scenes.Active.Name}, {GameManager.Mode.DisplayName}, {dialog}): {failure.Message}"
            );
        }
        finally
        {
            Log.Written -= NoteError;
            _session.Dispose();
        }

        Cli.Complain(_session.Errors);
        return _report with { Errors = _session.Errors.Count };
    }

    private void Tour(float seconds)
    {
        var modes = Universe.Current.GameModeManager.GameModes;
        // However short the soak, it is to get round all modes.
        var longestStay = Math.Clamp(seconds / modes.Count - 30, 10, 180);
        for (var outing = 0; Time.RealElapsed < seconds || outing < modes.Count; outing++)
        {
            MonkeyAboutAtHome(_random.Range(2f, longestStay / 4));
            GoHome();
            Visit(modes[outing % modes.Count], _random.Range(0.2f, 1) * longestStay);
            GoHome();
            _report.HeapMbLast = Footprint.Take(_session).HeapMb;
            if (outing < modes.Count)
                _report.HeapMbFirst = _report.HeapMbLast;
        }
    }

    private void MonkeyAboutAtHome(float seconds)
    {
        // Left to itself, the monkey would hit a mode's card long before it had seen the dialogs.
        _session.TryClick(_random.Pick(Menus.HomeDialogs));
        var end = Time.RealElapsed + seconds;
        while (Time.RealElapsed < end && Scenes.Active.Name != SceneName.GAMEPLAY_SCENE)
            _monkey.Act();
    }

    private void Visit(GameModeCSO mode, float seconds)
    {
        _session.Click(mode.DisplayName);
        // From a wild outing to one on which the pilot gets far.
        var longestSpell = _random.Pick([1f, 8, 30, 60]);
        while (!_watchdog.IsClear && _coverage.Round is null)
            _monkey.Act();

        var end = Time.RealElapsed + seconds;
        while (Time.RealElapsed < end && !IsAtHome)
        {
            LetPilotPlay(until: MathF.Min(end, Time.RealElapsed + _random.Range(0, longestSpell)));
            // Left to act, the monkey would blunder out of a stranded round before the watchdog had noticed.
            if (_random.Chance(0.3f))
                _session.Await("the game to settle", () => _session.IsInterrupted || _watchdog.IsClear);
            for (var acts = _random.Range(1, 6); acts > 0; acts--)
                _monkey.Act();
        }
        // The other outings leave in the middle of whatever is going on.
        if (_random.Chance(0.5f))
            CheckRoundIsPlayable();
    }

    /// <summary>
    /// Ends early at a dialog, a death or the finish, which are the moments that the monkey is wanted for.
    /// </summary>
    private void LetPilotPlay(float until)
    {
        if (!_watchdog.IsClear || _coverage.Round is not { } round)
            return;
        if (_seat?.Round != round)
        {
            DismissPilot();
            _seat = (round, Pilot.For(_session, round));
        }

        _diary.Note("the pilot plays");
        _monkey.LetGo();
        while (Time.RealElapsed < until && _watchdog.IsClear && _coverage.Round == round)
        {
            _seat!.Value.Pilot.Steer();
            _session.Step();
        }
    }

    /// <summary>A round can be lost although the way home is open: the player must still obey the keys.</summary>
    private void CheckRoundIsPlayable()
    {
        _diary.Note("trying the controls");
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D])
        {
            _monkey.LetGo();
            _session.PressOnUntil("the game to go on", () => _watchdog.IsClear);
            if (_coverage.Round?.PlayerController.Player.View is not { } player)
                return;

            var start = player.Transform.Position.Flat;
            _session.Keys.Set(key, true);
            _session.Tap(Key.Space);
            _session.StepSeconds(1);
            if (!_watchdog.IsClear || player == null || Vector3.Distance(start, player.Transform.Position.Flat) > 0.2f)
                return;
        }
        throw new PlaytestException("No key moves the player.");
    }

    private void GoHome()
    {
        _diary.Note("going home");
        _monkey.LetGo();
        DismissPilot();
        _session.GoHome();
    }

    private void DismissPilot()
    {
        _seat?.Pilot.Dispose();
        _seat = null;
    }

    private void AfterFrame()
    {
        _coverage.Observe();
        _watchdog.Observe();
        if (Time.Frame % FramesPerPicture == 0)
            _session.Window?.Draw();
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _diary.Note($"!! {entry.Text}");
    }

    // Rewards are then granted within the click, which is another way through every dialog that offers one.
    private static void SwitchAdsOff() =>
        SafeFile.Write(Path.Combine(App.DataFolder, "settings.json"), """{ "ads": false }""");

    // The shipped configuration shows so few that they would hardly ever coincide with anything.
    private static void AskForManyAds(bool withBreaks) =>
        SafeFile.Write(
            Path.Combine(App.DataFolder, "remote-config.json"),
            $$"""
            {
              "showBreakAds": {{(withBreaks ? "true" : "false")}},
              "adsConfigStr": { "listTimeStartToShowInterstitial": [10], "listTimeBetweenShowInterstitial": [15] }
            }
            """
        );
}
