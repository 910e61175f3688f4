namespace Engine;

/// <summary>Debug shapes. They are recorded for tools and tests, and never shown to a player.</summary>
public static class Gizmos
{
    public static Color Color
    {
        get => Sink.Color;
        set => Sink.Color = value;
    }

    /// <summary>The space that shapes are given in.</summary>
    public static Matrix4x4 Matrix
    {
        get => Sink.Matrix;
        set => Sink.Matrix = value;
    }

    /// <summary>The shapes of the latest frame in which any were drawn.</summary>
    public static IReadOnlyList<Gizmo> Recorded => Sink.Recorded;

    private static GizmoSink Sink => RenderSystem.Current.Gizmos;

    public static void DrawLine(Vector3 from, Vector3 to) => Record(GizmoShape.Line, from, to);

    public static void DrawWireSphere(Vector3 center, float radius) =>
        Record(GizmoShape.WireSphere, center, new Vector3(radius));

    public static void DrawWireCube(Vector3 center, Vector3 size) => Record(GizmoShape.WireCube, center, size);

    public static void DrawFrustum(Vector3 apex, float fieldOfView, float near, float far, float aspect) =>
        Record(GizmoShape.WireFrustum, apex, new Vector3(fieldOfView, near, far), aspect);

    /// <summary>A line in world space, whatever <see cref="Matrix"/> and <see cref="Color"/> are.</summary>
    public static void DrawDebugLine(Vector3 from, Vector3 to, Color color, float seconds = 0, bool depthTest = true) =>
        Sink.Record(
            new Gizmo(GizmoShape.Line, from, to, color, Matrix4x4.Identity, Seconds: seconds, DepthTest: depthTest)
        );

    private static void Record(GizmoShape shape, Vector3 position, Vector3 extent, float aspect = 1) =>
        Sink.Record(new Gizmo(shape, position, extent, Color, Matrix, aspect));
}
