/*
 * Steps a small UI scene and checks what a frame rate counter and an image toggle show.
 */
using Engine.UI;

namespace Orvane.Tests;

public sealed class ComponentTests : UiTest
{
    [Fact]
    public void Frame_rate_is_shown_while_game_time_stands_still()
    {
        FPSCounter counter = new SceneObject("Counter").Add<FPSCounter>();
        // Game time stands still from here, so the counter can fill its label only by measuring
        // unscaled time.
        Time.Scale = 0;
        StepSeconds(1.1f);

        Assert.Equal("60.00FPS", counter.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void Click_flips_the_picture_and_reports_the_new_state()
    {
        List<bool> reported = [];
        (Sprite on, Sprite off) = (Sprite.Paint("On", 4, 4, _ => { }), Sprite.Paint("Off", 4, 4, _ => { }));
        SceneObject host = Canvas.Create("Canvas").Transform.AddRect("Toggle").Stretch().SceneObject;
        Image image = host.Add<Image>();
        Button button = host.Add<Button>();
        host.Add(
            new SwapImageToggle
            {
                onImage = on,
                offImage = off,
                onValueChanged = reported.Add,
            }
        );
        // The toggle sets its picture during this step. It begins in the on state, which is why
        // the first click reports false.
        Step();
        Assert.Same(on, image.Sprite);

        Click(button);
        Assert.Same(off, image.Sprite);
        Assert.Equal([false], reported);
    }
}
