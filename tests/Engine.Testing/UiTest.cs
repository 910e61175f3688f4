using Engine.UI;

namespace Engine.Testing;

/// <summary>A test that works the keyboard and the mouse as a player does. Each action takes its own frames.</summary>
public abstract class UiTest : WorldTest
{
    protected void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            Input.Post(inputEvent);
        Step();
    }

    protected void Tap(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    protected void PressAt(Vector2 point) => Send(InputEvent.MouseMove(point), InputEvent.MouseDown());

    protected void ClickAt(Vector2 point)
    {
        PressAt(point);
        Send(InputEvent.MouseUp());
    }

    /// <summary>Fails if the player could not reach the control.</summary>
    protected void Click(Component control)
    {
        Assert.True(UiProbe.TryLocate(control, out var point), $"{control} is hidden or covered.");
        ClickAt(point);
    }

    protected void Type(string text) => Send([.. text.EnumerateRunes().Select(rune => InputEvent.Text(rune.Value))]);
}
