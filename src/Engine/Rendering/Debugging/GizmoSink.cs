namespace Engine;

/// <summary>Keeps the debug shapes of the latest frame in which any were drawn.</summary>
internal sealed class GizmoSink
{
    private readonly List<Gizmo> _recorded = [];
    private int _frame;

    public Color Color { get; set; } = Color.White;
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;
    public IReadOnlyList<Gizmo> Recorded => _recorded;

    public void Record(in Gizmo gizmo)
    {
        if (_frame != Time.Frame)
            _recorded.Clear();
        _frame = Time.Frame;
        _recorded.Add(gizmo);
    }
}
