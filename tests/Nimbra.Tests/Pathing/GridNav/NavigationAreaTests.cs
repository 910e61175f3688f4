/*
 * Checks GridNav against real colliders: how it probes the scene into a grid, answers path
 * requests, updates a changed area and refuses unusable settings. The constructor registers and
 * loads the scene, whose builder stores the component in _nav, and a step follows before the tests
 * use it. Tests on settings add a separate GridNav instead and leave the shared one alone. Failed
 * requests return false with null results, and refused settings or ends also log an error line.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

/// <summary>
/// Two rooms of boxes on a floor, parted by a wall with a doorway, with a ramp that costs more to cross: the grid
/// maps them as the scene wakes, and a path through the doorway is followed to its end.
/// </summary>
public sealed class NavigationAreaTests : WorldTest
{
    public const int WallLayer = 8;
    public const int CostLayer = 9;

    /// <summary>
    /// Filled by the builder passed to Scenes.Register, so it is null until the scene has loaded.
    /// </summary>
    private GridNav _nav = null!;

    public NavigationAreaTests()
    {
        Scenes.Register("Area", () => _nav = Build());
        Scenes.Load("Area");
        Step();
    }

    /// <summary>The rooms span 10 by 10 units from the origin; the wall stands in column 5 with a doorway at z 4 to 6.</summary>
    public static GridNav Build()
    {
        // The floor is on layer 0, which neither mask contains, so it does not block cells.
        Box("floor", new(5, -0.5f, 5), new(10, 1, 10), 0);
        // This wall spans z 0 to 3.8 and the northern one 6.2 to 10, both within x 5.2 to 5.8.
        // Cells 3 and 6 of column 5 are therefore partly covered and count as blocked, leaving 4
        // and 5 open.
        Box("wall south", new(5.5f, 1, 1.9f), new(0.6f, 2, 3.8f), WallLayer);
        Box("wall north", new(5.5f, 1, 8.1f), new(0.6f, 2, 3.8f), WallLayer);
        Box("pillar", new(9.5f, 1, 1.5f), new(0.6f, 2, 0.6f), WallLayer);
        var ramp = Box("ramp", new(2, 0.3f, 6.5f), new(2, 0.4f, 3), CostLayer);
        ramp.Transform.EulerAngles = new(-10, 0, 0);
        // The cost sits on the same object as the collider on the cost layer; cells without such
        // an area keep cost 1.
        ramp.SceneObject.Add(new GridNavCostArea { cost = 4 });

        var host = new SceneObject("grid");
        host.Transform.Position = new(0, 0.5f, 0);
        return host.Add(
            new GridNav
            {
                bounds = Bounds.FromMinMax(Vector3.Zero, new(10, 2, 10)),
                blockLayerMask = LayerMask.Of(WallLayer),
                costLayerMask = LayerMask.Of(CostLayer),
            }
        );
    }

    private static BoxCollider Box(string name, Vector3 centre, Vector3 size, int layer)
    {
        var box = new SceneObject(name) { Layer = layer };
        box.Transform.Position = centre;
        return box.Add(new BoxCollider { Size = size });
    }

    [Fact]
    public void The_grid_maps_walls_doorway_and_ramp_as_the_scene_wakes()
    {
        var grid = _nav.Grid!;
        Assert.Equal((10, 10), (grid.width, grid.length));
        // Writes one column as text from z 0 upwards, with a dot for a walkable cell and a hash
        // for a blocked one.
        string Column(int x) =>
            new([.. Enumerable.Range(0, 10).Select(z => grid.cells[x, z].type == CellType.Walkable ? '.' : '#')]);
        Assert.Equal("####..####", Column(5));
        Assert.Equal("..........", Column(4));
        // The pillar around (9.5, 1.5) blocks the single cell (9, 1), and column 8 beside it stays
        // clear.
        Assert.Equal(".#........", Column(9));
        Assert.Equal("..........", Column(8));
        Assert.Equal(4, grid.cells[2, 6].cost);
        Assert.Equal(1, grid.cells[2, 2].cost);
    }

    [Fact]
    public void A_path_through_the_doorway_is_handed_out_and_followed_to_its_end()
    {
        var (from, to) = (new Vector3(1.5f, 0.5f, 1.5f), new Vector3(8.5f, 0.5f, 1.5f));
        Assert.True(_nav.GetPath(from, to, out var path, out var processed));
        Assert.All(path!.cells, cell => Assert.Equal(CellType.Walkable, cell.type));
        // Both ends have z 1.5 with the wall between them, so the path must leave the straight
        // line and cross column 5 at the doorway.
        Assert.Contains(path.cells, cell => cell.x == 5 && cell.z is 4 or 5);
        // The processed points begin and end at the exact positions asked for, not at cell
        // centres.
        Assert.Equal(from, processed!.points[0].pos);
        Assert.Equal(to, processed.points[^1].pos);

        var mover = new SceneObject("walker").Add<Mover_V2>();
        mover.Transform.Position = from;
        mover.SetMovement(new MovementFixedPath(processed));
        mover.BeginMove();
        var walls = LayerMask.Of(WallLayer);
        // The condition also probes a small box at the mover's position while time advances, so
        // cutting through the wall fails the test even if the end is reached.
        StepUntil(() =>
        {
            Assert.False(
                Physics.CheckBox(mover.Transform.Position, new(0.05f), Quaternion.Identity, walls, TriggerQuery.Ignore)
            );
            return mover.HasCompleted;
        });
        Assert.True(mover.Transform.Position.IsNear(to));
    }

    [Fact]
    public void A_changed_area_is_probed_again_and_the_paths_through_it_are_dropped()
    {
        Assert.True(_nav.GetPath(new(1.5f, 0.5f, 4.5f), new(8.5f, 0.5f, 4.5f), out var path, out _));
        // The door spans z 3.9 to 6.1 and so closes both open cells of column 5.
        var door = Box("door", new(5.5f, 1, 5), new(0.6f, 2, 2.2f), WallLayer);
        // The new collider changes nothing until its bounds are passed in. The update then blocks
        // the cells, invalidates the path already handed out, and the same request finds no way.
        Assert.True(_nav.UpdateGrid([door.Bounds]));
        Assert.True(path!.IsInvalid);
        Assert.False(_nav.GetPath(new(1.5f, 0.5f, 4.5f), new(8.5f, 0.5f, 4.5f), out _, out _));
    }

    /// <summary>
    /// Sizes such as 0.7 and 16.1 have no exact binary form, so a plain round up or down of the
    /// quotient could be one cell off: 7 / 0.7 must give 10 and 16.1 / 0.1 must give 161.
    /// </summary>
    [Theory]
    [InlineData(7f, 7f, 0.7f, 10, 10)]
    [InlineData(16.1f, 0.1f, 0.1f, 161, 1)]
    [InlineData(0.6f, 0.6f, 0.2f, 3, 3)]
    [InlineData(16.1f, 7f, 0.7f, 23, 10)]
    public void Typed_sizes_give_the_cells_they_come_to(float x, float z, float size, int columns, int rows)
    {
        var nav = new SceneObject("typed").Add(
            new GridNav
            {
                setupOnAwake = false,
                cellSize = size,
                bounds = Bounds.FromMinMax(Vector3.Zero, new(x, 1, z)),
            }
        );
        Assert.True(nav.InitGrid());
        Assert.Equal((columns, rows), (nav.Grid!.width, nav.Grid.length));
        Assert.Equal(x, nav.Grid.Bounds.Width); // the cells end where the area does
    }

    private const string NoGridYet = "GridNav: there is no grid yet; set it up first";

    /// <summary>
    /// The last case asks for 10 / 0.0001 = 100000 cells a side, far above the limit of 1048576.
    /// NaN needs its own case because comparisons such as size &lt;= 0 are false for it.
    /// </summary>
    [Theory]
    [InlineData(0f, "GridNav: the cell size must be a positive number, not 0")]
    [InlineData(-1f, "GridNav: the cell size must be a positive number, not -1")]
    [InlineData(float.NaN, "GridNav: the cell size must be a positive number, not NaN")]
    [InlineData(1e-4f, "GridNav: 100000 x 100000 cells of size 0.0001 are more than the 1048576 a grid may hold")]
    public void A_cell_size_that_is_no_size_gives_one_line_and_no_grid(float size, string line)
    {
        // Adding the component is enough to trigger the setup and its error, since setupOnAwake is
        // left at its default.
        var nav = new SceneObject("bad").Add(
            new GridNav { cellSize = size, bounds = new(Vector3.Zero, new(10, 1, 10)) }
        );
        AssertNoGrid(nav, line);
    }

    [Theory]
    [InlineData(
        float.PositiveInfinity,
        "GridNav: the bounds must be finite, not <-Infinity, -Infinity, -Infinity> to <Infinity, Infinity, Infinity>"
    )]
    [InlineData(float.NaN, "GridNav: the bounds must be finite, not <NaN, NaN, NaN> to <NaN, NaN, NaN>")]
    [InlineData(1e4f, "GridNav: 10000 x 10000 cells of size 1 are more than the 1048576 a grid may hold")]
    public void Bounds_out_of_reason_give_one_line_and_no_grid(float extent, string line)
    {
        // The size is symmetric about the origin, so an infinite one gives bounds from minus to
        // plus infinity. The finite 10000 is refused for its 100 million cells instead.
        var nav = new SceneObject("bad").Add(new GridNav { bounds = new(Vector3.Zero, new(extent)) });
        AssertNoGrid(nav, line);
    }

    /// <summary>
    /// Expects three lines in order: the refused setup, then one each from GetPath and UpdateGrid,
    /// which find no grid. An empty list of areas is reported too.
    /// </summary>
    private void AssertNoGrid(GridNav nav, string line)
    {
        Assert.Null(nav.Grid);
        Assert.False(nav.GetPath(Vector3.Zero, Vector3.One, out var path, out var processed));
        Assert.False(nav.UpdateGrid([]));
        Assert.Null(path);
        Assert.Null(processed);
        Assert.Equal([line, NoGridYet, NoGridYet], TakeErrors().Select(e => e.Text));
    }

    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void A_path_from_or_to_nowhere_gives_one_line_and_none(float x, float z)
    {
        var (far, near) = (new Vector3(x, 0.5f, z), new Vector3(1.5f, 0.5f, 1.5f));
        // The bad point is tried as start and as end, and each call must log one line.
        Assert.False(_nav.GetPath(far, near, out var path, out var processed));
        Assert.False(_nav.GetPath(near, far, out _, out _));
        Assert.Equal((null, null), (path, processed));
        Assert.Equal(2, TakeErrors().Count(e => e.Text.StartsWith("GridNav: a path needs finite ends")));
    }

    [Fact]
    public void A_grid_of_one_cell_and_ends_outside_or_in_a_wall_still_answer()
    {
        // An area of 0.5 is smaller than the cell size of 1 but still gives one cell rather than
        // none.
        var tiny = new SceneObject("tiny").Add(new GridNav { bounds = new(new(20, 0, 20), new(0.5f, 1, 0.5f)) });
        Assert.Equal((1, 1), (tiny.Grid!.width, tiny.Grid.length));
        // The end at (30, 30) lies far outside, yet GridNav answers with its single cell, whereas
        // Grid.GetPath reports coordinates outside the grid.
        Assert.True(tiny.GetPath(new(20, 0, 20), new(30, 0, 30), out var single, out var processed));
        Assert.Single(single!.cells);
        Assert.Equal(new Vector3(20, 0, 20), processed!.points[0].pos);

        // The start is outside the area and the end lies in the blocked cell (5, 1), so the target
        // has to move to a walkable cell nearby.
        Assert.True(_nav.GetPath(new(-5, 0.5f, -5), new(5.5f, 0.5f, 1), out var walled, out _));
        Assert.Equal(CellType.Walkable, walled!.target.type);
        Assert.NotEqual((5, 1), (walled.target.x, walled.target.z));
    }
}
