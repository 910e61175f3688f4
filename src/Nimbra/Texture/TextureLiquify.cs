namespace Nimbra;

/// <summary>
/// Twirls a <see cref="TextureWriter"/>'s colours: inside a circle each pixel takes the colour found at its place turned
/// about the centre, most at the centre and not at all at the rim.
/// </summary>
public sealed class TextureLiquify
{
    /// <summary>From a pixel's corner to its centre.</summary>
    public const float Half = 0.5f;

    private Color[,]? _cached_twirlColors;

    public TextureWriter? Writer { get; set; }

    /// <summary>Blends the source pixel with its neighbours instead of taking the nearest.</summary>
    public bool ColorBlending { get; set; }

    /// <summary>Twirls the circle of <paramref name="r"/> pixels round (x0, y0) by up to <paramref name="twirl0"/> degrees.</summary>
    public void Twirl(int x0, int y0, int r, float twirl0)
    {
        if (twirl0 == 0 || !AssertWriter())
            return;
        var writer = Writer!;
        if (!BoundRadius(ref r, writer))
            return;
        var side = 2 * r + 1;
        var area = new RectInt(x0 - r, y0 - r, side, side);
        if (area.X >= writer.width || area.X + side <= 0 || area.Y >= writer.height || area.Y + side <= 0)
            return;
        var src = GetAndCacheColors(area, ref _cached_twirlColors);
        var rr = (float)r * r;
        for (var i = 0; i < side; i++)
        for (var j = 0; j < side; j++)
        {
            var (x, y) = (area.X + i, area.Y + j);
            if ((uint)x >= writer.width || (uint)y >= writer.height)
                continue;
            var v = new Vector2(i + Half - r, j + Half - r);
            var d2 = v.LengthSquared();
            if (d2 >= rr)
                continue;
            var q = Rotate(v, (1 - d2 / rr) * twirl0) + new Vector2(r);
            if (ColorBlending)
                writer.SetColorSilenced(x, y, Blend(src, q, side));
            else if (Nearest(q, side) is { } cell)
                writer.SetColorSilenced(x, y, src[cell.X, cell.Y]);
        }
        writer.DirtyAdd(area, clamped: true);
    }

    /// <summary>As <see cref="Twirl"/>, with the centre and radius as shares of the texture's size.</summary>
    public void TwirlNormalized(float x0, float y0, float r, float twirl0)
    {
        if (!AssertWriter())
            return;
        var (w, h) = (Writer!.width, Writer.height);
        Twirl((int)MathF.Floor(w * x0), (int)MathF.Floor(h * y0), (int)MathF.Floor((w + h) * r * 0.5f), twirl0);
    }

    public bool AssertWriter()
    {
        if (Writer is not null)
            return true;
        Log.Error("TextureLiquify has no TextureWriter");
        return false;
    }

    // The area and its copy grow with the square of the radius: a negative one has no area, and one far wider than
    // the texture outgrew the memory. A radius as long as the texture's longer side already reaches across it.
    private static bool BoundRadius(ref int r, TextureWriter writer)
    {
        var most = Math.Max(writer.width, writer.height);
        if (r < 0)
            Log.Warning($"A twirl of a radius of {r} pixels has no area; nothing was twirled.");
        else if (r > most)
            Log.Warning($"A twirl of a radius of {r} pixels is wider than its texture; it was twirled with {most}.");
        r = Math.Min(r, most);
        return r >= 0;
    }

    /// <summary>The area's colours with the border repeated, into the cached grid while its size fits.</summary>
    public Color[,] GetAndCacheColors(RectInt area, ref Color[,]? cached)
    {
        if (cached is null || cached.GetLength(0) != area.Width || cached.GetLength(1) != area.Height)
            cached = new Color[area.Width, area.Height];
        return Writer!.GetColors2DClamped(area, cached);
    }

    // Counterclockwise.
    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static Vector2Int? Nearest(Vector2 q, int side)
    {
        var (x, y) = ((int)MathF.Round(q.X), (int)MathF.Round(q.Y));
        return (uint)x < side && (uint)y < side ? new Vector2Int(x, y) : null;
    }

    // The cell under the source place, with the neighbours towards which the place leans, each by how far it leans.
    private static Color Blend(Color[,] src, Vector2 q, int side)
    {
        var (fx, fy) = ((int)MathF.Floor(q.X), (int)MathF.Floor(q.Y));
        var color = src[fx, fy];
        var total = 1f;
        var (ex, ey) = (q.X - fx - Half, q.Y - fy - Half);
        Add(ex > 0, fx + 1, fy, 2 * ex);
        Add(ey > 0, fx, fy + 1, 2 * ey);
        Add(ex < 0, fx - 1, fy, -2 * ex);
        Add(ey < 0, fx, fy - 1, -2 * ey);
        return color * (1 / total);

        void Add(bool leans, int x, int y, float weight)
        {
            if (!leans || (uint)x >= side || (uint)y >= side)
                return;
            color += src[x, y] * weight;
            total += weight;
        }
    }
}
