/*
 * Keeps an edited string and a caret index into it. The Text setter, Insert and Edit all change
 * the string through Replace, which places the caret and then raises Changed. Focus is one
 * reference shared through World.Current.Ui, so an input that takes it displaces the previous
 * holder. OnLateUpdate copies the text and the blinking caret to the label each frame.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Engine.UI;

/// <summary>A line of text that the player can edit. While it has the focus it takes every key but Escape.</summary>
public sealed class TextInput : Behaviour, IPointerDownHandler
{
    private const float BlinkSeconds = 1;

    [Designer]
    private string _text = "";

    /// <summary>In UTF-16 units, and never inside a surrogate pair.</summary>
    private int _caret;
    private float _blinkTime;

    [field: Designer]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is neither text nor focus.</summary>
    [field: Designer]
    public Graphic? Placeholder { get; set; }

    /// <summary>The length beyond which typing adds nothing.</summary>
    [field: Designer]
    public int MaxLength { get; set; } = 64;

    [field: Designer]
    public bool FocusOnEnable { get; set; }

    [field: Designer]
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    [field: Designer]
    public Signal<string> Submitted { get; } = new();

    [AllowNull]
    public string Text
    {
        get => _text;
        // Null becomes empty text, the caret goes to the end, and MaxLength is not applied.
        set => Replace(0, _text.Length, value ?? "");
    }

    public bool HasFocus => ReferenceEquals(World.Current.Ui.Focus, this);

    public void Focus()
    {
        if (IsActiveAndEnabled)
            World.Current.Ui.Focus = this;
        MoveCaret(_text.Length);
    }

    public void OnPointerDown(PointerData pointer)
    {
        if (!CanvasGroup.AllowsInteraction(Transform))
            return;
        Focus();
        var letters = Label.CaretNear(Label.RectTransform.ScreenToLocal(pointer.Position));
        // The label counts whole runes but the caret counts UTF-16 units: two letters into a text
        // that starts with a one-unit and a two-unit rune give 1 + 2 = 3.
        MoveCaret(_text.EnumerateRunes().Take(letters).Sum(rune => rune.Utf16SequenceLength));
    }

    /// <summary>Whether typing can put the character into a field: it is no control, and the typeface draws it.</summary>
    public static bool Takes(Rune rune) => !Rune.IsControl(rune) && Typeface.Has(rune.Value);

    internal void Insert(int codePoint)
    {
        // TryCreate refuses lone surrogates and values out of range. A rune outside the basic
        // plane needs two free units under MaxLength.
        if (
            Rune.TryCreate(codePoint, out var rune)
            && Takes(rune)
            && _text.Length + rune.Utf16SequenceLength <= MaxLength
        )
            Replace(_caret, _caret, rune.ToString());
    }

    internal void Edit(Key key)
    {
        // The UTF-16 lengths of the runes beside the caret. At either end of the text the length
        // is 0, so Backspace, Delete and the arrows change nothing there.
        Rune.DecodeLastFromUtf16(_text.AsSpan(0, _caret), out _, out var before);
        Rune.DecodeFromUtf16(_text.AsSpan(_caret), out _, out var after);
        switch (key)
        {
            case Key.Backspace:
                Replace(_caret - before, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, _caret + after, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? _caret - before : _caret + after);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Enter when CanvasGroup.AllowsInteraction(Transform):
                // Focus is released before the signal, so a handler that calls Focus again keeps
                // it.
                World.Current.Ui.Focus = null;
                Submitted.Invoke(_text);
                break;
        }
    }

    protected override void OnEnable()
    {
        if (FocusOnEnable)
            Focus();
    }

    protected override void OnDisable()
    {
        // Another input may hold the focus by now, and must not lose it.
        if (HasFocus)
            World.Current.Ui.Focus = null;
    }

    protected override void OnLateUpdate()
    {
        _blinkTime = (_blinkTime + Time.UnscaledDelta) % BlinkSeconds;
        if (Placeholder != null)
            Placeholder.Enabled = _text.Length == 0 && !HasFocus;
        if (Label == null)
            return;
        (Label.Text, Label.ReadsTags, Label.Wraps) = (_text, false, false);
        // The caret shows in the first half of each blink period. MoveCaret restarts the period,
        // so it stays visible during typing.
        Label.Caret = HasFocus && _blinkTime < BlinkSeconds / 2 ? LettersBeforeCaret() : null;
    }

    private int LettersBeforeCaret()
    {
        var count = 0;
        foreach (var _ in _text.AsSpan(0, _caret).EnumerateRunes())
            count++;
        return count;
    }

    private void MoveCaret(int index) => (_caret, _blinkTime) = (index, 0);

    private void Replace(int start, int end, string insertion)
    {
        var previous = _text;
        _text = string.Concat(_text.AsSpan(0, start), insertion, _text.AsSpan(end));
        // The caret must fit the new text before handlers run, as they may edit it again.
        // Replacing text with equal text still moves the caret but raises nothing.
        MoveCaret(start + insertion.Length);
        if (_text != previous)
            Changed.Invoke(_text);
    }
}
