/*
 * Times two ways of computing the same progression value or sum and logs both durations, both
 * results and their difference. Each test passes its calls to Time, through Repeat where a single
 * call would be too short to measure, and ends in LogComparison. The tests run synchronously, so
 * the caller waits for all passes.
 */
using System.Diagnostics;

namespace Nimbra.Idle;

/// <summary>A sample levelable whose income follows a progression, with benchmarks of the progression numbers.</summary>
public class DemoGenerator : ALevelable<DemoGeneratorManager>
{
    [Designer]
    public IncrementNumber incrementIncomes = new();

    [Designer]
    public StepNumber stepIncomes = new();

    public void TestCurrency()
    {
        const int Count = 9_999_999;
        var manual = Time(() => Repeat(Count, () => incrementIncomes.GetValue(317567)), out var value);
        SuperLog.Log($"Manual: {manual}ms _ value = {value.ToText()}");
        var auto = Time(() => Repeat(Count, () => incrementIncomes.GetValueAuto(317567)), out var autoValue);
        SuperLog.Log($"Auto: {auto}ms _ value = {autoValue.ToText()}");
        LogComparison(value, autoValue);
    }

    public void TestCurrencyAccum()
    {
        const int Count = 10_000;
        // With the default progression 1 + x, the levels 0 to 1000 give 1001 * 1 + 500500 =
        // 501501, by the closed form as well as by stepping.
        var normal = Time(() => Repeat(Count, () => incrementIncomes.GetValue(0, 1000, 1)), out var value);
        SuperLog.Log($"Normal: {normal}ms _ value = {value.ToText()}");
        var brute = Time(() => Repeat(Count, () => incrementIncomes.GetValueBrute(0, 1000, 1)), out var bruteValue);
        SuperLog.Log($"Brute: {brute}ms _ value = {bruteValue.ToText()}");
        LogComparison(value, bruteValue);
    }

    public void TestStep()
    {
        var normal = Time(() => stepIncomes.GetSum(77, 999999, false), out var value);
        SuperLog.Log($"Normal: {normal}ms _ value = {value.ToText()}");
        var brute = Time(() => stepIncomes.GetSumBrute(77, 999999, false), out var bruteValue);
        SuperLog.Log($"Brute: {brute}ms _ value = {bruteValue.ToText()}");
        LogComparison(value, bruteValue);
    }

    /// <summary>
    /// Returns only the last result, or 0 when count is 0; the delegate call is part of both
    /// timings compared.
    /// </summary>
    private static double Repeat(int count, Func<double> call)
    {
        double value = 0;
        for (var i = 0; i < count; i++)
            value = call();
        return value;
    }

    /// <summary>
    /// Whole milliseconds, so a run shorter than one reads as 0.
    /// </summary>
    private static long Time(Func<double> run, out double value)
    {
        var watch = Stopwatch.StartNew();
        value = run();
        return watch.ElapsedMilliseconds;
    }

    /// <summary>
    /// The equality is exact: sums that differ only by rounding log False, and d then shows how far
    /// apart they are.
    /// </summary>
    private static void LogComparison(double a, double b) => SuperLog.Log($"{a == b} (d = {(a - b).ToText()})");
}
