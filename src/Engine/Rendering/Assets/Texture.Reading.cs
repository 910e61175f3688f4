namespace Engine;

// Pixels copied in from the active render target.
public partial class Texture
{
    /// <summary>
    /// Copies a rectangle of <see cref="RenderTexture.Active"/> into this texture at (destX, destY). Parts of the
    /// rectangle outside either are left out. Without an active target, or a window, nothing changes.
    /// </summary>
    public void ReadPixels(RectInt source, int destX, int destY)
    {
        if (RenderTexture.Active is not { } active || RenderSystem.Current.Device is not { } device)
            return;
        var picture = new Texture(active.Width, active.Height);
        device.ReadBack(active, picture);
        // The part of the rectangle that lies in both pictures.
        var left = Math.Max(0, Math.Max(-source.X, -destX));
        var bottom = Math.Max(0, Math.Max(-source.Y, -destY));
        var right = Math.Min(source.Width, Math.Min(active.Width - source.X, Width - destX));
        var top = Math.Min(source.Height, Math.Min(active.Height - source.Y, Height - destY));
        for (var y = bottom; right > left && y < top; y++)
        {
            var from = ((source.Y + y) * active.Width + source.X + left) * BytesPerPixel;
            var to = ((destY + y) * Width + destX + left) * BytesPerPixel;
            picture.RawPixels.Slice(from, (right - left) * BytesPerPixel).CopyTo(Pixels[to..]);
        }
        OpaqueIfRgb();
        picture.DestroyNow();
    }
}
