using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>The whole UI as a few batches of triangles, back to front. Rebuilding it reuses all of its memory.</summary>
public sealed partial class UiDrawList
{
    private readonly UiPainter _painter = new();
    private readonly List<UiBatch> _batches = [];
    private int _count;

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    internal GlyphAtlas Glyphs => _painter.Glyphs;

    internal void Build()
    {
        var picture = World.Current.Ui.Refresh();
        Paint(picture);
        if (!_painter.Glyphs.IsFull)
            return;

        // Most of a full atlas is left over from other screens and window sizes. If not, it is too small.
        _painter.Glyphs.Clear();
        Paint(picture);
        while (_painter.Glyphs.IsFull && _painter.Glyphs.TryGrow())
            Paint(picture);
    }

    private void Paint(UiPicture picture)
    {
        _count = 0;
        var screen = Screen.SafeArea;
        foreach (ref readonly var element in picture.Elements)
        {
            var graphic = element.Graphic;
            if (element.Alpha * graphic.Alpha <= 0)
                continue;
            _painter.Begin(element, picture.MaskOf(element));
            graphic.Draw(_painter, graphic.RectTransform.Rect);
            if (!_painter.Triangles.IsEmpty && _painter.Bounds.Overlaps(screen))
                BatchFor(_painter.Texture, _painter.Bounds).Add(_painter.Triangles, _painter.Bounds);
        }
    }

    // A graphic may be drawn ahead of its turn as long as it passes nothing that it overlaps.
    private UiBatch BatchFor(Texture texture, Rect bounds)
    {
        UiBatch? earliest = null;
        for (var i = _count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_batches[i].Texture, texture))
                earliest = _batches[i];
            if (_batches[i].Overlaps(bounds))
                break;
        }
        if (earliest is not null)
            return earliest;

        if (_count == _batches.Count)
            _batches.Add(new());
        _batches[_count].Reset(texture);
        return _batches[_count++];
    }
}
