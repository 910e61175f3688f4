/*
 * Checks when the evented property and queue raise their callbacks. Each handler reads the object
 * back while it is being notified, so the recorded lists prove that the new state is in place
 * before the event fires.
 */
namespace Nimbra.Tests;

public class EventedValueTests
{
    [Fact]
    public void A_property_reports_every_write_once_it_has_been_stored()
    {
        var stored = 0;
        List<int> heard = [];
        var property = new EventedProperty<int>();
        property.OnValueChanged += () => heard.Add(property.value);

        // With no getter or setter attached yet, the write still notifies, but reading back gives
        // 0. The later repeated 7 is reported twice because equal values are not filtered out.
        property.value = 5;
        property.Get(() => stored).Set(value => stored = value);
        property.value = 7;
        property.value = 7;

        Assert.Equal([0, 7, 7], heard);
    }

    [Fact]
    public void A_queue_reports_its_new_count_but_not_a_failed_dequeue()
    {
        List<int> heard = [];
        var queue = new EventedQueue<string>();
        queue.OnCountChanged = () => heard.Add(queue.Count);

        queue.Enqueue("first");
        queue.Enqueue("second");
        Assert.Equal(["first", "second"], [queue.Dequeue(), queue.Dequeue()]);
        Assert.Throws<InvalidOperationException>(queue.Dequeue);

        Assert.Equal([1, 2, 1, 0], heard);
    }
}
