/*
 * Checks how a grid of carved and clear pixels is split into regions, each with a pixel count, an
 * outer loop and inner loops around its holes. Mask turns drawn rows into such a grid and also
 * serves the mesh builder's tests. The last tests go below that, to the loop simplification and to
 * the table of directions the tracer follows.
 */
namespace Nimbra.Tests;

public sealed class TexToMeshTests : WorldTest
{
    /// <summary>A grid drawn as rows from the top, '#' carved and '.' clear.</summary>
    internal static bool[,] Mask(params string[] rows)
    {
        var grid = new bool[rows[0].Length, rows.Length];
        // The row index is flipped, since y = 0 is the bottom: of three rows, rows[0] fills y = 2.
        // The width is taken from the first row, so a shorter row after it would throw.
        for (var y = 0; y < rows.Length; y++)
        for (var x = 0; x < rows[0].Length; x++)
            grid[x, rows.Length - 1 - y] = rows[y][x] == '#';
        return grid;
    }

    [Fact]
    public void A_clear_square_is_one_region_with_its_corners_counter_clockwise()
    {
        var data = TexToMesh.CreateTexMeshData(Mask("..", ".."));

        var region = Assert.Single(data.regions);
        Assert.Equal(4, region.area);
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], region.outLoop);
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], region.PixelToNormalized(region.outLoop));
        Assert.Null(region.inLoops);
        Assert.Null(data.rawTexture);
        Assert.Equal(0, region.innerArea);
    }

    /// <summary>
    /// The thin strip has six clear pixels, more than the four of the square that does give a
    /// region, so the count alone does not decide: the patch must also be more than one pixel wide.
    /// </summary>
    public static TheoryData<string, string[]> NoRegions =>
        new()
        {
            { "all carved", ["###", "###"] },
            { "three pixels", ["#..", "#.#", "###"] },
            { "a thin strip", ["########", "#......#", "########"] },
            { "one pixel", ["###", "#.#", "###"] },
            { "nothing", [""] },
        };

    [Theory]
    [MemberData(nameof(NoRegions))]
    public void Masks_without_a_patch_big_enough_give_no_region(string mask, string[] rows)
    {
        // The empty row stands for a grid of 0 by 0, built directly because Mask would make it 0
        // by 1. The mask's name serves as the failure message.
        Assert.True(TexToMesh.CreateTexMeshData(rows[0] == "" ? new bool[0, 0] : Mask(rows)).regions.Count == 0, mask);
    }

    [Fact]
    public void A_ring_has_its_hole_as_an_inner_loop_after_the_outer_one()
    {
        var region = Assert.Single(
            TexToMesh
                .CreateTexMeshData(
                    Mask("........", "........", "........", "...##...", "...##...", "........", "........", "........")
                )
                .regions
        );

        // 8 × 8 pixels less the four carved ones.
        Assert.Equal(60, region.area);
        var hole = Assert.Single(region.inLoops!);
        Assert.Single(region.inLoopsRaw!);
        // The carved pixels have x 3 and 4, but the loop runs over the clear pixels around them,
        // hence 2 to 5.
        Assert.All(hole, p => Assert.InRange(p.X, 2, 5));
        Assert.Equal(0, region.outLoop.Min(p => p.X));
        Assert.Equal(7, region.outLoop.Max(p => p.Y));
        Assert.True(region.outLoopRaw.Count >= region.outLoop.Count);
    }

    [Fact]
    public void A_texture_marks_carved_pixels_by_red_and_inside_ones_by_green_and_reuses_its_scratch()
    {
        var texture = new Texture(4, 3);
        texture.Fill(Color.Green);
        texture.SetPixel(3, 2, Color.Red);

        var region = Assert.Single(TexToMesh.CreateTexMeshData(texture).regions);
        // Scratch is read after each call to hold on to the arrays that call used. The same size
        // brings the same arrays back, while the 5 by 5 texture needs another one.
        var scratch = TexToMesh.Scratch;
        TexToMesh.CreateTexMeshData(texture);
        var again = TexToMesh.Scratch;
        TexToMesh.CreateTexMeshData(new Texture(5, 5));

        Assert.Equal(11, region.area);
        Assert.Equal(11, region.innerArea);
        Assert.Same(scratch.Passed, again.Passed);
        Assert.Same(scratch.Carved, again.Carved);
        Assert.NotSame(again.Passed, TexToMesh.Scratch.Passed);
    }

    public static TheoryData<Vector2Int[], Vector2Int[]> Simplified =>
        new()
        {
            // Removal stops as soon as three points are left.
            { [new(0, 0), new(1, 0), new(2, 0), new(3, 0)], [new(0, 0), new(1, 0), new(2, 0)] },
            // An exact 45° turn goes; right angles stay.
            { [new(0, 0), new(2, 0), new(3, 1), new(3, 3), new(0, 3)], [new(0, 0), new(2, 0), new(3, 3), new(0, 3)] },
            { [new(0, 0), new(1, 0), new(0, 1)], [new(0, 0), new(1, 0), new(0, 1)] },
        };

    [Theory]
    [MemberData(nameof(Simplified))]
    public void Simplifying_keeps_only_corners_that_turn_by_more_than_45_degrees(
        Vector2Int[] loop,
        Vector2Int[] expected
    )
    {
        // The loop is shortened in place. In the 45° case (3, 1) goes, and the turn at (2, 0) is
        // then from (1, 0) to (1, 3), about 72°, so that corner stays.
        var points = loop.ToList();
        TexToMesh._OptimizeLoop(points);
        Assert.Equal(expected, points);
    }

    [Fact]
    public void The_tracer_tries_the_way_back_first_then_turns_left_by_eighths()
    {
        // The key is the step just taken, downwards, so the list opens with its opposite, (0, 1),
        // and each entry after it lies 45° further counter-clockwise.
        Assert.Equal(
            [new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1), new(1, 0), new(1, 1)],
            TexToMesh.offsets8ordered[new(0, -1)]
        );
    }
}
