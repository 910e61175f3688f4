/*
 * Checks two separate priority queues and the direction helpers for grid steps. Both queues serve
 * the lowest number first and equal priorities in order of arrival, but on an empty queue the
 * first returns null while the second throws.
 */
using Nimbra.PathFinding;

namespace Nimbra.Tests;

public class PriorityQueueTests
{
    [Fact]
    public void The_search_queue_serves_equals_in_order_and_gives_nothing_when_empty()
    {
        var queue = new PriorityQueue<string>();
        foreach (var (item, priority) in new[] { ("A", 3), ("B", 1), ("C", 2), ("D", 1) })
            queue.Enqueue(item, priority);

        Assert.Equal(["B", "D", "C", "A", null], Enumerable.Range(0, 5).Select(_ => queue.Dequeue()));
    }

    [Fact]
    public void A_waiting_item_can_jump_the_queue_and_an_empty_queue_fails()
    {
        var queue = new Queue.PriorityQueue<string>();
        foreach (string item in new[] { "A", "B", "C" })
            queue.Enqueue(item);
        // The three items tie, so -1 moves C to the front. Changing an absent item must not add
        // it, or it would come out first at -2.
        queue.ChangePriority("C", -1);
        queue.ChangePriority("absent", -2);

        Assert.Equal(["C", "A", "B"], Enumerable.Range(0, 3).Select(_ => queue.Dequeue()));
        Assert.Equal("The priority queue is empty.", Assert.Throws<InvalidOperationException>(queue.Dequeue).Message);
    }

    [Theory]
    [InlineData(0, -5, Direction.Down, Direction.Up)]
    [InlineData(2, 0, Direction.Right, Direction.Left)]
    [InlineData(1, 1, Direction.None, Direction.None)]
    public void Only_a_step_along_an_axis_has_a_direction(int x, int y, Direction direction, Direction back)
    {
        Assert.Equal(direction, new Vector2Int(x, y).ToDirection());
        Assert.Equal(back, direction.TurnBack());
    }
}
