using System.Globalization;

namespace Nimbra;

/// <summary>Logs how long the listeners of a signal take.</summary>
public class MonoSimpleProfiler : Behaviour
{
    /// <summary>Filled with the signal and the milliseconds.</summary>
    [Designer]
    public string format = "{0} took {1:N2}ms";

    [Designer]
    public int repetitions = 1;

    [Designer]
    public Signal? action = new();

    public void Profile()
    {
        var stopwatch = TimeUtils.BeginStopwatch("");
        for (var i = 0; i < repetitions; i++)
            action?.Invoke();
        Log.Info(string.Format(CultureInfo.InvariantCulture, format, action, stopwatch.Stop(print: false)), this);
    }

    public void ProfileNextFrame() => StartRoutine(Waits.Then(Wait.Frame, Profile));
}
