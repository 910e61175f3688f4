using System.Runtime.InteropServices;
using System.Text;

namespace Engine.UI;

/// <summary>A text as measured letters, broken into lines. All lengths are ems, so the font size does not matter here.</summary>
internal sealed class TextBlock
{
    // A rectangle made exactly as wide as its text must not wrap it through a rounding error.
    private const float Tolerance = 0.01f;

    // Letters are spaced out for their outlines, which close in on the gap between two words from both sides.
    private const float WordSpacingFactor = 4;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly Stack<Color> _openTags = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool BreaksAWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, bool hasTags, float letterSpacing)
    {
        _letters.Clear();
        _openTags.Clear();
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (hasTags && ColorTags.TryReadOpening(text, out var color, out length))
                _openTags.Push(color);
            else if (text.StartsWith(ColorTags.Close) && _openTags.TryPop(out _))
                length = ColorTags.Close.Length;
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var spacing = Rune.IsWhiteSpace(rune) ? letterSpacing * WordSpacingFactor : letterSpacing;
                var advance = Rune.IsControl(rune) ? 0 : Typeface.Advance(rune.Value) + spacing;
                _letters.Add(new(rune, advance, _openTags.Count > 0 ? _openTags.Peek() : null));
            }
        }
    }

    public void Wrap(float maxWidth)
    {
        _lines.Clear();
        (Width, BreaksAWord) = (0, false);
        var start = 0;
        do start = AddLine(start, maxWidth + Tolerance);
        while (start < _letters.Count);
    }

    /// <summary>Returns where the next line starts.</summary>
    private int AddLine(int start, float maxWidth)
    {
        var line = new Line(start, start, 0);
        Line? beforeLastSpace = null;
        for (; line.End < _letters.Count; line = new(start, line.End + 1, line.Width + _letters[line.End].Advance))
        {
            var letter = _letters[line.End];
            if (letter.Rune.Value == '\n')
                return Add(line) + 1;
            if (letter.Rune.Value == ' ')
                beforeLastSpace = line;
            else if (line.Width + letter.Advance > maxWidth && line.End > start)
            {
                BreaksAWord |= beforeLastSpace is null;
                return beforeLastSpace is { } words ? Add(words) + 1 : Add(line);
            }
        }
        return Add(line);
    }

    private int Add(Line line)
    {
        _lines.Add(line);
        Width = MathF.Max(Width, line.Width);
        return line.End;
    }

    public readonly record struct Letter(Rune Rune, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
