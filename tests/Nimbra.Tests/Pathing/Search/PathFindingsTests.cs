/*
 * Checks the route searches and the container pools that PathFindings offers, plus the reusable
 * AStarCached. Graphs are written as short strings through the Graph helper, and routes come back
 * through a ref list that the search empties and refills. A null list is allowed and stays null,
 * for callers who need only the yes or no.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class PathFindingsTests
{
    /// <summary>Nodes by letter, with the letters each one leads to.</summary>
    private static Func<char, List<char>> Graph(params string[] links)
    {
        // The first letter is the node and the rest are its neighbours in order, so "abc" leads
        // from a to b and then c. First letters must differ, or ToDictionary throws.
        var table = links.ToDictionary(link => link[0], link => link[1..].ToList());
        // Nodes without an entry share this empty list, so a dead end needs no link of its own.
        var empty = new List<char>();
        return node => table.GetValueOrDefault(node, empty);
    }

    [Fact]
    public void A_start_that_is_the_goal_is_the_whole_route_and_asks_for_no_neighbour()
    {
        // The old entry must vanish from the result, and the throwing neighbour function proves
        // that nothing is expanded.
        var route = new List<char> { 'x' };
        Assert.True(
            PathFindings.ShortestPath(
                'a',
                n => n == 'a',
                _ => throw new InvalidOperationException(),
                null,
                null,
                ref route!
            )
        );
        Assert.Equal(['a'], route);
        Assert.True(PathFindings.AStar('a', 'a', Graph("ab"), null, null, ref route!));
        Assert.Equal(['a'], route);
    }

    [Fact]
    public void Without_costs_the_fewest_steps_win_and_ties_go_to_the_first_queued()
    {
        List<char>? route = [];
        // Both a-b-d and a-c-d take two steps; b is listed before c, so its route wins.
        Assert.True(PathFindings.AStar('a', 'd', Graph("abc", "bd", "cd"), null, null, ref route));
        Assert.Equal("abd", new string([.. route!]));
    }

    [Fact]
    public void Costs_pick_the_cheaper_route_even_when_it_has_more_steps()
    {
        // The direct step from a to d costs 10, while a-b-c-d costs 3.
        static float Cost(char a, char b) => (a, b) == ('a', 'd') ? 10 : 1;
        List<char>? route = [];
        Assert.True(PathFindings.AStar('a', 'd', Graph("abd", "bc", "cd"), Cost, null, ref route));
        Assert.Equal("abcd", new string([.. route!]));
    }

    [Fact]
    public void An_unreachable_goal_empties_the_route_even_round_a_cycle()
    {
        List<char>? route = ['q'];
        // The links a-b-c-a form a loop, so the search ends only if visited nodes are not queued
        // endlessly.
        Assert.False(PathFindings.AStar('a', 'z', Graph("ab", "bc", "ca"), null, null, ref route));
        Assert.Empty(route!);
        List<char>? none = null;
        Assert.False(PathFindings.AStar('a', 'z', Graph("ab"), null, null, ref none));
        Assert.True(PathFindings.AStar('a', 'b', Graph("ab"), null, null, ref none));
        Assert.Null(none);
    }

    [Fact]
    public void A_node_reached_again_at_equal_cost_is_not_queued_again()
    {
        var expanded = new List<char>();
        // Node d is reached through both b and c at the same cost. Queuing it twice would expand
        // it twice and show as a repeated letter.
        var graph = Graph("abc", "bd", "cd", "de");
        List<char> Neighbours(char n)
        {
            expanded.Add(n);
            return graph(n);
        }
        List<char>? route = null;
        // No node is the goal, so the whole graph is explored.
        PathFindings.ShortestPath('a', n => n == 'z', Neighbours, null, null, ref route);
        Assert.Equal("abcde", new string([.. expanded]));
    }

    [Fact]
    public void Pools_hand_out_the_same_emptied_container_per_type()
    {
        var list = PathFindings.GetCachedList<int>();
        list.Add(1);
        // Asking again empties and returns the same list, so a caller loses its contents at the
        // next request for that type.
        Assert.Same(list, PathFindings.GetCachedList<int>());
        Assert.Empty(list);
        // Both type arguments choose the pool, so dictionaries with the same key type but other
        // values stay apart.
        Assert.NotSame(PathFindings.GetDictionary<int, float>(), PathFindings.GetDictionary<int, int>());
        Assert.Same(PathFindings.GetPriorityQueue<string>(), PathFindings.GetPriorityQueue<string>());
    }

    [Fact]
    public void A_cached_search_finds_the_same_route_as_a_plain_one()
    {
        var search = new AStarCached<char>();
        List<char>? route = [];
        // The estimate is 0 for c and 5 elsewhere, so c is expanded before b and claims d first.
        // When b reaches d later at equal cost, the route through c stands.
        Assert.True(
            search.AStar_NonAlloc('a', 'd', Graph("abc", "bd", "cd"), null, (n, goal) => n == 'c' ? 0 : 5, ref route)
        );
        Assert.Equal("acd", new string([.. route!]));
        Assert.Equal('d', search._cached_n2);
    }
}
