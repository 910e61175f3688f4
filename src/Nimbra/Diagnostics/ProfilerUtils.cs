/*
 * Records begin and end marks in time order and works out the totals per name only when printing.
 * BeginAction and EndAction add to one list, while a stack of open names tells EndAction what it
 * closes, so actions must nest. Print peels a copy of the list from the inside out with
 * PeelInnermost until no pair comes off.
 */
using System.Text;

namespace Nimbra;

/// <summary>Timing of stretches of work.</summary>
public static class ProfilerUtils
{
    public static bool DisableProfiling => false;

    /// <summary>Opens a sample for an editor's profiler; in a running game it has no effect.</summary>
    public static void BeginSample(string label) { }

    /// <inheritdoc cref="BeginSample"/>
    public static void EndSample() { }

    /// <summary>Records nested actions over many repetitions and reports the time that each took.</summary>
    public sealed class RepeatedProfiling
    {
        /// <summary>
        /// Room for 2048 begin and end pairs before the list has to grow in the middle of a
        /// measurement.
        /// </summary>
        private const int Capacity = 4096;

        private readonly List<Mark> _actions = new(Capacity);
        private readonly Stack<string> _currentActions = new(Capacity);
        private int _repetitions;

        private readonly record struct Mark(string Name, long Tick, bool IsBegin);

        public static bool Enabled => true;

        public static long CurrentTick => Clock.Now.Ticks;

        public void IncrementRepetition() => _repetitions++;

        public void BeginAction(string action)
        {
            _actions.Add(new(action, CurrentTick, IsBegin: true));
            _currentActions.Push(action);
        }

        /// <summary>
        /// Closes the latest action still open, which is why it takes no name; with none open it
        /// records nothing.
        /// </summary>
        public void EndAction()
        {
            if (_currentActions.TryPop(out var action))
                _actions.Add(new(action, CurrentTick, IsBegin: false));
        }

        public void Clear()
        {
            _actions.Clear();
            _repetitions = 0;
        }

        public void Print()
        {
            SortedDictionary<string, (long Count, long Ticks)> totals = new(StringComparer.Ordinal);
            // Peeling removes marks, so a copy is used and the recording can be printed again.
            var remaining = _actions.ToList();
            var layers = 0;
            // Each pass takes off the innermost pairs. With A begun at 0, B begun at 10 and ended
            // at 30, and A ended at 50, the first pass gives B 20 ticks and the second gives A 50,
            // B's time included.
            while (remaining.Count > 1)
            {
                layers++;
                // Marks that cannot pair, such as the begin of an action still open, would
                // otherwise keep the loop running for ever.
                if (!PeelInnermost(remaining, totals))
                    break;
            }

            // Runs from the first mark to the last, so pauses between actions count too.
            var span = _actions.Count == 0 ? 0 : _actions[^1].Tick - _actions[0].Tick;
            var actions = _actions.Count / 2;
            var perRepetition = (actions * 0.5f / _repetitions).ToText();
            var report = new StringBuilder(
                $"Total time: {Milliseconds(span):N2}ms, {actions} actions, avg {perRepetition} actions/rep. (layers = {layers}) \n"
            );
            foreach (var (name, (count, ticks)) in totals)
                report.Append(
                    $" - {name}: x{count} => {Milliseconds(ticks):N1}ms => avg {(double)ticks / count:N1} ticks \n"
                );
            Log.Info(report.ToString());
        }

        private static double Milliseconds(long ticks) => TimeSpan.FromTicks(ticks).TotalMilliseconds;

        /// <summary>Counts and removes the pairs that have nothing between them; false when there were none.</summary>
        private static bool PeelInnermost(List<Mark> marks, SortedDictionary<string, (long Count, long Ticks)> totals)
        {
            HashSet<Mark> matched = [];
            Mark? open = null;
            foreach (var mark in marks.Where(mark => !string.IsNullOrEmpty(mark.Name)))
            {
                if (mark.IsBegin)
                {
                    totals.TryAdd(mark.Name, default);
                    // A later begin replaces this one, so an outer action waits for a pass in
                    // which its inner ones are gone.
                    open = mark;
                }
                else if (open is { } begin && begin.Name == mark.Name)
                {
                    var (count, ticks) = totals[mark.Name];
                    totals[mark.Name] = (count + 1, ticks + mark.Tick - begin.Tick);
                    matched.UnionWith([begin, mark]);
                    open = null;
                }
            }
            return marks.RemoveAll(matched.Contains) > 0;
        }
    }
}
