/*
 * Builds a tree of bounding boxes over a mesh's triangles in the constructor, then walks it to
 * turn those near a query box into world-space pieces. Build sorts the triangle array in place and
 * halves it at each node. Collect repeats the same halving, so node numbers and triangle ranges
 * match only while both split alike.
 */
namespace Engine;

/// <summary>The triangles of a mesh in a tree of boxes, to find the few that lie near something.</summary>
internal sealed class TriangleTree
{
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Bounds Bounds => Bounds.Around([A, B, C]);
    }

    private readonly Triangle[] _triangles;

    // In depth-first order: a node over n triangles is followed by its 2n - 2 descendants, so it needs no links.
    private readonly Bounds[] _nodes;

    public TriangleTree(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        var triangles = new List<Triangle>(indices.Length / 3);
        // One or two indices left over at the end are ignored.
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            // The cross product's length is twice the area, so slivers below about 5e-8 square
            // units are dropped.
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f)
                triangles.Add(new(a, b, c));
        }
        _triangles = [.. triangles];
        _nodes = new Bounds[Math.Max(2 * _triangles.Length - 1, 0)];
        if (_triangles.Length > 0)
            Build(0, _triangles, new float[_triangles.Length]);
    }

    /// <summary>Adds, placed in the world, the triangles that reach into a box given in the mesh's own space.</summary>
    public void Collect(in Bounds localBox, in Matrix4x4 toWorld, Collider owner, List<Piece> pieces)
    {
        if (_triangles.Length > 0)
            Collect(0, _triangles, localBox, toWorld, owner, pieces);
    }

    private void Collect(
        int node,
        ReadOnlySpan<Triangle> triangles,
        in Bounds box,
        in Matrix4x4 toWorld,
        Collider owner,
        List<Piece> pieces
    )
    {
        if (!_nodes[node].Intersects(box))
            return;
        // A leaf is tested by its bounds alone, so a collected triangle may still miss the box.
        if (triangles is [var (a, b, c)])
        {
            var shape = ConvexShape.Triangle(
                Vector3.Transform(a, toWorld),
                Vector3.Transform(b, toWorld),
                Vector3.Transform(c, toWorld)
            );
            pieces.Add(new(owner, shape));
            return;
        }
        var half = triangles.Length / 2;
        Collect(node + 1, triangles[..half], box, toWorld, owner, pieces);
        // The left half fills 2 * half - 1 nodes from node + 1. With five triangles at node 0,
        // half is 2, the left takes nodes 1 to 3 and the right starts at 4.
        Collect(node + 2 * half, triangles[half..], box, toWorld, owner, pieces);
    }

    private void Build(int node, Span<Triangle> triangles, float[] sortKeys)
    {
        var bounds = triangles[0].Bounds;
        foreach (var triangle in triangles[1..])
            bounds = bounds.Including(triangle.Bounds);
        _nodes[node] = bounds;
        if (triangles.Length == 1)
            return;

        var size = bounds.Extents;
        var longest =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (var i = 0; i < triangles.Length; i++)
            sortKeys[i] = triangles[i].Bounds.Center[longest];
        // Sorting moves the triangles along with their keys; the children may then overwrite the
        // shared keys, which are no longer needed.
        sortKeys.AsSpan(0, triangles.Length).Sort(triangles);

        var half = triangles.Length / 2;
        Build(node + 1, triangles[..half], sortKeys);
        Build(node + 2 * half, triangles[half..], sortKeys);
    }
}
