namespace Nimbra;

/// <summary>Flag tests of <see cref="MeshProp"/>.</summary>
public static class MeshPropExt
{
    public static readonly MeshProp[] AllProps = Enum.GetValues<MeshProp>();

    /// <summary>Whether the two share a buffer.</summary>
    public static bool Contains(this MeshProp prop, MeshProp prop2) => (prop & prop2) != 0;
}
