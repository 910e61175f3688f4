/*
 * Feeds raw key and mouse events to the input system and checks what a game would read from it
 * frame by frame. Send makes the events visible to the very next check, and each Step moves on one
 * frame. Events that would hide one another within a frame are spread over later frames.
 */
using static Engine.InputEvent;

namespace Engine.Tests;

public sealed class InputTests : UiTest
{
    [Fact]
    public void Taps_shorter_than_a_frame_are_each_seen_pressed_and_then_released()
    {
        Send(KeyDown(Key.F), KeyUp(Key.F), KeyDown(Key.F), KeyUp(Key.F));

        var seen = "";
        // The state is read before each Step, so the first mark belongs to the frame in which the
        // events arrived. Two taps take four frames, one change in each.
        for (var frame = 0; frame < 5; frame++, Step())
            seen +=
                Input.WasPressed(Key.F) && Input.IsHeld(Key.F) ? 'v'
                : Input.WasReleased(Key.F) ? '^'
                : '.';
        Assert.Equal("v^v^.", seen);
    }

    [Fact]
    public void The_mouse_is_touch_zero_and_begins_where_it_was_pressed()
    {
        Send(MouseMove(new(10, 10)), MouseDown(), MouseMove(new(12, 10)), MouseMove(new(15, 20)));
        // Moves made after the press wait for the next frame, where both are merged into one
        // delta: (15, 20) - (10, 10) = (5, 10).
        Assert.Equal(new Touch(0, TouchPhase.Began, new(10, 10), default), Input.GetTouch(0));
        Step();
        Assert.Equal(new Touch(0, TouchPhase.Moved, new(15, 20), new(5, 10)), Input.GetTouch(0));
        Step();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);
        Send(MouseUp());
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Losing_focus_releases_what_is_held()
    {
        Send(KeyDown(Key.W), MouseDown());

        World.SetFocused(false);
        Step();

        Assert.True(Input.WasReleased(Key.W));
        Assert.False(Input.IsMouseHeld());
        // Losing focus ends the touch as Canceled, where lifting the button gives Ended.
        Assert.Equal(TouchPhase.Canceled, Input.GetTouch(0).Phase);
    }
}
