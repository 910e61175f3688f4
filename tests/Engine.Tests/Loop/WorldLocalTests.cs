/*
 * Tests values that belong to the current world: made on first use, shared until the world ends,
 * and dropped or disposed with it. The holders are static and outlive each world, so Restart,
 * which swaps in a new world, shows whether anything leaks from one to the next.
 */
namespace Engine.Tests;

public sealed class WorldLocalTests : WorldTest
{
    private static readonly WorldLocal<List<string>> Made = new(() => []);
    private static readonly WorldLocal<Resource> Held = new(() => new Resource());
    /// <summary>
    /// With no factory, reading Value before it is set throws, while Peek answers null.
    /// </summary>
    private static readonly WorldLocal<string> Unmade = new();

    [Fact]
    public void Each_world_makes_its_own_value_and_the_next_starts_without_it()
    {
        var first = Made.Value;
        first.Add("from the first world");
        Assert.Same(first, Made.Value);

        Restart();

        // The first list held an entry, so an empty one proves that the factory ran again.
        Assert.Empty(Made.Value);
        Assert.NotSame(first, Made.Value);
    }

    [Fact]
    public void A_value_that_nothing_makes_is_absent_until_set_and_gone_in_the_next_world()
    {
        Assert.Null(Unmade.Peek());
        Assert.Throws<InvalidOperationException>(() => Unmade.Value);

        Unmade.Value = "set";
        Assert.Equal("set", Unmade.Peek());

        Restart();
        Assert.Null(Unmade.Peek());
    }

    [Fact]
    public void The_world_disposes_what_it_made_when_it_ends()
    {
        var resource = Held.Value;
        Assert.Null(Held.Peek()?.DisposedInWorld);

        Restart();

        Assert.True(resource.DisposedInWorld, "The value was disposed while its world still ran.");
        Assert.NotSame(resource, Held.Value);
    }

    [Fact]
    public void Without_a_world_there_is_nothing_to_peek_at()
    {
        World.Dispose();
        Assert.Null(Made.Peek());
    }

    private sealed class Resource : IDisposable
    {
        /// <summary>
        /// Null until Dispose runs, then whether a world still existed at that moment. Disposal has
        /// to come before the world is gone, so the test expects true.
        /// </summary>
        public bool? DisposedInWorld { get; private set; }

        public void Dispose() => DisposedInWorld = World.Exists;
    }
}
