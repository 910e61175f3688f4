namespace Nimbra;

/// <summary>
/// A copy of a mesh's geometry sorted into a grid of cells over its bounds, so that questions about the mesh near a
/// point are answered from a few cells.
/// </summary>
/// <remarks>Built once; later changes to the mesh are not seen.</remarks>
[Serializable]
public partial class MeshDetail
{
    /// <summary>A cell's size as a share of the mesh's size, on each axis.</summary>
    public const float SpatialStepRatio = 0.1f;

    // The bounds plus one step on each side: ten steps across the mesh and two more.
    private const int CellsPerAxis = 12;

    public Vector3[] verts;
    public int[] tris;
    public Vector3[] norms;
    public Vector2[] uvs;

    /// <summary>The second texture channel, kept with the copy; no query reads it.</summary>
    public Vector2[] uv2s;

    public List<Spatial> spatials = [];

    public MeshDetail(Mesh mesh)
    {
        verts = [.. mesh.Vertices];
        tris = [.. mesh.Triangles];
        norms = [.. mesh.Normals];
        uvs = [.. mesh.Uvs];
        uv2s = [.. mesh.GetUvs(1)];
        CalculateSpatials(mesh.Bounds);
    }

    /// <summary>One cell: the vertices inside it, and the triangles with a vertex inside it.</summary>
    [Serializable]
    public class Spatial
    {
        public Bounds bounds;

        /// <summary>Each vertex lies in exactly one cell.</summary>
        public List<int> indexes = new(4);

        /// <summary>The place of each triangle's first index in <see cref="MeshDetail.tris"/>.</summary>
        public List<int> tris = new(4);
    }

    private void CalculateSpatials(Bounds b)
    {
        var step = b.Size * SpatialStepRatio;
        var min = b.Min - step;
        // A flat axis has a step of 0, and one cell across it.
        var counts = new Vector3Int(Count(step.X), Count(step.Y), Count(step.Z));
        var grid = new Spatial[counts.X, counts.Y, counts.Z];
        spatials = new List<Spatial>(counts.X * counts.Y * counts.Z);
        for (var i = 0; i < counts.X; i++)
        for (var j = 0; j < counts.Y; j++)
        for (var k = 0; k < counts.Z; k++)
        {
            var corner = min + step * new Vector3(i, j, k);
            var cell = new Spatial { bounds = new Bounds(corner + step / 2, step) };
            grid[i, j, k] = cell;
            spatials.Add(cell);
        }

        var cellOf = new Vector3Int?[verts.Length];
        Span<Vector3Int> corners = stackalloc Vector3Int[3];
        for (var t = 0; t + 2 < tris.Length; t += 3)
        {
            var count = 0;
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = tris[t + corner];
                if (cellOf[vertex] is not { } place)
                {
                    if (!float.IsFinite(verts[vertex].X + verts[vertex].Y + verts[vertex].Z))
                    {
                        Log.Error($"SPATIAL PROBLEM {verts[vertex]}");
                        continue;
                    }
                    place = Place(verts[vertex], min, step, counts);
                    cellOf[vertex] = place;
                    grid[place.X, place.Y, place.Z].indexes.Add(vertex);
                }
                if (corners[..count].IndexOf(place) < 0)
                    corners[count++] = place;
            }
            foreach (var place in corners[..count])
                grid[place.X, place.Y, place.Z].tris.Add(t);
        }
        spatials.RemoveAll(static cell => cell.indexes.Count == 0 || cell.tris.Count == 0);
    }

    private static int Count(float step) => step > 0 ? CellsPerAxis : 1;

    // Clamped, so that a vertex on the far face, or one that rounding pushes out, stays in the grid.
    private static Vector3Int Place(Vector3 position, Vector3 min, Vector3 step, Vector3Int counts) =>
        new(
            Axis(position.X - min.X, step.X, counts.X),
            Axis(position.Y - min.Y, step.Y, counts.Y),
            Axis(position.Z - min.Z, step.Z, counts.Z)
        );

    private static int Axis(float offset, float step, int count) =>
        step > 0 ? Math.Clamp((int)MathF.Floor(offset / step), 0, count - 1) : 0;
}
