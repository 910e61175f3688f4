/*
 * Cuts a ground into flat pieces and joins them as quads. GetRegions covers the grid with
 * rectangles that do not overlap, GetRegionEdges compares these pairwise to find the steps between
 * them, and GetOuterEdges walks the border slots straight from the data. Pieces are in grid units,
 * where slot n spans n to n + 1, until Build centres and scales them all at the end. Tops take
 * their heights from HeightMap but outer walls from Data.GetHeight, so the two must agree or walls
 * and tops no longer meet.
 */
namespace Nimbra;

/// <summary>
/// Turns a grid of slot heights into one mesh: equal heights merged into rectangular tops, walls between tops of
/// different heights and around the outside, all as quads that use the texture as a palette.
/// </summary>
public static partial class GMGMeshBuilder
{
    /// <summary>
    /// All four corners of a quad share one coordinate, so each wall has a single palette colour.
    /// Walls read the texture at v 0.2, tops at v 0.8.
    /// </summary>
    private static readonly Vector2 InnerWallUv = new(0.2f, 0.2f);
    private static readonly Vector2 OuterWallUv = new(0.8f, 0.2f);

    public static Mesh Build(GMGBuilder.Data data)
    {
        var regions = GetRegions(data);
        var innerWalls = GetRegionEdges(regions);
        var outerWalls = GetOuterEdges(data);
        var mesh = new QuickMesh();
        foreach (var region in regions)
        {
            // The default height is not capped by gridSize.Y, so the ratio can pass 1 and needs
            // the clamp; a grid of height 0 would divide by zero.
            var t = data.gridSize.Y == 0 ? 0 : Math.Clamp((float)region.height / data.gridSize.Y, 0, 1);
            // Heights run from u 0.1 to 0.9: height 1 of 2 gives t = 0.5 and u = 0.5.
            mesh.AddQuad(region.ToQuad(new Vector2(t * 0.8f + 0.1f, 0.8f)));
        }
        foreach (var wall in innerWalls)
            mesh.AddQuad(wall.ToQuad(InnerWallUv));
        foreach (var wall in outerWalls)
            mesh.AddQuad(wall.ToQuad(OuterWallUv));
        // Moves the vertices present at this moment, so it must run once, after the last AddQuad;
        // a quad added later would stay in grid units.
        mesh.FollowGrid(data);
        return mesh.ToMesh();
    }

    /// <summary>Greedy rectangles of equal height, grown from the first free slot in x-then-z order.</summary>
    public static List<Region> GetRegions(GMGBuilder.Data data)
    {
        // A negative size counts as 0 and gives no regions.
        var (width, depth) = (Math.Max(data.gridSize.X, 0), Math.Max(data.gridSize.Z, 0));
        var heightmap = HeightMap(data, width, depth);
        var used = new bool[width, depth];
        List<Region> regions = [];
        Vector3Int[] directions = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1)];
        for (var x = 0; x < width; x++)
        for (var z = 0; z < depth; z++)
        {
            if (used[x, z])
                continue;
            used[x, z] = true;
            var h = heightmap[x, z];
            var (min, max) = (new Vector3Int(x, h, z), new Vector3Int(x, h, z));
            List<Vector3Int> remaining = [.. directions];
            // Each pass grows the rectangle by one row on each side still open. A blocked side can
            // be dropped for good: its next row only gets longer and still holds the slot that
            // blocked it. In a 2 by 2 grid of one height, +x takes (1, 0), then +z takes (0, 1)
            // and (1, 1), and one region remains.
            while (remaining.Count > 0)
                remaining.RemoveAll(d => !TryGrow(d));
            regions.Add(
                new Region
                {
                    minSlot = min,
                    maxSlot = max,
                    hasOuterEdge = min.X == 0 || min.Z == 0 || max.X == width - 1 || max.Z == depth - 1,
                }
            );

            // Takes the row just outside the rectangle on side d, updating used, min and max of
            // the current seed.
            bool TryGrow(Vector3Int d)
            {
                List<(int X, int Z)> row = [];
                if (d.Z != 0)
                    for (var rx = min.X; rx <= max.X; rx++)
                        row.Add((rx, (d.Z > 0 ? max.Z : min.Z) + d.Z));
                else
                    for (var rz = min.Z; rz <= max.Z; rz++)
                        row.Add(((d.X > 0 ? max.X : min.X) + d.X, rz));
                // The whole row is tested before any slot is marked, so a refused row changes
                // nothing and the region stays a full rectangle.
                if (row.Count == 0 || !row.TrueForAll(s => IsFree(s.X, s.Z)))
                    return false;
                foreach (var (sx, sz) in row)
                {
                    used[sx, sz] = true;
                    min = Vector3Int.Min(min, new(sx, h, sz));
                    max = Vector3Int.Max(max, new(sx, h, sz));
                }
                return true;
            }

            bool IsFree(int sx, int sz) =>
                sx >= 0 && sz >= 0 && sx < width && sz < depth && !used[sx, sz] && heightmap[sx, sz] == h;
        }
        return regions;
    }

    /// <summary>Every slot's height as <see cref="GMGBuilder.Data.GetHeight(int, int)"/> gives it, in one pass over the entries.</summary>
    private static int[,] HeightMap(GMGBuilder.Data data, int width, int depth)
    {
        var map = new int[width, depth];
        var fallback = Math.Max(data.defaultHeight, 0);
        // Tells a slot set to height 0 from one without an entry, and lets the first of duplicate
        // entries win, as GetHeight does. Entries outside the grid are ignored.
        var set = new bool[width, depth];
        foreach (var entry in data.heights)
            if (entry.X >= 0 && entry.Z >= 0 && entry.X < width && entry.Z < depth && !set[entry.X, entry.Z])
            {
                set[entry.X, entry.Z] = true;
                map[entry.X, entry.Z] = Math.Clamp(entry.Y, 0, Math.Max(data.gridSize.Y, 0));
            }
        for (var x = 0; x < width; x++)
        for (var z = 0; z < depth; z++)
            if (!set[x, z])
                map[x, z] = fallback;
        return map;
    }

    /// <summary>A wall for every pair of neighbouring regions of different heights, in pair order.</summary>
    public static List<Edge> GetRegionEdges(List<Region> regions)
    {
        List<Edge> edges = [];
        // Starting j after i meets each pair once, so the work grows with the square of the region
        // count: 100 regions make 4950 tests.
        for (var i = 0; i < regions.Count; i++)
        for (var j = i + 1; j < regions.Count; j++)
            if (TryCreateEdge(regions[i], regions[j]) is { } edge)
                edges.Add(edge);
        return edges;
    }

    /// <summary>The wall between two regions that touch, facing the lower one; null when they do not touch or are level.</summary>
    public static Edge? TryCreateEdge(Region r1, Region r2)
    {
        if (r1.height == r2.height)
            return null;
        var (lo, hi) = (Math.Min(r1.height, r2.height), Math.Max(r1.height, r2.height));
        var lower = r1.height < r2.height ? r1 : r2;
        // Example: r1 with x 0..1, z 0..3, height 1 and r2 with x 2..4, z 2..5, height 3 touch at
        // x = 2. The wall spans z 2 to 4 and height 1 to 3, and faces -x, towards r1.
        if (r1.maxSlot.X == r2.minSlot.X - 1 || r1.minSlot.X == r2.maxSlot.X + 1)
        {
            var plusSide = r1.minSlot.X > r2.minSlot.X ? r1 : r2;
            var (from, to) = (Math.Max(r1.minSlot.Z, r2.minSlot.Z), Math.Min(r1.maxSlot.Z, r2.maxSlot.Z) + 1);
            // Neighbours in x without a common z meet at a corner at most. They share no x either,
            // so the z test below could not find a wall.
            if (from >= to)
                return null;
            // The lowest slot on the plus side starts exactly at the shared border.
            var xb = plusSide.minSlot.X;
            return new Edge
            {
                r1 = r1,
                r2 = r2,
                alongZ = true,
                edgeMin = new(xb, lo, from),
                edgeMax = new(xb, hi, to),
                normal = lower == plusSide ? new Vector3(1, 0, 0) : new Vector3(-1, 0, 0),
            };
        }
        if (r1.minSlot.Z == r2.maxSlot.Z + 1 || r1.maxSlot.Z == r2.minSlot.Z - 1)
        {
            var plusSide = r1.minSlot.Z > r2.minSlot.Z ? r1 : r2;
            var (from, to) = (Math.Max(r1.minSlot.X, r2.minSlot.X), Math.Min(r1.maxSlot.X, r2.maxSlot.X) + 1);
            if (from >= to)
                return null;
            var zb = plusSide.minSlot.Z;
            return new Edge
            {
                r1 = r1,
                r2 = r2,
                alongZ = false,
                edgeMin = new(from, lo, zb),
                edgeMax = new(to, hi, zb),
                normal = lower == plusSide ? new Vector3(0, 0, 1) : new Vector3(0, 0, -1),
            };
        }
        return null;
    }

    /// <summary>Walls from height 0 up round the four sides: south, west, north, east.</summary>
    public static List<Edge> GetOuterEdges(GMGBuilder.Data data)
    {
        List<Edge> edges = [];
        // The far walks start at the last slot, and the offset (1, 0, 1) moves their walls to its
        // outer border: with 10 slots, from 9 to 10. The y is not read.
        var far = new Vector3Int(data.gridSize.X - 1, data.gridSize.Y, data.gridSize.Z - 1);
        AddOuterEdges(data, Vector3Int.Zero, Vector3Int.Zero, new(1, 0, 0), new(0, 0, -1), edges);
        AddOuterEdges(data, Vector3Int.Zero, Vector3Int.Zero, new(0, 0, 1), new(-1, 0, 0), edges);
        // The far sides are walked backwards. Direction decides the winding, and Edge.ToQuad
        // chooses the corner order of outer walls only by whether the normal lies along x, so
        // turning a walk round would turn its walls inside out.
        AddOuterEdges(data, far, new(1, 0, 1), new(-1, 0, 0), new(0, 0, 1), edges);
        AddOuterEdges(data, far, new(1, 0, 1), new(0, 0, -1), new(1, 0, 0), edges);
        return edges;
    }

    /// <summary>One wall for each run of equal heights along a side.</summary>
    public static void AddOuterEdges(
        GMGBuilder.Data data,
        Vector3Int slotOrigin,
        Vector3Int posOffset,
        Vector3Int direction,
        Vector3 normal,
        List<Edge> edges
    )
    {
        // The direction must be a single step along the side; a zero step would never end. Heights
        // 1, 1, 2 along x give two walls, 0 to 2 at height 1 and 2 to 3 at height 2.
        var start = slotOrigin;
        while (data.IsInGrid(start))
        {
            var height = data.GetHeight(start);
            var end = start + direction;
            while (data.IsInGrid(end) && data.GetHeight(end) == height)
                end += direction;
            // The minimum is where the run starts, so on the far sides it holds the greater
            // coordinate. The end is already one step past the last slot, which makes it the
            // border of the next run.
            edges.Add(
                new Edge
                {
                    isOuterEdge = true,
                    alongZ = direction.Z != 0,
                    normal = normal,
                    edgeMin = new(start.X + posOffset.X, 0, start.Z + posOffset.Z),
                    edgeMax = new(end.X + posOffset.X, height, end.Z + posOffset.Z),
                }
            );
            start = end;
        }
    }
}
