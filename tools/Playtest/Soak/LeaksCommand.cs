using System.CommandLine;
using System.Runtime.CompilerServices;

namespace Playtest;

/// <summary>
/// Goes to and fro between the home screen and a mode, and compares what is held after 5 loads and after 50.
/// </summary>
internal static class LeaksCommand
{
    // The first load is of the home screen and every outing takes two, so these are loads 5 and 51.
    private const int EarlyOutings = 2;
    private const int LateOutings = 25;

    // Caches and lists that are still finding their size; a single leaked round is several times as much.
    private const double HeapAllowanceMb = 0.5;

    private static readonly Option<string> Mode = Cli.Defaulted(
        "--mode",
        "NAME",
        ModeNames.VaroDovavur,
        "The mode to play"
    );
    private static readonly Option<bool> Window = Cli.Flag("--window", "Also counts the GPU's objects");

    public static Command Create() =>
        Cli.Command("leaks", "Loads 50 scenes; fails if more is held than after 5.", Run, Mode, Window);

    private static int Run(ParseResult given)
    {
        using var session = new GameSession(
            new() { WindowSize = given.GetValue(Window) ? SessionOptions.UsualWindow : null },
            DesktopWindow.Open
        );
        session.ReachHome();
        AwaitSounds();
        var mode = Menus.ModeNamed(given.GetRequiredValue(Mode));

        List<WeakReference> rounds = [];
        var (early, late) = (After(EarlyOutings), After(LateOutings));
        var (roundsAlive, errors) = (rounds.Count(round => round.IsAlive), session.Errors.Count);
        Cli.Report(
            new
            {
                early,
                late,
                roundsAlive,
                errors,
            }
        );
        Cli.Complain(session.Errors);
        var isLevel = late.HeapMb <= early.HeapMb + HeapAllowanceMb && late with { HeapMb = early.HeapMb } == early;
        return isLevel && roundsAlive == 0 && errors == 0 ? 0 : 1;

        Footprint After(int outings)
        {
            while (rounds.Count < outings)
                rounds.Add(Outing(session, mode));
            return Footprint.Take(session);
        }
    }

    // They are worked out on other threads, which would be using the heap at one measurement and not at the other.
    private static void AwaitSounds()
    {
        var sounds = AudioManager.Current.audioContainer;
        foreach (var clip in sounds.sfx.Values.Concat(sounds.bgm.Values))
            clip.GetSamples();
    }

    // Inlined, it would leave the round in a variable of the caller.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Outing(GameSession session, GameModeCSO mode)
    {
        foreach (var dialog in Menus.HomeDialogs)
        {
            session.Click(dialog);
            Linger(session, 0.5f);
            session.GoHome();
        }

        // The same bots every time: a character's mesh is built when it is first worn, and rightly kept.
        Rng.Source.Rewind();
        var round = session.EnterStage(mode, 0);
        session.Keys.Set(Key.W, true);
        Linger(session, 4);
        session.Keys.ReleaseAll();
        session.GoHome();
        Linger(session, 2);
        return new WeakReference(round);
    }

    private static void Linger(GameSession session, float seconds)
    {
        session.StepSeconds(seconds);
        session.Window?.Draw();
    }
}
