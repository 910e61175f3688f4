/*
 * Checks the order, removal and failure behaviour of EventDispatcher, which calls listeners by
 * event name. Each test adds Hear methods of small Listener objects, dispatches events and
 * compares the lines gathered in the shared _heard list. The owner of a Hear method matters as
 * well, because listeners can be removed by the object they belong to.
 */
using Nimbra.Idle;

namespace Nimbra.Tests;

public class EventDispatcherTests
{
    private readonly EventDispatcher _dispatcher = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Listeners_run_in_order_once_per_addition_and_leave_one_occurrence_at_a_time()
    {
        var first = new Listener("first", _heard);
        _dispatcher.AddListener("e", first.Hear);
        _dispatcher.AddListener("e", new Listener("second", _heard).Hear);
        _dispatcher.AddListener("e", first.Hear);
        _dispatcher.Dispatch("e", 1);
        Assert.Equal(["first e 1", "second e 1", "first e 1"], _heard);

        _heard.Clear();
        // One removal takes one occurrence, the last: first, second, first becomes first, second.
        _dispatcher.RemoveListener("e", first.Hear);
        // Delegates are equal only with the same target and method, so a new Listener matches
        // nothing and the removal has no effect.
        _dispatcher.RemoveListener("e", new Listener("never", _heard).Hear);
        _dispatcher.RemoveListener("unknown", first.Hear);
        _dispatcher.Dispatch("e", 2);
        _dispatcher.Dispatch("nobody", 3);
        Assert.Equal(["first e 2", "second e 2"], _heard);
    }

    [Fact]
    public void Removing_an_object_takes_only_its_own_listeners()
    {
        var mine = new Listener("mine", _heard);
        var other = new Listener("other", _heard);
        _dispatcher.AddListener("a", mine.Hear);
        _dispatcher.AddListener("b", mine.Hear);
        _dispatcher.AddListener("b", other.Hear);
        // A null event name removes the object's listeners from all events.
        _dispatcher.RemoveAllListeners(mine, null);
        _dispatcher.Dispatch("a", null);
        _dispatcher.Dispatch("b", null);
        // Null data formats as nothing, which leaves the trailing space.
        Assert.Equal(["other b "], _heard);

        _dispatcher.RemoveAllListeners(other, "b");
        _dispatcher.RemoveAllListeners(other, "missing");
        _dispatcher.Dispatch("b", null);
        // The one entry is from the earlier dispatch; the last one reached nobody.
        Assert.Single(_heard);
    }

    [Fact]
    public void A_listener_that_throws_stops_the_rest_and_reaches_the_caller()
    {
        _dispatcher.AddListener("e", (_, _) => throw new InvalidOperationException("no"));
        _dispatcher.AddListener("e", new Listener("late", _heard).Hear);
        Assert.Throws<InvalidOperationException>(() => _dispatcher.Dispatch("e", null));
        Assert.Empty(_heard);
    }

    private sealed class Listener(string name, List<string> heard)
    {
        public void Hear(string evt, object? data) => heard.Add($"{name} {evt} {data}");
    }
}
