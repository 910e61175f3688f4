/*
 * Feeds FramePacer made-up clock times and checks how many world frames it asks for, against a
 * world that runs at 60 frames a second. FramesDue is called with rising times since it remembers
 * the last one; the last test instead moves its own clock by what WaitAfterPicture returns.
 */
namespace Engine.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer _pacer = new();

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_world_keeps_real_time_at_any_picture_rate(double rate)
    {
        // A hundred seconds of pictures should give about 6000 frames.
        var frames = Enumerable
            .Range(1, (int)(rate * 100))
            .Sum(picture => _pacer.FramesDue(TimeSpan.FromSeconds(picture / rate)));

        Assert.InRange(frames, 5998, 6001);
    }

    [Fact]
    public void Jitter_at_sixty_hertz_does_not_alternate_between_no_frames_and_two()
    {
        for (var phase = 0.0; phase < 1; phase += 0.05)
        {
            var pacer = new FramePacer();
            // Odd pictures come a fifth of a frame late, so gaps alternate between 1.2 and 0.8
            // frames.
            var due = Enumerable
                .Range(0, 200)
                .Select(picture => pacer.FramesDue(TimeSpan.FromSeconds((picture + phase + picture % 2 * 0.2) / 60)))
                .ToList();

            Assert.Equal([1], due.Skip(2).Distinct());
        }
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        // Ten seconds would be 600 frames, but 5 are due and the rest are dropped.
        Assert.Equal(5, _pacer.FramesDue(TimeSpan.FromSeconds(10)));
        Assert.Equal(1, _pacer.FramesDue(TimeSpan.FromSeconds(10 + 1.0 / 60)));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    [InlineData(6)]
    public void The_world_keeps_real_time_when_each_picture_is_slow_to_draw(double seconds)
    {
        var drawing = TimeSpan.FromSeconds(seconds);
        // Passing the drawing time lifts that cap: 6.003 seconds a picture needs about 360 frames.
        var frames = Enumerable
            .Range(1, 20)
            .Sum(picture => _pacer.FramesDue(drawing * picture + TimeSpan.FromMilliseconds(3) * picture, drawing));

        Assert.InRange(frames / (20 * (seconds + 0.003)), 59.9, 60.1);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(240, 60)]
    [InlineData(-1, 60)]
    public void Sleeping_holds_the_target_rate(int target, int expected)
    {
        var (now, pictures) = (TimeSpan.Zero, 0);
        for (; now.TotalSeconds < 0.999; pictures++)
        {
            now += TimeSpan.FromMilliseconds(3);
            now += _pacer.WaitAfterPicture(now, target);
        }

        Assert.Equal(expected, pictures);
    }
}
