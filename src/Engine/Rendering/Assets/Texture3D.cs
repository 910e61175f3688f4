namespace Engine;

/// <summary>
/// A block of voxels with one byte each, kept on the CPU. It is read smoothly between voxels and clamped at its faces,
/// and has no mipmaps.
/// </summary>
public sealed class Texture3D : Asset
{
    [Designer]
    private byte[] _voxels;

    public Texture3D(int width, int height, int depth)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        (Width, Height, Depth) = (width, height, depth);
        _voxels = new byte[checked(width * height * depth)];
    }

    [field: Designer]
    public int Width { get; private set; }

    [field: Designer]
    public int Height { get; private set; }

    [field: Designer]
    public int Depth { get; private set; }

    public TextureFilter Filter => TextureFilter.Smooth;
    public TextureWrap Wrap => TextureWrap.Clamp;

    /// <summary>Grows with every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Voxel (x, y, z) is element x + width × (y + height × z).</summary>
    public Span<byte> Voxels => _voxels;

    /// <summary>A copy of the voxels.</summary>
    public byte[] GetPixels() => [.. _voxels];

    public void SetPixels(ReadOnlySpan<byte> voxels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(voxels.Length, _voxels.Length);
        voxels.CopyTo(_voxels);
    }

    /// <summary>Coordinates outside the block are clamped to its faces.</summary>
    public byte GetVoxel(int x, int y, int z) =>
        _voxels[Index(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1), Math.Clamp(z, 0, Depth - 1))];

    /// <summary>Coordinates outside the block are ignored.</summary>
    public void SetVoxel(int x, int y, int z, byte value)
    {
        if ((uint)x < Width && (uint)y < Height && (uint)z < Depth)
            _voxels[Index(x, y, z)] = value;
    }

    /// <summary>Hands the changes to whatever draws with it.</summary>
    public void Apply() => Version++;

    private int Index(int x, int y, int z) => x + Width * (y + Height * z);
}
