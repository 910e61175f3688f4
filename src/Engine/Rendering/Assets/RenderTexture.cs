namespace Engine;

/// <summary>A texture that a camera draws into. Its picture lives on the GPU until it is read back.</summary>
public sealed partial class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>The bits of its depth buffer.</summary>
    public int DepthBits { get; init; } = 24;

    /// <summary>Copies the picture into a new plain texture, which is transparent when there is no window.</summary>
    public Texture ReadBack()
    {
        var copy = new Texture(Width, Height) { Name = Name };
        RenderSystem.Current.Device?.ReadBack(this, copy);
        return copy;
    }
}
