/*
 * Holds a set of layers as 32 bits, where bit n stands for layer n. Named drops the -1 that
 * Layers.Find gives for an unknown name, since shifting by -1 would set bit 31.
 */
namespace Engine;

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>Names that no layer has are passed over.</summary>
    public static LayerMask Named(params string[] names) =>
        Of([.. names.Select(Layers.Find).Where(layer => layer >= 0)]);

    /// <summary>
    /// Compares with 0 rather than testing for a positive value, because bit 31 is the sign bit.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
