namespace Nimbra;

/// <summary>Holds a blocky ground's grid of slot heights and builds its mesh for the hub beside it.</summary>
public sealed class GMGBuilder : Behaviour
{
    public const string MeshNamePrefix = "gmg-temp-";

    [Designer]
    public Data data = new();

    private GMGHub? _hub;

    public GMGHub? hub => EngineObject.IsAlive(_hub) ? _hub : _hub = SceneObject.GetComponent<GMGHub>();

    /// <summary>Builds the mesh and gives it to the hub; without a hub it builds nothing.</summary>
    public Mesh? Build()
    {
        if (hub is not { } shown)
        {
            Log.Error("No GMGHub", this);
            return null;
        }
        var mesh = CreateMesh();
        shown.SetMesh(mesh);
        return mesh;
    }

    public Mesh CreateMesh()
    {
        var mesh = GMGMeshBuilder.Build(data);
        mesh.Name = $"{MeshNamePrefix}{Time.Elapsed}";
        return mesh;
    }

    public static bool IsMeshFromBuilder(Mesh? mesh) =>
        mesh != null && mesh.Name.StartsWith(MeshNamePrefix, StringComparison.Ordinal);

    /// <summary>A grid of square slots along x and z, each with a whole height.</summary>
    [Serializable]
    public sealed class Data
    {
        /// <summary>Of every slot without an entry.</summary>
        public int defaultHeight = 1;

        /// <summary>Slots along x and z; y is the greatest height.</summary>
        public Vector3Int gridSize = new(10, 2, 10);

        public Vector3 modelScale = Vector3.One;

        /// <summary>Kept and copied; the outer walls are always built.</summary>
        public bool hasOuterEdge = true;

        /// <summary>One (x, height, z) for each slot whose height was set.</summary>
        public List<Vector3Int> heights = [];

        /// <summary>The plane of the greatest height, in grid units up and model units across.</summary>
        public Bounds FlatTopBounds =>
            new(new Vector3(0, gridSize.Y, 0), new Vector3(gridSize.X * modelScale.X, 0, gridSize.Z * modelScale.Z));

        public int GetHeight(int x, int z)
        {
            foreach (var entry in heights)
                if (entry.X == x && entry.Z == z)
                    return Math.Clamp(entry.Y, 0, Math.Max(gridSize.Y, 0));
            return Math.Max(defaultHeight, 0);
        }

        public int GetHeight(Vector2Int slot) => GetHeight(slot.X, slot.Y);

        public int GetHeight(Vector3Int slot) => GetHeight(slot.X, slot.Z);

        /// <summary>A negative height brings back the default.</summary>
        public void SetHeight(int x, int z, int h)
        {
            heights.RemoveAll(entry => entry.X == x && entry.Z == z);
            if (h >= 0)
                heights.Add(new Vector3Int(x, Math.Min(h, gridSize.Y), z));
        }

        public void SetHeight(Vector2Int slot, int h) => SetHeight(slot.X, slot.Y, h);

        public void SetHeight(Vector3Int v) => SetHeight(v.X, v.Z, v.Y);

        public int GetMaxHeight()
        {
            if (heights.Count == 0)
                return defaultHeight;
            var highest = heights.Max(entry => entry.Y);
            return AreAllSlotsModified() ? highest : Math.Max(highest, defaultHeight);
        }

        public bool AreAllSlotsModified() => heights.Count == gridSize.X * gridSize.Z;

        public bool IsInGrid(Vector3Int v, bool includeFarEnd = false)
        {
            var far = includeFarEnd ? 1 : 0;
            return v.X >= 0 && v.Z >= 0 && v.X < gridSize.X + far && v.Z < gridSize.Z + far;
        }

        public Data Clone() =>
            new()
            {
                defaultHeight = defaultHeight,
                gridSize = gridSize,
                modelScale = modelScale,
                hasOuterEdge = hasOuterEdge,
                heights = [.. heights],
            };
    }
}
