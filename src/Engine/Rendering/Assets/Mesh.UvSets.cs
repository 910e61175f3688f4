namespace Engine;

// A second set of texture coordinates, for generated meshes that carry two.
public sealed partial class Mesh
{
    [Designer]
    private Vector2[] _uvs1 = [];

    /// <summary>Texture coordinates of set 0 (<see cref="Uvs"/>) or set 1.</summary>
    public Vector2[] GetUvs(int set) =>
        set switch
        {
            0 => Uvs,
            1 => _uvs1,
            _ => throw new ArgumentOutOfRangeException(nameof(set)),
        };

    public void SetUvs(int set, Vector2[] uvs)
    {
        if (set == 0)
            Uvs = uvs;
        else if (set == 1)
            Change(ref _uvs1, uvs);
        else
            throw new ArgumentOutOfRangeException(nameof(set));
    }
}
