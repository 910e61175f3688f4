/*
 * Feeds the game random input, one weighted act at a time. The constructor turns a table of acts
 * and weights into a flat list, from which Act picks one, runs it and steps a frame. Choices come
 * from the random source handed in, and most acts leave a line in the diary. Keys and mouse
 * buttons may stay down from one act to the next, so a caller who wants clean input, such as the
 * pilot, must call LetGo first.
 */
using Engine.UI;

namespace Playtest;

/// <summary>Does one random thing after another to the game, with no regard for what is on the screen.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// Space stands twice among the 15 entries, so it is picked twice as often as any other key
    /// here.
    /// </summary>
    private static readonly Key[] GameKeys =
    [
        .. new[] { Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right },
        .. new[] { Key.Space, Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Escape, Key.Enter },
    ];
    /// <summary>
    /// Enum values come sorted, so the slice drops the lowest one.
    /// </summary>
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// These are ints because the last code point does not fit in a char.
    /// </summary>
    private static readonly int[] CodePoints = ['a', 'Z', '7', ' ', '<', '>', '{', '\\', '\n', 'é', '語', 0x1F600];
    /// <summary>
    /// Three zeros in five keep ads working most of the time: a rate is 0 in 60% of picks, and both
    /// rates are in 36%.
    /// </summary>
    private static readonly float[] FailureRates = [0, 0, 0, 0.3f, 1];

    private readonly GameSession _session;
    private readonly RandomSource _random;
    private readonly Diary _diary;
    private readonly Action[] _acts;

    public Monkey(GameSession session, RandomSource random, Diary diary)
    {
        (_session, _random, _diary) = (session, random, diary);
        (int Weight, Action Act)[] repertoire =
        [
            (12, ClickButton),
            (4, ClickAnywhere),
            (3, Drag),
            (1, FlipMouseButton),
            (1, TurnWheel),
            (6, TapKey),
            (6, FlipKey),
            (1, Hammer),
            (1, Type),
            (1, Resize),
            (1, Minimise),
            (1, ChangeAdLuck),
            (6, Wait),
            (1, SitThrough),
        ];
        // Each act is repeated by its weight, so an even pick becomes a weighted one: the list has
        // 45 entries, 12 of them ClickButton, which gives it about 27% of the turns.
        _acts = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    /// <summary>
    /// Reaches 20 beyond each edge, so some points miss the screen.
    /// </summary>
    private Vector2 AnyPoint => new(_random.Range(-20f, Screen.Width + 20), _random.Range(-20f, Screen.Height + 20));
    private Key AnyKey => _random.Pick(_random.Chance(0.85f) ? GameKeys : AllKeys);

    /// <summary>One act, which takes at least a frame.</summary>
    public void Act()
    {
        // The step afterwards lets the game see input that was only posted, and moves time on even
        // when the act did nothing.
        _random.Pick(_acts)();
        _session.Step();
    }

    /// <summary>
    /// Posts a release for every mouse button, held or not, because the monkey keeps no record of
    /// which are down. No frame is stepped here, so the releases wait for the caller's next step.
    /// </summary>
    public void LetGo()
    {
        _session.Keys.ReleaseAll();
        foreach (var button in Enum.GetValues<MouseButton>())
            Input.Post(InputEvent.MouseUp(button));
    }

    private void ClickButton()
    {
        // An open dialog gets most of the clicks, unless an ad is showing. The remaining 20% go to
        // any button in the scenes, covered or not.
        var buttons =
            Menus.OpenDialog is { } dialog && _session.Services.Ads.Showing is null && _random.Chance(0.8f)
                ? dialog.GetComponentsInChildren<Button>().ToArray()
                : Scenes.FindAll<Button>();
        // Buttons that cannot be located are passed over. The same one may be drawn again, so
        // after eight misses the act gives up without a click.
        for (var attempt = 0; attempt < 8 && buttons.Length > 0; attempt++)
        {
            var button = _random.Pick(buttons);
            if (!UiProbe.TryLocate(button, out var point))
                continue;
            Click(point, $"'{button.SceneObject.Name}'");
            return;
        }
    }

    private void ClickAnywhere() => Click(AnyPoint, "the screen");

    private void Click(Vector2 point, string what)
    {
        var clicks = _random.Chance(0.7f) ? 1 : _random.Range(2, 4);
        _diary.Note($"{clicks} x click on {what} at {point:F0}");
        Input.Post(InputEvent.MouseMove(point));
        for (; clicks > 0; clicks--)
        {
            // With no frames between them, both halves of a click and both clicks of a pair arrive in one frame.
            Input.Post(InputEvent.MouseDown());
            Idle(_random.Range(0, 3));
            Input.Post(InputEvent.MouseUp());
            Idle(_random.Chance(0.3f) ? 0 : _random.Range(1, 12));
        }
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        _diary.Note($"drag from {from:F0} to {to:F0}");
        _session.Drag(from, to, _random.Range(1, 30));
    }

    /// <summary>
    /// Does not pair its events: a button may go down twice, or up without having been down.
    /// </summary>
    private void FlipMouseButton()
    {
        var (button, isDown) = (_random.Pick(Enum.GetValues<MouseButton>()), _random.Chance(0.5f));
        _diary.Note($"mouse {button} {(isDown ? "down" : "up")}");
        Input.Post(isDown ? InputEvent.MouseDown(button) : InputEvent.MouseUp(button));
    }

    private void TurnWheel()
    {
        _diary.Note("wheel");
        Input.Post(InputEvent.MouseMove(AnyPoint));
        Input.Post(InputEvent.Wheel(_random.InsideUnitCircle * 10));
    }

    /// <summary>
    /// Ends with the key up even if FlipKey had left it held. With no idle frames, the press and
    /// the release fall in the same frame.
    /// </summary>
    private void TapKey()
    {
        var key = AnyKey;
        _diary.Note($"tap {key}");
        _session.Keys.Set(key, true);
        Idle(_random.Range(0, 8));
        _session.Keys.Set(key, false);
    }

    private void FlipKey()
    {
        var key = AnyKey;
        _session.Keys.Set(key, !_session.Keys.IsHeld(key));
        _diary.Note($"{key} {(_session.Keys.IsHeld(key) ? "down" : "up")}");
    }

    // Presses in frame after frame are what meets the one frame in which two things happen at once.
    private void Hammer()
    {
        var key = _random.Pick([Key.Escape, Key.Escape, Key.Space, Key.Digit1, Key.Digit2, Key.Digit3]);
        var clicksToo = _random.Chance(0.5f);
        _diary.Note($"hammering {key}{(clicksToo ? " and the mouse" : "")}");
        for (var frames = _random.Range(10, 150); frames > 0; frames--)
        {
            // Flipping gives a press every second frame. After an odd count the key ends opposite
            // to how it began: 11 frames from up leave it down.
            _session.Keys.Set(key, !_session.Keys.IsHeld(key));
            // The count falls to 1, which is odd, so the last mouse event is always a release.
            if (clicksToo)
                Input.Post(frames % 2 == 0 ? InputEvent.MouseDown() : InputEvent.MouseUp());
            _session.Step();
        }
    }

    private void Type()
    {
        _diary.Note("typing");
        // Without a field that can be located, the text is sent all the same, to whatever has the
        // focus.
        if (Scenes.Find<TextInput>() is { } field && UiProbe.TryLocate(field, out var point))
            _session.ClickAt(point);
        for (var left = _random.Range(1, 20); left > 0; left--)
            Input.Post(
                _random.Chance(0.3f) ? InputEvent.KeyRepeat(Key.Backspace) : InputEvent.Text(_random.Pick(CodePoints))
            );
    }

    private void Resize()
    {
        // Starts at the window's minimum size, as smaller ones are not meant to occur.
        var size = new Vector2Int(
            _random.Range(Engine.Desktop.WindowOptions.MinWidth, 2561),
            _random.Range(Engine.Desktop.WindowOptions.MinHeight, 1441)
        );
        _diary.Note($"resize to {size}");
        if (_session.Window is { } window)
            window.Resize(size.X, size.Y);
        else
            _session.World.ScreenSize = size;
    }

    private void Minimise()
    {
        // One time in ten the absence is extreme: from an hour backwards to 200,000 s, which is
        // over two days.
        var away = TimeSpan.FromSeconds(_random.Chance(0.9f) ? _random.Range(0, 90) : _random.Range(-3600, 200_000));
        _diary.Note($"minimised for {away}");
        _session.Minimise(away);
    }

    private void ChangeAdLuck()
    {
        // Both rates hold until this act is picked again.
        var ads = _session.Services.Ads;
        (ads.LoadFailureRate, ads.DisplayFailureRate) = (_random.Pick(FailureRates), _random.Pick(FailureRates));
        _diary.Note($"{ads.LoadFailureRate:P0} of ads fail to load, {ads.DisplayFailureRate:P0} to show");
    }

    private void Wait() => Idle(_random.Range(1, 40));

    // A rewarded card pays only those who leave it alone.
    private void SitThrough() => _session.StepSeconds(_session.Services.Ads.Showing is null ? 1 : 6);

    private void Idle(int frames)
    {
        for (; frames > 0; frames--)
            _session.Step();
    }
}
