namespace Engine;

/// <summary>
/// Meshes asked to be drawn in this frame alone, without a scene object of their own. Each stands on a hidden renderer
/// in no scene, reused from frame to frame, so that the prepare step culls and batches it like any other.
/// </summary>
internal sealed class ImmediateDraws
{
    private readonly List<MeshRenderer> _renderers = [];
    private int _count;
    private int _frame = -1;

    /// <summary>Those asked for in the current frame.</summary>
    public ReadOnlySpan<MeshRenderer> Current =>
        _frame == Time.Frame ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_renderers)[.._count] : [];

    public void Add(Mesh mesh, in Matrix4x4 matrix, Material material, int layer)
    {
        if (!Matrix4x4.Decompose(matrix, out var scale, out var rotation, out var position) || !position.IsAllFinite)
        {
            Log.Error($"Refused to draw '{mesh.Name}': its matrix is no placement.", mesh);
            return;
        }
        if (_frame != Time.Frame)
            (_frame, _count) = (Time.Frame, 0);
        if (_count == _renderers.Count)
            _renderers.Add(new SceneObject("Immediate", new Transform()).Add(new MeshRenderer()));
        var renderer = _renderers[_count++];
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.SceneObject.Layer = layer;
        renderer.Transform.LocalScale = scale;
        renderer.Transform.LocalRotation = rotation;
        renderer.Transform.LocalPosition = position;
    }
}
