/*
 * Records where the transform has been and draws those points as a camera-facing strip. Each late
 * update drops expired points from the front of the list and may append one, so points stay in
 * order of age. Submit then rewrites one lazily created mesh of fixed size, two vertices to a
 * rung, using the age of each point for width, colour and texture coordinate.
 */
namespace Engine;

/// <summary>A ribbon that follows its transform, faces the camera, and narrows and fades towards its tail.</summary>
public sealed class Trail : Renderer
{
    /// <summary>
    /// Also fixes the mesh at 96 vertices and 47 segments.
    /// </summary>
    private const int MaxPoints = 48;

    private readonly List<(Vector3 Position, float Time)> _points = new(MaxPoints);
    private Mesh? _ribbon;

    public Trail() => CastsShadows = ReceivesShadows = false;

    /// <summary>The seconds that a point of the trail lasts.</summary>
    [field: Designer]
    public float Lifetime { get; set; } = 0.35f;

    [field: Designer]
    public float StartWidth { get; set; } = 0.25f;

    [field: Designer]
    public float EndWidth { get; set; }

    [field: Designer]
    public Color StartColor { get; set; } = Color.White;

    [field: Designer]
    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>How far the transform must move before another point is laid.</summary>
    [field: Designer]
    public float PointSpacing { get; set; } = 0.1f;

    [field: Designer]
    public bool Emitting { get; set; } = true;

    public int PointCount => _points.Count;

    public override Bounds Bounds
    {
        get
        {
            // Starting from the transform gives a valid box even when there are no points.
            var (min, max) = (Transform.Position, Transform.Position);
            foreach (var (position, _) in _points)
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            return new Bounds((min + max) / 2, max - min + new Vector3(Math.Max(StartWidth, EndWidth)));
        }
    }

    private protected override Material DefaultMaterial => RenderSystem.Current.Ribbon;

    /// <summary>Forgets the trail so far; call it after a teleport.</summary>
    public void Clear() => _points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    /// <summary>
    /// The trail creates the ribbon mesh itself, so it must also destroy it.
    /// </summary>
    protected override void OnDestroy() => _ribbon?.Destroy();

    protected override void OnLateUpdate()
    {
        var now = Time.Elapsed;
        // The oldest point is at index 0, so the loop can stop at the first one still young
        // enough. A full list gives up its oldest point to leave room for the next.
        while (_points.Count > 0 && (now - _points[0].Time >= Lifetime || _points.Count == MaxPoints))
            _points.RemoveAt(0);
        var position = Transform.Position;
        if (Emitting && (_points.Count == 0 || Vector3.Distance(_points[^1].Position, position) >= PointSpacing))
            _points.Add((position, now));
    }

    internal override void Submit(DrawList list)
    {
        // A single point has no direction to build a strip along.
        if (_points.Count < 2)
            return;
        _ribbon ??= CreateRibbon();
        // The rungs turn towards the eye, so every one is rebuilt at each Submit.
        for (var i = 0; i < MaxPoints; i++)
            PlaceRung(_ribbon, i, list.ViewPosition);
        _ribbon.MarkChanged();
        // The vertices are already in world space, hence the identity matrix.
        list.Add(this, _ribbon, [new DrawInstance(Matrix4x4.Identity, Color.White)]);
    }

    // Spare rungs pile up on the newest point, where their triangles have no area, so the mesh never changes size.
    private void PlaceRung(Mesh ribbon, int rung, Vector3 eye)
    {
        var index = Math.Min(rung, _points.Count - 1);
        var (position, time) = _points[index];
        // The direction runs between the neighbouring points, clamped at the ends: with three
        // points, the first uses point 1 minus point 0, and the middle one point 2 minus point 0.
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var age = Scalar.Clamp01((Time.Elapsed - time) / Lifetime);
        // Each side gets half the width. At age 0.5, widths of 0.25 and 0 blend to 0.125, so each
        // vertex lies 0.0625 from the centre.
        var across = Vector3.Cross(along, eye - position).Normalized * Scalar.Lerp(StartWidth, EndWidth, age) / 2;
        var (left, right) = (2 * rung, 2 * rung + 1);
        (ribbon.Vertices[left], ribbon.Vertices[right]) = (position - across, position + across);
        (ribbon.Uvs[left], ribbon.Uvs[right]) = (new Vector2(age, 0), new Vector2(age, 1));
        ribbon.Colors[left] = ribbon.Colors[right] = Color.Lerp(StartColor, EndColor, age);
    }

    private static Mesh CreateRibbon()
    {
        // Two triangles join a rung to the next; adding 2 * i shifts them along, so segment 1 uses
        // 2, 3, 5 and 2, 5, 4.
        int[] segment = [0, 1, 3, 0, 3, 2];
        return new Mesh
        {
            Name = "Trail",
            Vertices = new Vector3[2 * MaxPoints],
            Colors = new Color32[2 * MaxPoints],
            Uvs = new Vector2[2 * MaxPoints],
            Triangles =
            [
                .. Enumerable.Range(0, MaxPoints - 1).SelectMany(i => segment.Select(corner => 2 * i + corner)),
            ],
        };
    }
}
