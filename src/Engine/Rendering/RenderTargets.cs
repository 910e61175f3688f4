namespace Engine;

/// <summary>A world's temporary render targets, and the active one.</summary>
internal sealed class RenderTargets
{
    // Enough for a few sizes in turn; beyond that the oldest go, so that a run of sizes does not pile up GPU memory.
    private const int KeptFree = 4;

    private readonly HashSet<RenderTexture> _lent = [];
    private readonly List<RenderTexture> _free = [];

    public RenderTexture? Active { get; set; }

    public int Lent => _lent.Count;

    public RenderTexture Lend(int width, int height, int depthBits)
    {
        var index = _free.FindIndex(t => t.Width == width && t.Height == height && t.DepthBits == depthBits);
        RenderTexture texture;
        if (index >= 0)
        {
            texture = _free[index];
            _free.RemoveAt(index);
        }
        else
            texture = new RenderTexture(width, height)
            {
                Name = "Temporary",
                DepthBits = depthBits,
                Filter = TextureFilter.Smooth,
            };
        _lent.Add(texture);
        return texture;
    }

    public void Return(RenderTexture texture)
    {
        if (!_lent.Remove(texture))
            return;
        if (Active == texture)
            Active = null;
        _free.Add(texture);
        if (_free.Count > KeptFree)
        {
            _free[0].DestroyNow();
            _free.RemoveAt(0);
        }
    }
}
