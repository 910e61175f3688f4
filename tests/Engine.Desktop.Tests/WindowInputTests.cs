/*
 * Sends real mouse and key events from outside the process with xdotool and checks that the game
 * sees them. Xdotool returns once the tool has exited, and PlayUntil then draws, polls and steps
 * until the input shows up. A press and its release can thus both be waiting at the same poll, and
 * neither may be lost.
 */
using System.Diagnostics;
using Engine.UI;

namespace Engine.Desktop.Tests;

public sealed class WindowInputTests : WindowTest
{
    [DisplayFact]
    public void A_quick_click_lands_on_the_button_drawn_under_it_after_a_resize()
    {
        var canvas = Canvas.Create("Canvas", null, 0);
        // In the 600x440 window the button's centre is 60 left of and 40 below the top right
        // corner, at (540, 400) counted from the bottom left. In the first 400x300 window it would
        // be (340, 260), which the bounds below rule out.
        var face = canvas
            .Transform.AddRect("Button")
            .Pin(Alignment.TopRight, new Vector2(120, 80), new Vector2(-60, -40));
        face.SceneObject.Add(new Image { Color = Color.Red });
        var clicks = 0;
        face.SceneObject.Add<Button>().Clicked.AddListener(() => clicks++);

        Host.Resize(600, 440);
        Step(2);
        var picture = Host.Capture();
        var red = picture
            .GetPixels()
            .Index()
            .Where(pixel => pixel.Item == Color.Red)
            .Select(pixel => pixel.Index)
            .ToList();
        var (x, y) = (
            (int)red.Average(index => index % picture.Width),
            (int)red.Average(index => index / picture.Width)
        );
        Assert.Equal((600, 440), (picture.Width, picture.Height));
        Assert.True(x > 500 && y > 380, $"The button is drawn at {x}, {y}.");

        var corner = Raylib_cs.Raylib.GetWindowPosition();
        // Picture rows count up from the bottom but the desktop's count down from the top, so row
        // 399 becomes 40 below the window's top edge.
        Xdotool($"mousemove {corner.X + x} {corner.Y + picture.Height - 1 - y} click 1");

        PlayUntil(() => clicks > 0);
        Assert.Equal(1, clicks);
    }

    [DisplayFact]
    public void A_key_tapped_between_two_pictures_is_seen_and_Escape_does_not_close_the_window()
    {
        var corner = Raylib_cs.Raylib.GetWindowPosition();

        Xdotool($"mousemove {corner.X + 10} {corner.Y + 10} key Escape");

        PlayUntil(() => Input.WasPressed(Key.Escape));
        PlayUntil(() => Input.WasReleased(Key.Escape));
    }

    private void PlayUntil(Func<bool> condition) =>
        StepUntil(
            () =>
            {
                // Polling comes before the check, and StepUntil steps the world only after a
                // failed check, so input that has just arrived is tested before the next step.
                // PollEvents must stay true, or the window has been asked to close.
                Host.Draw();
                Assert.True(Host.PollEvents());
                return condition();
            },
            maxFrames: 300
        );

    private static void Xdotool(string arguments)
    {
        using var process = Process.Start("xdotool", arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
