/*
 * Gathers triangles of one texture along with the bounds of each graphic added, which the draw
 * list checks before letting a later graphic join an earlier batch.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Triangles that share a texture: one draw call.</summary>
public sealed class UiBatch
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<Rect> _covered = [];

    public Texture Texture { get; private set; } = null!;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    internal void Reset(Texture texture)
    {
        Texture = texture;
        _vertices.Clear();
        _covered.Clear();
    }

    internal void Add(ReadOnlySpan<UiVertex> triangles, Rect bounds)
    {
        _vertices.AddRange(triangles);
        _covered.Add(bounds);
    }

    /// <summary>
    /// Tests each rectangle rather than their union, so the gap between two graphics does not count
    /// as covered.
    /// </summary>
    internal bool Overlaps(Rect bounds)
    {
        foreach (var covered in _covered)
            if (covered.Overlaps(bounds))
                return true;
        return false;
    }
}
