/*
 * Builds a new mesh on each call, so a caller may edit its result freely. Flat shapes come from
 * Faces, one square per normal, while the sphere bends a grid of texture coordinates round its
 * axis through OnUnitSphere.
 */
namespace Engine;

/// <summary>Plain meshes of unit size, centred on the origin.</summary>
public static class Shapes
{
    /// <summary>A square in the xy plane, seen by a camera that looks along +z.</summary>
    public static Mesh Quad() => Faces("Quad", distance: 0, -Vector3.UnitZ);

    public static Mesh Cube() =>
        Faces(
            "Cube",
            0.5f,
            Vector3.UnitX,
            -Vector3.UnitX,
            Vector3.UnitY,
            -Vector3.UnitY,
            Vector3.UnitZ,
            -Vector3.UnitZ
        );

    public static Mesh Sphere(int segments = 16, int rings = 10)
    {
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var ring = 0; ring <= rings; ring++)
        for (var segment = 0; segment <= segments; segment++)
        {
            // The vertex above is one row of segments + 1 further on and not yet added. The last
            // column repeats the first one's positions with u = 1, so the texture closes without
            // running backwards.
            var (here, above) = (uvs.Count, uvs.Count + segments + 1);
            uvs.Add(new Vector2((float)segment / segments, (float)ring / rings));
            if (ring < rings && segment < segments)
                triangles.AddRange(here, above, above + 1, here, above + 1, here + 1);
        }
        Vector3[] normals = [.. uvs.Select(OnUnitSphere)];
        return new Mesh
        {
            Name = "Sphere",
            Vertices = [.. normals.Select(normal => normal / 2)],
            Normals = normals,
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
    }

    private static Vector3 OnUnitSphere(Vector2 uv)
    {
        // v = 0 gives radius 0 and y = -1, the bottom pole; v = 0.5 gives the equator.
        var (radius, depth) = MathF.SinCos(uv.Y * MathF.PI);
        var (z, x) = MathF.SinCos(uv.X * MathF.Tau);
        return new Vector3(x * radius, -depth, z * radius);
    }

    private static Mesh Faces(string name, float distance, params Vector3[] normals)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // Clockwise from outside. Faces share no vertices, which keeps their normals flat, so face
        // 1 uses 4, 5, 6, 4, 6, 7.
        int[] square = [0, 1, 2, 0, 2, 3];
        return new Mesh
        {
            Name = name,
            Vertices = [.. normals.SelectMany(normal => corners.Select(uv => Corner(normal, uv)))],
            Normals = [.. normals.SelectMany(normal => corners.Select(_ => normal))],
            Uvs = [.. normals.SelectMany(_ => corners)],
            Triangles = [.. normals.SelectMany((_, face) => square.Select(index => face * 4 + index))],
        };

        Vector3 Corner(Vector3 normal, Vector2 uv)
        {
            // Up must not be parallel to the normal, or the cross product would be zero and
            // flatten the face to a line.
            var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            return normal * distance + Vector3.Cross(normal, up) * (uv.X - 0.5f) + up * (uv.Y - 0.5f);
        }
    }
}
