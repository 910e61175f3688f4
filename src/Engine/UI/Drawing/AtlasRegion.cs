namespace Engine.UI;

/// <summary>A rectangle of a texture, in pixels from its lower left.</summary>
internal readonly record struct AtlasRegion(Texture Texture, Rect Pixels)
{
    public Rect Uv
    {
        get
        {
            var size = new Vector2(Texture.Width, Texture.Height);
            return new(Pixels.Min / size, Pixels.Size / size);
        }
    }
}
