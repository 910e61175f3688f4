namespace Engine.UI;

/// <summary>A world's UI: lays out its canvases, and hands the mouse and the keyboard to their controls.</summary>
internal sealed class UiSystem(InputSystem input) : IKeyboardFilter
{
    private readonly UiPicture _picture = new();
    private readonly MouseRouter _mouse = new();
    private readonly Queue<Pointer> _abandoned = [];
    private bool _isFresh;

    public List<Canvas> Canvases { get; } = [];
    public List<KeyBinding> KeyBindings { get; } = [];
    public List<Transform> HeldControls { get; } = [];

    /// <summary>The text input that has the keyboard.</summary>
    public TextInput? Focus { get; set; }

    // One picture serves a whole frame's input, and a frame without input needs none.
    private UiPicture Picture => _isFresh ? _picture : Refresh();

    /// <summary>Takes this frame's input events and delivers those that are for the UI.</summary>
    public void BeginFrame()
    {
        _isFresh = false;
        while (_abandoned.TryDequeue(out var pointer))
            pointer.Release(click: false);

        input.BeginFrame(this);
        for (var i = KeyBindings.Count - 1; i >= 0; i = Math.Min(i, KeyBindings.Count) - 1)
            KeyBindings[i].Follow(input, this);

        var isOnScreen = Screen.SafeArea.Contains(input.MousePosition);
        var hit = isOnScreen ? Picture.GraphicAt(input.MousePosition)?.Transform : null;
        if (input.Touch?.Phase == TouchPhase.Began)
            Focus = null;
        _mouse.Route(input, hit);
    }

    public void LayOut()
    {
        foreach (var canvas in Canvases)
        {
            if (canvas.Root != canvas)
                continue;
            canvas.FitToScreen();
            LayoutGroup.Rebuild(canvas.Transform);
        }
    }

    public UiPicture Refresh()
    {
        _picture.Collect(Canvases);
        _isFresh = true;
        return _picture;
    }

    public bool KeysReach(Transform control) => Focus is null && Picture.Locate(control, out _) >= 0;

    /// <summary>Ends a press with the next frame's input, since the handlers must not run while their object is being switched off.</summary>
    public void ReleaseLater(Pointer pointer) => _abandoned.Enqueue(pointer);

    public bool TakeKey(Key key)
    {
        if (key == Key.Escape)
            Focus = null;
        if (Focus is not null)
        {
            RepeatKey(key);
            return true;
        }

        var isBound = false;
        (KeyBinding? Binding, int Index, Vector2 Point) topmost = (null, -1, default);
        foreach (var binding in KeyBindings)
        {
            if (!binding.Binds(key))
                continue;
            isBound = true;
            var index = Picture.Locate(binding.Transform, out var point);
            if (index > topmost.Index)
                topmost = (binding, index, point);
        }
        topmost.Binding?.Press(topmost.Point);
        return isBound;
    }

    public void RepeatKey(Key key) =>
        Handlers.Send(Focus?.Transform, key, static (TextInput field, Key pressed) => field.Edit(pressed));

    public void Type(int codePoint) =>
        Handlers.Send(Focus?.Transform, codePoint, static (TextInput field, int typed) => field.Insert(typed));
}
