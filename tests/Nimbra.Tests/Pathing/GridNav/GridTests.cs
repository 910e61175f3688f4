/*
 * Checks the cell grid by itself, without a scene: turning positions into cells, path search,
 * costs, the path cache and the final list of positions. The Grid helper makes cells of one unit
 * from the origin, so cell (x, z) covers x to x + 1 and z to z + 1. Paths come from GetPath and
 * stay in cachedPaths until ClearCachedPaths drops them, which also marks the path objects already
 * handed out as invalid.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

public sealed class GridTests : WorldTest
{
    /// <summary>A grid of unit cells from the origin, with the listed cells blocked.</summary>
    private static Grid Grid(int width, int length, params (int X, int Z)[] blocked)
    {
        var grid = new Grid(width, length) { Bounds = new Rect(0, 0, width, length) };
        foreach (var (x, z) in blocked)
            grid.cells[x, z].type = CellType.NonWalkable;
        return grid;
    }

    /// <summary>
    /// Lists the cells left after straight stretches are reduced to their ends, not the full run of
    /// cells.
    /// </summary>
    private static string Corners(GridPath path) => string.Join(" ", path.optimizedCells.Select(c => $"{c.x},{c.z}"));

    /// <summary>
    /// Conversion to a cell cuts towards zero, so -0.5 becomes cell 0 and counts as inside, while
    /// -1.5 becomes -1 and is outside. The upper edge itself, 10, is already outside. Clamping then
    /// brings the index into 0 to 9.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0, true)]
    [InlineData(-1.5f, -1, false)]
    [InlineData(9.99f, 9, true)]
    [InlineData(10, 10, false)]
    public void A_position_just_before_the_edge_truncates_into_the_first_cell(float x, int cell, bool inside)
    {
        var grid = Grid(10, 10);
        Assert.Equal(inside, grid.GetCoords(x, 5, out int cx, out _, clamped: false));
        Assert.Equal(cell, cx);
        grid.GetCoords(x, 5, out cx, out _, clamped: true);
        Assert.Equal(Math.Clamp(cell, 0, 9), cx);
    }

    [Fact]
    public void A_straight_path_keeps_its_ends_and_each_direction_is_cached_apart()
    {
        var grid = Grid(10, 3);
        var there = grid.GetPath(0, 1, 9, 1)!;
        Assert.Equal("0,1 9,1", Corners(there));
        Assert.Equal(10, there.cells.Count);
        // Width and length are the difference between the outer cells, not their number: ten cells
        // from 0 to 9 give 9, and a single row gives 0.
        Assert.Equal(new RectInt(0, 1, 9, 0), there.bounds);
        Assert.Same(there, grid.GetPath(0, 1, 9, 1));
        // Unlike the routes of the graph map, the way back is a separate entry.
        Assert.NotSame(there, grid.GetPath(9, 1, 0, 1));
        Assert.Equal(2, grid.cachedPaths.Count);
    }

    [Fact]
    public void A_path_goes_round_a_wall_and_never_through_it()
    {
        // The wall in column 3 leaves only z 6 open, so the path has to pass through (3, 6).
        var grid = Grid(7, 7, (3, 0), (3, 1), (3, 2), (3, 3), (3, 4), (3, 5));
        var path = grid.GetPath(0, 0, 6, 0)!;
        Assert.All(path.cells, c => Assert.Equal(CellType.Walkable, c.type));
        Assert.Contains(path.cells, c => c.IsCoords(3, 6));

        var walled = Grid(5, 5, (2, 0), (2, 1), (2, 2), (2, 3), (2, 4));
        Assert.Null(walled.GetPath(0, 0, 4, 4));
        // A failed search leaves nothing in the cache, so asking again searches again.
        Assert.Empty(walled.cachedPaths);
    }

    [Fact]
    public void A_blocked_start_moves_to_a_walkable_cell_first()
    {
        // The first two of five cells are blocked, so the start moves to the nearest open one, (2,
        // 0), and the path reports that cell as its start.
        var grid = Grid(5, 1, (0, 0), (1, 0));
        var path = grid.GetPath(0, 0, 4, 0)!;
        Assert.True(path.start.IsCoords(2, 0));
        Assert.Equal("2,0 4,0", Corners(path));
    }

    /// <summary>
    /// In the first case the start is blocked as well, so the range check must come before the
    /// search for a walkable cell. In the second both ends are blocked, yet only the first is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 0, "Coordinates not in grid")]
    [InlineData(0, 0, 2, 0, "Can not find walkable spot near n1")]
    public void Bad_ends_give_one_line_and_no_path(int x1, int z1, int x2, int z2, string error)
    {
        var grid = Grid(3, 1, (0, 0), (1, 0), (2, 0));
        Assert.Null(grid.GetPath(x1, z1, x2, z2));
        Assert.Equal([error], TakeErrors().Select(e => e.Text));
    }

    [Fact]
    public void Costs_weigh_diagonals_and_may_count_by_difference()
    {
        var grid = Grid(2, 2);
        grid.cells[1, 1].cost = 3;
        // A step costs the cost of the cell entered times the distance, here 3 times the square
        // root of 2 for a diagonal.
        Assert.Equal(3 * 1.4142135f, grid.TraverseCost(grid.cells[0, 0], grid.cells[1, 1]));
        grid.CostAsDifference = true;
        Assert.Equal(3, grid.TraverseCost(grid.cells[0, 1], grid.cells[1, 1]));
        Assert.Equal(2, grid.ManhattanDistance(grid.cells[0, 0], grid.cells[1, 1]));
        // A corner cell of a 2 by 2 grid has three neighbours, the diagonal included. The list
        // variant starts at +z and goes round through the diagonal to +x.
        Assert.Equal(3, grid.GetAllNeighbors(grid.cells[0, 0]).Count());
        Assert.Equal(
            [grid.cells[0, 1], grid.cells[1, 1], grid.cells[1, 0]],
            grid.GetAllNeighbors_List(grid.cells[0, 0])
        );
    }

    [Fact]
    public void Changed_regions_drop_the_paths_they_touch_a_single_cell_path_included()
    {
        var grid = Grid(10, 10);
        var row = grid.GetPath(0, 0, 9, 0)!;
        var column = grid.GetPath(5, 2, 5, 9)!;
        var spot = grid.GetPath(7, 7, 7, 7)!;
        Assert.Single(spot.optimizedCells);

        // Region and path bounds both have zero size here, so the overlap test must include the
        // edges or a path of one cell could never be dropped.
        grid.ClearCachedPaths([new RectInt(7, 7, 0, 0)]);
        Assert.True(spot.IsInvalid);
        // The region covers x 2 to 3 and z 0 to 1. That meets the row at z 0 but not the column at
        // x 5.
        grid.ClearCachedPaths([new RectInt(2, 0, 1, 1)]);
        Assert.True(row.IsInvalid);
        Assert.False(column.IsInvalid);
        Assert.Single(grid.cachedPaths);
        // Null stands for the whole grid and clears the remaining paths.
        grid.ClearCachedPaths(null);
        Assert.True(column.IsInvalid);
        Assert.Empty(grid.cachedPaths);
    }

    [Fact]
    public void Positions_of_a_path_put_the_real_ends_where_they_belong()
    {
        var grid = Grid(4, 4);
        var path = grid.GetPath(0, 0, 3, 0)!;
        // Both ends lie inside the first and last cell, so they replace the cell centres and keep
        // their own height of 0.
        var inside = grid.ProcessPositions(path, 1, new(0.2f, 0, 0.3f), new(3.5f, 0, 0.9f)).ToList();
        Assert.Equal([new(0.2f, 0, 0.3f), new(3.5f, 0, 0.9f)], inside);
        // Ends beyond the path's cells are added around the centres instead of replacing them. The
        // centres take the height passed in, 1.
        var outside = grid.ProcessPositions(path, 1, new(-3, 0, 0.5f), new(9, 0, 0.5f)).ToList();
        Assert.Equal([new(-3, 0, 0.5f), new(0.5f, 1, 0.5f), new(3.5f, 1, 0.5f), new(9, 0, 0.5f)], outside);

        var single = grid.GetPath(1, 1, 1, 1)!;
        // With one cell the result is the start position alone; the end at 1.8 is not added.
        Assert.Equal([new(1.2f, 0, 1.2f)], grid.ProcessPositions(single, 0, new(1.2f, 0, 1.2f), new(1.8f, 0, 1.8f)));
    }
}
