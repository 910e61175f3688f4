/*
 * Keeps vectors in a dictionary by exact name, colours included, where a later write to the same
 * name replaces the earlier one.
 */
namespace Engine;

/// <summary>Named values that override a material's on one renderer, without a material of its own.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Vector4> _values = [];

    public bool IsEmpty => _values.Count == 0;

    public void Clear() => _values.Clear();

    public bool TryGetVector(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    /// <summary>
    /// A missing name gives zero, which only TryGetVector tells from a stored zero.
    /// </summary>
    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public void SetColor(string name, Color color) => SetVector(name, color.ToVector4());

    internal void CopyFrom(PropertyBlock? source)
    {
        // Emptied first, so names that the source lacks do not linger and null leaves the block
        // empty.
        Clear();
        if (source is null)
            return;
        foreach (var (name, value) in source._values)
            _values[name] = value;
    }
}
