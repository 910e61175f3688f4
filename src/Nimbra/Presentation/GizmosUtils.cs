namespace Nimbra;

/// <summary>Debug drawings made of the engine's plain shapes.</summary>
public static class GizmosUtils
{
    /// <summary>A hatched rectangle in the plane z = 0.</summary>
    public static void DrawCrossedRect(Vector2 from, Vector2 to, float spacing = 5, float offset = 0)
    {
        foreach (var line in DrawingGenerator.GenerateCrossedRectLines(from, to, spacing, offset))
            Gizmos.DrawLine(line.From.XY0, line.To.XY0);
    }

    /// <summary>A cone of rings that narrows towards the tip.</summary>
    public static void DrawArrow(Vector3 from, Vector3 to, float size, int rings)
    {
        using var atTip = new Matrix(
            Matrix4x4.FromPose(to, Quaternion.FromTo(Vector3.Up, to - from), Vector3.One) * Gizmos.Matrix
        );
        for (int i = 0; i < rings; i++)
        {
            float progress = (float)i / rings;
            float beyondTip = (rings == 1 ? 0.5f : progress - 1) * Vector3.Distance(from, to);
            using var flattened = new Matrix(
                Matrix4x4.FromPose(Vector3.Up * beyondTip, Quaternion.Identity, new(1, 0, 1)) * Gizmos.Matrix
            );
            Gizmos.DrawWireSphere(Vector3.Zero, (1 - progress) * size);
        }
    }

    /// <summary>Sets the space of debug drawings until it is disposed.</summary>
    public readonly struct Matrix : IDisposable
    {
        private readonly Matrix4x4 oldMT = Gizmos.Matrix;

        public Matrix(Matrix4x4 matrix) => Gizmos.Matrix = matrix;

        public void Dispose() => Gizmos.Matrix = oldMT;
    }
}
