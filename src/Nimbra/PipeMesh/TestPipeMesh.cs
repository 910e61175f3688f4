namespace Nimbra;

/// <summary>Shows a live pipe along designer-edited points, which it can jiggle and grow as the frames go by.</summary>
public sealed class TestPipeMesh : Behaviour
{
    [Designer]
    public PipeMeshConfig config = new();

    [Designer]
    public RawPipePath rawPath = new();

    /// <summary>Copy the raw points into the pipe and write the mesh every frame.</summary>
    [Designer]
    public bool autoRefresh;

    /// <summary>Randomise every this many frames; 0 randomises on frame 0 alone.</summary>
    [Designer]
    public int randomizeFrameInterval = 10;

    /// <summary>The chance for each randomisation to append a point instead of jiggling.</summary>
    [Designer]
    public float addPointChance = 0.001f;

    [Designer]
    public int maxPointsChangePerFrame = 5;

    private const float NewPointRadius = 0.2f;
    private const float NewPointStep = 1.5f;
    private const float Jiggle = 0.015f;
    private const float RadiusJiggle = 0.01f;
    private const float MinRadius = 0.05f;

    private MeshFilter? _mf;

    public Mesh? Mesh { get; private set; }
    public PipePath? Path { get; private set; }
    public PipeMesh? PipeMesh { get; private set; }

    public MeshFilter? MF => this.AutoGetAndCache(ref _mf, includeInactive: true);

    protected override void OnEnable() => Setup();

    protected override void OnDisable() => CleanUp();

    protected override void OnUpdate()
    {
        var isDue = randomizeFrameInterval == 0 ? Time.Frame == 0 : Time.Frame % randomizeFrameInterval == 0;
        if (isDue)
            Randomize();
        if (!autoRefresh)
            return;
        ProfilerUtils.BeginSample("TESTPIPEMESH_REFRESH");
        Refresh();
        ProfilerUtils.EndSample();
        ProfilerUtils.BeginSample("TESTPIPEMESH_WRITEMESH");
        PipeMesh?.WriteMesh();
        ProfilerUtils.EndSample();
    }

    public void Setup()
    {
        CleanUp();
        Mesh = new Mesh { Name = "TestPipeMesh" };
        if (MF is { } mf)
            mf.SharedMesh = Mesh;
        Path = new PipePath();
        Path.AppendPoints(rawPath.points);
        PipeMesh = new PipeMesh { TargetMesh = Mesh };
        PipeMesh.Setup(config, Path);
    }

    public void CleanUp()
    {
        if (Mesh != null)
            Mesh.DestroyNow();
        PipeMesh?.CleanUp();
        (Mesh, Path, PipeMesh) = (null, null, null);
    }

    /// <summary>Copies the raw points silently, then recomputes and announces each point that changed, in order.</summary>
    public void Refresh()
    {
        if (Path is null)
            return;
        for (var i = 0; i < Math.Min(rawPath.points.Count, Path.PointsCount); i++)
        {
            var (raw, point) = (rawPath.points[i], Path.GetPoint(i));
            point.IsMassModifying = true;
            if (raw.position.IsNear(point.Pos) && raw.radius == point.Radius)
            {
                point.IsMassModifying = false;
                continue;
            }
            if (!raw.position.IsNear(point.Pos))
                point.Pos = raw.position;
            if (raw.radius != point.Radius)
                point.Radius = raw.radius;
            point.IsMassModifying = false;
            point.RecalculateDists();
            point.RecalculateDirs();
            point.InvokeChanged((PipePoint.ChangeFlags)(-1));
        }
    }

    /// <summary>Appends a point one and a half units on along the last step.</summary>
    public void AddPoint()
    {
        if (Path is null)
            return;
        var added = new RawPipePoint { radius = NewPointRadius };
        var points = rawPath.points;
        if (points.Count > 0)
        {
            var (last, before) = (points[^1], points[^(Math.Min(2, points.Count))]);
            var step = Vector3.One;
            if (!ReferenceEquals(last, before))
                step =
                    (last.position - before.position).Normalized is var way && way != Vector3.Zero ? way : Vector3.One;
            added.position = last.position + NewPointStep * step;
        }
        points.Add(added);
        Path.AppendPoint(added);
    }

    public void Randomize()
    {
        if (Rng.Value <= addPointChance)
        {
            AddPoint();
            return;
        }
        var count = Rng.Source.Range(0, Path?.PointsCount ?? 0);
        // An empty path shuffles to nothing.
        foreach (var point in (rawPath.points.RandomShuffle() ?? []).Take(Math.Min(maxPointsChangePerFrame, count)))
        {
            point.position += Rng.InsideUnitSphere * Jiggle;
            point.radius = MathF.Max(point.radius + (Rng.Value - 0.5f) * RadiusJiggle, MinRadius);
        }
    }

    /// <summary>Each point's up and direction, and the line from the point before, in the component's space.</summary>
    public void DrawGizmos()
    {
        if (Path is null)
            return;
        Gizmos.Matrix = Transform.LocalToWorld;
        PipePoint? previous = null;
        foreach (var point in Path)
        {
            Gizmos.Color = ColorUtils.lightGreen.WithAlpha(0.5f);
            Gizmos.DrawLine(point.Pos, point.Pos + point.Up * point.Radius);
            Gizmos.Color = ColorUtils.lightRed.WithAlpha(0.5f);
            var start = point.Pos + 0.1f * point.Radius * point.Up;
            Gizmos.DrawLine(start, start + point.Dir * point.Radius);
            Gizmos.Color = ColorUtils.niceBlue.WithAlpha(0.5f);
            if (previous is not null)
                Gizmos.DrawLine(previous.Pos, point.Pos);
            previous = point;
        }
    }
}
