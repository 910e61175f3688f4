namespace Nimbra;

/// <summary>A <see cref="SimpleMeshDrawer"/> whose mesh is shared by every drawer of the same shape while any shows it.</summary>
public sealed class CachedMeshDrawer : SimpleMeshDrawer
{
    private static readonly WorldLocal<Dictionary<long, Mesh>> CachedInWorld = new(() => []);
    private static readonly WorldLocal<Dictionary<Mesh, HashSet<CachedMeshDrawer>>> UsersInWorld = new(() => []);

    /// <summary>The shape each cached mesh was made from: unequal shapes can share a key.</summary>
    private static readonly WorldLocal<Dictionary<Mesh, Shape>> ShapesInWorld = new(() => []);

    /// <summary>This world's shared meshes by key.</summary>
    public static Dictionary<long, Mesh> CachedDict => CachedInWorld.Value;

    /// <summary>The drawers of this world that show each shared mesh.</summary>
    public static Dictionary<Mesh, HashSet<CachedMeshDrawer>> UsersDict => UsersInWorld.Value;

    private static Dictionary<Mesh, Shape> CachedShapes => ShapesInWorld.Value;

    public override void Bake()
    {
        ClearBaked();
        if (TryGet(this) is { } cached)
        {
            bakedMesh = cached;
            if (MF is { } mf)
                mf.SharedMesh = cached;
        }
        else
        {
            base.Bake();
            if (bakedMesh == null)
                return;
        }
        Register(this, bakedMesh!);
    }

    public override Mesh DoBake()
    {
        var mesh = base.DoBake();
        Cache(this, mesh);
        return mesh;
    }

    public override void ClearBaked()
    {
        if (bakedMesh == null)
            return;
        Release(this, bakedMesh);
        bakedMesh = null;
    }

    /// <summary>The mesh cached for the drawer's key, if it was made from the same shape and is still alive.</summary>
    public static Mesh? TryGet(CachedMeshDrawer obj)
    {
        var key = GetDictKey(obj);
        if (!CachedDict.TryGetValue(key, out var mesh))
            return null;
        if (mesh == null)
        {
            CachedDict.Remove(key);
            CachedShapes.Remove(mesh!);
            return null;
        }
        return CachedShapes.TryGetValue(mesh, out var shape) && shape.Equals(Shape.Of(obj)) ? mesh : null;
    }

    public static void Register(CachedMeshDrawer obj, Mesh mesh)
    {
        if (!UsersDict.TryGetValue(mesh, out var users))
            UsersDict[mesh] = users = [];
        users.Add(obj);
    }

    public static void Cache(CachedMeshDrawer obj, Mesh mesh)
    {
        CachedDict[GetDictKey(obj)] = mesh;
        CachedShapes[mesh] = Shape.Of(obj);
    }

    /// <summary>The last user of a mesh destroys it, if the cache still holds it under the user's key or not at all.</summary>
    public static void Release(CachedMeshDrawer obj, Mesh mesh)
    {
        if (UsersDict.TryGetValue(mesh, out var users))
        {
            users.Remove(obj);
            if (users.Count > 0)
                return;
            UsersDict.Remove(mesh);
        }
        var key = GetDictKey(obj);
        var isCachedHere = CachedDict.TryGetValue(key, out var cached) && ReferenceEquals(cached, mesh);
        if (isCachedHere)
            CachedDict.Remove(key);
        // A mesh that a shape of the same key displaced from the cache has nobody left to destroy it.
        if (isCachedHere || !CachedDict.ContainsValue(mesh))
        {
            CachedShapes.Remove(mesh);
            mesh.DestroyNow();
        }
    }

    public static long GetDictKey(CachedMeshDrawer obj)
    {
        long key = obj.reverseTriangles ? 1 : 0;
        if (obj.path?.points is { } points)
            key = AddHash(key, Hash(points));
        foreach (var hole in obj.holes ?? [])
            if (Hash(hole.points) is var h and not 0)
                key = AddHash(key, h);
        return key;
    }

    /// <summary>Folds each point's float bits into the hash, 31 times the hash so far.</summary>
    public static long Hash(List<Vector3>? points)
    {
        long h = 0;
        foreach (var p in points ?? [])
            unchecked
            {
                h = h * 31 + (Bits(p.X) ^ (Bits(p.Y) << 2) ^ (Bits(p.Z) >> 2));
            }
        return h;

        // Both zeros hash alike, and every NaN as infinity.
        static int Bits(float f) =>
            f == 0 ? 0
            : float.IsNaN(f) ? BitConverter.SingleToInt32Bits(float.PositiveInfinity)
            : BitConverter.SingleToInt32Bits(f);
    }

    public static long AddHash(long h0, long h2) => unchecked(h2 + h0 * 31);

    /// <summary>What a drawer's mesh is made of: the flag, the outline and the holes that are drawn.</summary>
    private sealed record Shape(bool Reverse, Vector3[] Outline, Vector3[][] Holes)
    {
        public static Shape Of(SimpleMeshDrawer drawer) =>
            new(
                drawer.reverseTriangles,
                [.. drawer.path?.points ?? []],
                [.. (drawer.holes ?? []).Where(h => h?.points is { Count: > 2 }).Select(h => h.points.ToArray())]
            );

        public bool Equals(Shape? other) =>
            other is not null
            && Reverse == other.Reverse
            && Outline.SequenceEqual(other.Outline)
            && Holes.Length == other.Holes.Length
            && Holes.Zip(other.Holes).All(pair => pair.First.SequenceEqual(pair.Second));

        public override int GetHashCode() => HashCode.Combine(Reverse, Outline.Length, Holes.Length);
    }
}
