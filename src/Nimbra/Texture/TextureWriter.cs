namespace Nimbra;

/// <summary>
/// A texture's colours on the CPU, with the smallest rectangle that covers the edits, so that a write uploads only that.
/// </summary>
public sealed partial class TextureWriter
{
    public readonly int width;
    public readonly int height;

    // A negative width: nothing is dirty.
    private RectInt _dirtyRect = Clean;

    public TextureWriter(int w, int h)
    {
        (width, height) = (w, h);
        colors = new Color[w * h];
    }

    private static RectInt Clean => new(0, 0, -1, -1);

    /// <summary>Row by row from the bottom: pixel (x, y) is element x + y × width.</summary>
    public Color[] colors { get; set; }

    public RectInt DirtyRect => _dirtyRect;

    public Color this[int i]
    {
        get => colors[i];
        set
        {
            colors[i] = value;
            DirtyAdd(i);
        }
    }

    public Color this[int x, int y]
    {
        get => colors[x + y * width];
        set
        {
            colors[x + y * width] = value;
            DirtyAdd(x, y);
        }
    }

    /// <summary>Takes a copy of the texture's pixels; one of another size is refused. What is dirty stays so.</summary>
    public void Read(Texture tex)
    {
        if (tex.Width != width || tex.Height != height)
        {
            Log.Error("Mismatch size", tex);
            return;
        }
        colors = tex.GetPixels();
    }

    public void SetColorSilenced(int x, int y, Color color) => colors[x + y * width] = color;

    public void DirtyAdd(int x, int y) => DirtyAdd(new RectInt(x, y, 1, 1), clamped: false);

    public void DirtyAdd(Vector2Int p) => DirtyAdd(p.X, p.Y);

    public void DirtyAdd(int i) => DirtyAdd(i % width, i / width);

    /// <param name="clamped">Cuts the area to the texture first.</param>
    public void DirtyAdd(RectInt area, bool clamped)
    {
        if (clamped)
            area = ClampToTexture(area);
        _dirtyRect = IsDirty() ? _dirtyRect.Encapsulate(area) : area;
    }

    public void DirtyNone() => _dirtyRect = Clean;

    public void DirtyAll() => _dirtyRect = new RectInt(0, 0, width, height);

    public bool IsDirty() => _dirtyRect.Width >= 0;

    public bool IsDirtyAll() => _dirtyRect.Width >= width && _dirtyRect.Height >= height;

    /// <summary>Uploads what is dirty, a block or the whole, and leaves nothing dirty. The caller applies the texture.</summary>
    public void Write(Texture tex)
    {
        if (!IsDirty())
            return;
        var r = _dirtyRect;
        if (r.Width < width || r.Height < height)
            tex.SetPixels(r.X, r.Y, r.Width, r.Height, GetColors1D(r));
        else
            tex.SetPixels(colors);
        DirtyNone();
    }

    public void WriteAll(Texture tex)
    {
        DirtyAll();
        Write(tex);
    }

    // Position into [0, size], and the size cut to what remains to the right and above.
    private RectInt ClampToTexture(RectInt area)
    {
        var x = Math.Clamp(area.X, 0, width);
        var y = Math.Clamp(area.Y, 0, height);
        var right = Math.Clamp(area.X + area.Width, x, width);
        var top = Math.Clamp(area.Y + area.Height, y, height);
        return new RectInt(x, y, right - x, top - y);
    }
}
