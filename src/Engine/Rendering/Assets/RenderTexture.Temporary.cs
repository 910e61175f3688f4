namespace Engine;

// Targets lent for a moment, and the one that reading pixels and blits work on.
public sealed partial class RenderTexture
{
    /// <summary>The largest side of a temporary target.</summary>
    public const int MaxTemporarySize = 2048;

    /// <summary>What <see cref="Texture.ReadPixels"/> reads from. Callers that set it put the previous one back.</summary>
    public static RenderTexture? Active
    {
        get => RenderSystem.Current.Targets.Active;
        set => RenderSystem.Current.Targets.Active = value;
    }

    /// <summary>Temporary targets lent and not yet released.</summary>
    public static int TemporaryCount => RenderSystem.Current.Targets.Lent;

    /// <summary>A target to draw into for a moment, smooth between pixels, kept for reuse once released.</summary>
    /// <exception cref="ArgumentOutOfRangeException">For a side below 1 or above <see cref="MaxTemporarySize"/>.</exception>
    public static RenderTexture GetTemporary(int width, int height, int depthBits = 16)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, MaxTemporarySize);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, MaxTemporarySize);
        return RenderSystem.Current.Targets.Lend(width, height, depthBits);
    }

    /// <summary>Gives a temporary target back. Releasing one that was not lent, or twice, does nothing.</summary>
    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture is not null)
            RenderSystem.Current.Targets.Return(texture);
    }
}
