namespace Nimbra;

// The pieces that a ground is built of.
public static partial class GMGMeshBuilder
{
    /// <summary>A rectangle of slots of one height.</summary>
    public sealed class Region
    {
        /// <summary>The lowest and highest slot; y is the height.</summary>
        public Vector3Int minSlot;
        public Vector3Int maxSlot;

        /// <summary>Whether it touches the border of the grid; recorded, not used by the mesh.</summary>
        public bool hasOuterEdge;

        public int height => minSlot.Y;

        public Quad ToQuad(Vector2 uv)
        {
            var h = height;
            return new Quad(
                [
                    new(minSlot.X, h, minSlot.Z),
                    new(minSlot.X, h, maxSlot.Z + 1),
                    new(maxSlot.X + 1, h, minSlot.Z),
                    new(maxSlot.X + 1, h, maxSlot.Z + 1),
                ],
                Vector3.Up,
                uv
            );
        }
    }

    /// <summary>A wall between two regions, or between one and the outside (then both regions are null).</summary>
    public sealed class Edge
    {
        public Region? r1;
        public Region? r2;
        public bool isOuterEdge;
        public bool alongZ;

        /// <summary>Opposite corners, in grid units.</summary>
        public Vector3Int edgeMin;
        public Vector3Int edgeMax;

        /// <summary>The side it faces.</summary>
        public Vector3 normal;

        public Quad ToQuad(Vector2 uv)
        {
            Vector3[] corners =
            [
                new(edgeMin.X, edgeMin.Y, edgeMin.Z),
                new(edgeMin.X, edgeMax.Y, edgeMin.Z),
                new(edgeMax.X, edgeMin.Y, edgeMax.Z),
                new(edgeMax.X, edgeMax.Y, edgeMax.Z),
            ];
            var keepsOrder = isOuterEdge ? normal.X == 0 : normal.X >= 0 && normal.Z <= 0;
            if (!keepsOrder)
                (corners[1], corners[2]) = (corners[2], corners[1]);
            return new Quad(corners, normal, uv);
        }
    }

    /// <summary>Four corners sharing one normal and one texture coordinate.</summary>
    public sealed class Quad(Vector3[] verts, Vector3 normal, Vector2 uv)
    {
        public Vector3[] verts = verts;
        public Vector3[] norms = [normal, normal, normal, normal];
        public Vector2[] uvs = [uv, uv, uv, uv];
    }

    /// <summary>The growing lists of a ground's mesh.</summary>
    public sealed class QuickMesh
    {
        public List<Vector3> verts = [];
        public List<Vector3> norms = [];
        public List<Vector2> uvs = [];
        public List<int> tris = [];

        public void AddQuad(Quad q)
        {
            var b = verts.Count;
            verts.AddRange(q.verts);
            norms.AddRange(q.norms);
            uvs.AddRange(q.uvs);
            tris.AddRange([b, b + 1, b + 2, b + 1, b + 3, b + 2]);
        }

        /// <summary>Centres the ground on its object in x and z and scales it into model units.</summary>
        public void FollowGrid(GMGBuilder.Data data)
        {
            var centre = new Vector3(0.5f * data.gridSize.X, 0, 0.5f * data.gridSize.Z);
            for (var i = 0; i < verts.Count; i++)
                verts[i] = (verts[i] - centre) * data.modelScale;
        }

        /// <summary>Quads that a scale of no number left without a place are dropped, with one warning.</summary>
        public Mesh ToMesh()
        {
            var keep = Enumerable
                .Range(0, verts.Count / 4)
                .Where(q => Enumerable.Range(4 * q, 4).All(i => IsFinite(verts[i])))
                .ToList();
            if (keep.Count < verts.Count / 4)
                Log.Warning(
                    $"A grid ground left out {verts.Count / 4 - keep.Count} quads whose corners are not numbers."
                );
            if (keep.Count == verts.Count / 4)
                return new Mesh
                {
                    Vertices = [.. verts],
                    Normals = [.. norms],
                    Uvs = [.. uvs],
                    Triangles = [.. tris],
                };
            var corners = keep.SelectMany(q => Enumerable.Range(4 * q, 4)).ToList();
            return new Mesh
            {
                Vertices = [.. corners.Select(i => verts[i])],
                Normals = [.. corners.Select(i => norms[i])],
                Uvs = [.. corners.Select(i => uvs[i])],
                Triangles = [.. keep.SelectMany((_, k) => new[] { 0, 1, 2, 1, 3, 2 }.Select(c => 4 * k + c))],
            };
        }

        private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
    }
}
