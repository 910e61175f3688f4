using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Turns one graphic's quads into triangles on the screen, faded by its groups and cut by its masks.</summary>
internal sealed class UiPainter
{
    private readonly List<UiVertex> _triangles = [];
    private readonly List<HalfPlane> _cuts = [];
    private Matrix3x2 _toScreen;
    private float _alpha;
    private Vector2 _min;
    private Vector2 _max;

    public GlyphAtlas Glyphs { get; } = new();
    public Texture Texture { get; set; } = null!;
    public ReadOnlySpan<UiVertex> Triangles => CollectionsMarshal.AsSpan(_triangles);
    public Rect Bounds => new(_min, _max - _min);

    /// <summary>Screen pixels per unit of the graphic, as it is scaled right now.</summary>
    public float Scale => new Vector2(_toScreen.M21, _toScreen.M22).Length();

    /// <summary>Screen pixels per unit of the canvas.</summary>
    public float CanvasScale { get; private set; }

    public void Begin(in UiElement element, ReadOnlySpan<HalfPlane> mask)
    {
        _triangles.Clear();
        _cuts.Clear();
        _cuts.AddRange(mask);
        (_toScreen, _alpha, CanvasScale) = (element.ToScreen, element.Alpha, element.CanvasScale);
        (_min, _max) = (new(float.MaxValue), new(float.MinValue));
    }

    /// <summary>Until popped, keeps only what lies from the point in the inward direction.</summary>
    public void PushCut(Vector2 inward, Vector2 point) => _cuts.Add(HalfPlane.Facing(inward, point, _toScreen));

    public void PopCut() => _cuts.RemoveAt(_cuts.Count - 1);

    /// <summary>The nearest height that falls between two rows of pixels, unless the graphic is turned or being scaled.</summary>
    public float SnapY(float y) =>
        _toScreen.M12 == 0 && Scalar.Approximately(_toScreen.M22, CanvasScale)
            ? (MathF.Round(y * _toScreen.M22 + _toScreen.M32) - _toScreen.M32) / _toScreen.M22
            : y;

    public void Quad(Rect rect, Rect uv, Color color)
    {
        if (rect.Size.X <= 0 || rect.Size.Y <= 0 || color.A <= 0)
            return;
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        Span<(Vector2, Vector2)> placed = stackalloc (Vector2, Vector2)[4];
        for (var i = 0; i < 4; i++)
            placed[i] = (rect.Min + rect.Size * corners[i], uv.Min + uv.Size * corners[i]);
        Polygon(placed, color);
    }

    /// <summary>A convex polygon of corners with their own texture coordinates, cut like a quad.</summary>
    public void Polygon(ReadOnlySpan<(Vector2 Position, Vector2 Uv)> corners, Color color)
    {
        if (corners.Length < 3 || color.A <= 0)
            return;
        var packed = Premultiply(color);
        Span<UiVertex> polygon = stackalloc UiVertex[corners.Length + 4 + _cuts.Count];
        Span<UiVertex> spare = stackalloc UiVertex[polygon.Length];
        var count = 0;
        foreach (var (position, uv) in corners)
            polygon[count++] = new(Vector2.Transform(position, _toScreen), uv, packed);
        foreach (var cut in _cuts)
        {
            count = cut.Cut(polygon[..count], spare);
            if (count < 3)
                return;
            var previous = polygon;
            polygon = spare;
            spare = previous;
        }
        AddFan(polygon[..count]);
    }

    private void AddFan(ReadOnlySpan<UiVertex> polygon)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            _triangles.Add(polygon[0]);
            _triangles.Add(polygon[i - 1]);
            _triangles.Add(polygon[i]);
        }
        foreach (var vertex in polygon)
            (_min, _max) = (Vector2.Min(_min, vertex.Position), Vector2.Max(_max, vertex.Position));
    }

    private uint Premultiply(Color color)
    {
        var alpha = Scalar.Clamp01(color.A * _alpha);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Packed;
    }
}
