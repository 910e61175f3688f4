/*
 * Checks how key events are shared out between buttons, the joystick, text inputs and the general
 * Input state. Tests send events to the world and then look at Clicks, at the stick's direction or
 * at what Input still reports. AddStick builds a joystick centred at (200, 200), with JoystickKeys
 * on the same object.
 */
using Engine.UI;
using static Engine.InputEvent;

namespace Engine.Tests;

public sealed class KeyboardTests : CanvasTest
{
    [Fact]
    public void A_key_holds_its_button_clicks_it_once_and_is_not_seen_again()
    {
        List<bool> holds = [];
        var jump = AddButton(Root, "Jump", keys: Key.Space);
        jump.ClickOnPress = true;
        jump.Held.AddListener(holds.Add);

        Send(KeyDown(Key.Space), KeyDown(Key.F));
        Assert.Equal(["Jump"], Clicks);
        // The button has used up Space, so game code reading Input must not react to it as well,
        // while the unclaimed F passes through.
        Assert.False(Input.WasPressed(Key.Space));
        Assert.True(Input.WasPressed(Key.F));

        Send(KeyRepeat(Key.Space));
        Assert.Equal([true], holds);
        Send(KeyUp(Key.Space));
        Assert.Equal([true, false], holds);
        Assert.Equal(["Jump"], Clicks);
    }

    [Fact]
    public void Escape_reaches_only_the_top_dialog()
    {
        AddButton(Root, "Pause", keys: Key.Escape);
        var dialog = AddCover();
        // This listener runs after the one AddButton registered, so the click is recorded first.
        // Destroying at once uncovers Pause for the next Escape.
        AddButton(dialog, "Close", 500, 500, Key.Escape).Clicked.AddListener(dialog.SceneObject.DestroyNow);
        var withoutCloseButton = AddCover();

        Tap(Key.Escape);
        // The upper cover has no button for Escape, yet it still keeps the key from the dialog
        // below.
        Assert.Empty(Clicks);

        withoutCloseButton.SceneObject.Active = false;
        Tap(Key.Escape);
        Tap(Key.Escape);
        Assert.Equal(["Close", "Pause"], Clicks);
    }

    [Fact]
    public void Losing_focus_lets_go_of_a_button_without_clicking_it()
    {
        var button = AddButton(Root, "Boost", keys: Key.Digit1);
        Send(KeyDown(Key.Digit1));

        // The key is never released here, so the loss of focus alone has to end the press.
        World.SetFocused(false);
        Step();

        Assert.Equal(ButtonState.Normal, button.State);
        Assert.Empty(Clicks);
    }

    [Theory]
    [InlineData(0, 1, Key.W)]
    [InlineData(-1, 0, Key.Left)]
    [InlineData(0.7071f, -0.7071f, Key.D, Key.Down)]
    [InlineData(0, 0, Key.A, Key.D)]
    public void Keys_pull_the_stick_all_the_way(float x, float y, params Key[] keys)
    {
        // An uneven window size gives the canvas a fractional scale, where rounding errors could
        // creep into the direction.
        World.ScreenSize = new(1111, 777);
        var stick = AddStick();

        Send([.. keys.Select(KeyDown)]);
        Near.Equal(new Vector2(x, y), stick.Direction);
        // Near allows a small error, but an idle axis has to be exactly zero. Opposite keys such
        // as A and D cancel out to the same.
        Assert.Equal((x == 0, y == 0), (stick.Horizontal == 0, stick.Vertical == 0));

        Send([.. keys.Select(KeyUp)]);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_covered_stick_lets_go_and_its_keys_do_nothing_until_it_is_uncovered()
    {
        var stick = AddStick();
        Send(KeyDown(Key.W));

        var cover = AddCover();
        // Both changes happen under the cover: W is let go and D goes down. Once uncovered, the
        // stick follows D without a new press and has forgotten W.
        Send(KeyDown(Key.D), KeyUp(Key.W));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(Input.IsHeld(Key.D));

        cover.SceneObject.Active = false;
        Step();
        Assert.Equal(Vector2.UnitX, stick.Direction);
    }

    [Fact]
    public void The_mouse_pulls_the_stick_part_of_the_way_and_keeps_it_from_the_keys()
    {
        var stick = AddStick();
        stick.DeadZone = 0.2f;

        // Full deflection is 50 units, so 5 units off centre is 0.1 and falls inside the dead
        // zone. At 25 units the direction is 0.5, so the dead zone is not subtracted from larger
        // pulls.
        PressAt(new(205, 200));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Send(MouseMove(new(225, 200)));
        Tap(Key.W);

        Near.Equal(new Vector2(0.5f, 0), stick.Direction);
        Near.Equal(new Vector2(25, 0), stick.Handle.AnchoredPosition);
    }

    [Fact]
    public void A_text_input_takes_the_keyboard_and_edits_at_its_caret()
    {
        var stick = AddStick();
        var box = AddImage(Root, 600, 0, 400, 60).SceneObject;
        var input = box.Add(
            new TextInput { Label = box.Transform.AddRect("Text").Stretch().SceneObject.Add<Label>(), MaxLength = 6 }
        );
        string? submitted = null;
        input.Submitted.AddListener(text => submitted = text);
        // Nothing has focus yet, so this text must not turn up in the result.
        Type("lost");

        Click(input);
        // The tab and the Han character are dropped, leaving four letters. Left puts the caret
        // before b, Backspace removes a, and only 1, 2 and 3 fit before the limit of six is
        // reached.
        Type("Жé\t漢ab");
        Send(KeyDown(Key.Left));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Tap(Key.Backspace);
        Type("12345");
        Tap(Key.Enter);

        Assert.Equal("Жé123b", submitted);
        Assert.False(input.HasFocus);
    }

    private Joystick AddStick()
    {
        var area = AddImage(Root, 0, 0, 400, 400).SceneObject;
        var background = area.Transform.AddRect("Background");
        var stick = area.Add(new Joystick { Background = background, Handle = background.AddRect("Handle") });
        area.Add<JoystickKeys>();
        Step();
        return stick;
    }
}
