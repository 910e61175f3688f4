/*
 * Checks how a window too large for the screen is shrunk and centred. The two theories call
 * FitScreen directly with plain numbers, so they need no display; the last test opens a real
 * window and waits for its size to settle. A null result means that the asked size stands.
 */
namespace Engine.Desktop.Tests;

public sealed class ScreenFitTests : WorldTest
{
    /// <summary>
    /// The smaller of the two screen-to-window ratios scales both sides: 2048x600 on 1280x720 gives
    /// 0.625, so 1280x375, and half of the 345 left over is 172.5, cut to 172. In the 1280x721 row
    /// the width is 1278.2 before rounding, so the left edge is 0.89, cut to 0; a corner taken from
    /// the rounded 1278 would be 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720, 1280, 720, 0, 0)]
    [InlineData(1280, 1440, 1280, 720, 640, 720, 320, 0)]
    [InlineData(2048, 600, 1280, 720, 1280, 375, 0, 172)]
    [InlineData(1280, 721, 1280, 720, 1278, 720, 0, 0)]
    public void A_window_larger_than_the_screen_keeps_its_shape_in_the_middle(
        int width,
        int height,
        int screenWidth,
        int screenHeight,
        int fittedWidth,
        int fittedHeight,
        int left,
        int top
    )
    {
        var (size, corner) = NativeWindow.FitScreen(new(width, height), new(screenWidth, screenHeight))!.Value;

        Assert.Equal((fittedWidth, fittedHeight, left, top), (size.X, size.Y, (int)corner.X, (int)corner.Y));
    }

    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(320, 240, 1280, 720)]
    [InlineData(1920, 1080, 0, 0)]
    public void A_window_that_fits_or_a_screen_of_no_known_size_leaves_the_window_as_it_is(
        int width,
        int height,
        int screenWidth,
        int screenHeight
    ) => Assert.Null(NativeWindow.FitScreen(new(width, height), new(screenWidth, screenHeight)));

    [DisplayFact]
    public void A_size_asked_for_that_is_larger_than_the_screen_opens_as_large_as_fits_with_one_line()
    {
        // The display of the tests is 1280x720.
        using var host = TestWindow.Open(World, new(1920, 1080));

        // The window system may tell the new size a picture or two late.
        StepUntil(
            () =>
            {
                host.DrawEmpty();
                host.PollEvents();
                return Screen.Width == 1280 && Screen.Height == 720;
            },
            maxFrames: 60
        );
        Assert.Single(Logged, entry => entry.Text.Contains("1920x1080 is larger than the screen of 1280x720"));
    }
}
