namespace Nimbra;

/// <summary>
/// A tube along a <see cref="PipePath"/>: a ring of vertices round each point, joined to the next. A point that
/// changes rewrites only its own ring's slots, and a write passes on only the kinds of data that changed.
/// </summary>
[Serializable]
public sealed class PipeMesh
{
    private const MeshProp RingProps = MeshProp.Verts | MeshProp.Norms | MeshProp.UV1s;

    public PipeMeshConfig Config { get; set; } = new();
    public PipePath? Path { get; set; }
    public List<PipeMeshRing> Rings { get; set; } = [];
    public MeshWriter MeshWriter { get; set; } = new();

    /// <summary>Written by <see cref="WriteMesh"/>; owned by whoever assigned it.</summary>
    public Mesh? TargetMesh { get; set; }

    public int RingVertsCount { get; set; }

    /// <summary>Vertex slots handed out to rings so far.</summary>
    public int VertsAppointed { get; set; }

    /// <summary>The kinds of data changed since the last write.</summary>
    public MeshProp UnwrittenMeshProps { get; set; }

    public bool ManualRewrite => Config.manualRewrite;

    public float PathLength => Path?.lastPoint?.TotalDist ?? 0;

    public void Setup(PipeMeshConfig config, PipePath? path)
    {
        CleanUp();
        Config = config;
        RingVertsCount = config.ringVertsCount;
        Path = path;
        if (path is null)
            return;
        foreach (var point in path.points)
            AppendRing(point);
        path.OnPointAppended -= AppendRing;
        path.OnPointAppended += AppendRing;
    }

    /// <summary>
    /// Lets go of the path and empties the writer, so that a pipe set up again starts from nothing; the next write
    /// clears what the target mesh held.
    /// </summary>
    public void CleanUp()
    {
        if (Path is not null)
        {
            foreach (var ring in Rings)
                ring.CleanUp();
            Rings.Clear();
            Path.OnPointAppended -= AppendRing;
        }
        VertsAppointed = 0;
        if (MeshWriter.Verts.Count + MeshWriter.Tris.Count == 0)
            return;
        MeshWriter.Verts.Clear();
        MeshWriter.Norms.Clear();
        MeshWriter.UV1s.Clear();
        MeshWriter.Tris.Clear();
        UnwrittenMeshProps |= RingProps | MeshProp.Tris;
    }

    public void AppendRing(PipePoint point)
    {
        var ring = new PipeMeshRing();
        ring.Setup(this, point);
        ring.AssignIndexes([.. Enumerable.Range(VertsAppointed, ring.VertsCount)]);
        VertsAppointed += ring.VertsCount;
        Rings.Add(ring);
        ConnectLastRing();
        WriteRing(ring);
    }

    /// <summary>Joins the last two rings with two outward-facing triangles per ring edge.</summary>
    public void ConnectLastRing()
    {
        if (Rings.Count < 2)
            return;
        var (a, b) = (Rings[^2].Indexes, Rings[^1].Indexes);
        var n = RingVertsCount;
        if (a is null || b is null || a.Length < n || b.Length < n)
            return;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            MeshWriter.Tris.AddRange([a[i], b[i], a[j], a[j], b[i], b[j]]);
        }
        UnwrittenMeshProps |= MeshProp.Tris;
    }

    public void WriteRing(PipeMeshRing ring, MeshProp? specificProps = null)
    {
        var props = specificProps ?? RingProps;
        if (props.Contains(MeshProp.Verts))
            WriteRingProp(ring, ring.Verts, MeshWriter.Verts);
        if (props.Contains(MeshProp.Norms))
            WriteRingProp(ring, ring.Norms, MeshWriter.Norms);
        if (props.Contains(MeshProp.UV1s))
            WriteRingProp(ring, ring.UV1s, MeshWriter.UV1s);
        UnwrittenMeshProps |= props;
    }

    /// <summary>Copies one of the ring's arrays into its slots of a writer list, growing the list to hold them.</summary>
    public void WriteRingProp<T>(PipeMeshRing ring, T[]? ringArray, List<T> list)
    {
        if (ring.Indexes is not { } indexes)
        {
            Log.Error("Ring.Indexes not assigned. Can not write.");
            return;
        }
        var last = indexes.Length == 0 ? -1 : indexes.Max();
        if (last >= 0 && list.Count < last + 1)
            list.AddRange(Enumerable.Repeat(default(T)!, last + 1 - list.Count));
        if (ringArray is null)
            return;
        for (var i = 0; i < RingVertsCount && i < ringArray.Length; i++)
        {
            if (i >= indexes.Length)
                Log.Error(string.Format("Ring.Indexes doesnt have enough assigned. Can not write vert #{0}", i));
            else if (indexes[i] < 0)
                Log.Error("ApplierIndex < 0");
            else
                list[indexes[i]] = ringArray[i];
        }
    }

    public void OnRingChanged(PipeMeshRing ring, MeshProp props)
    {
        WriteRing(ring, props);
        if (!ManualRewrite)
            WriteMesh();
    }

    /// <summary>Passes exactly the changed kinds of data to the target mesh.</summary>
    public void WriteMesh()
    {
        if (TargetMesh == null || UnwrittenMeshProps == 0)
            return;
        MeshWriter.Write(TargetMesh, UnwrittenMeshProps);
        UnwrittenMeshProps = 0;
    }
}
