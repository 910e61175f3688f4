namespace Engine.Desktop;

/// <summary>Something drawn over all cameras, such as the UI.</summary>
internal interface IOverlay : IDisposable
{
    /// <summary>Called with the window bound, depth test and culling off, and blending set for premultiplied alpha.</summary>
    void Draw(GpuDevice gpu, int width, int height);
}
