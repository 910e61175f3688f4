/*
 * Checks the value components that sit on a scene object: the order of their events, the toggle,
 * the slider that stores a fraction of its range, the chasers that move towards a target over
 * time, and the random sources. Each test adds its components to the lazily made Host. Time passes
 * either through direct DoUpdate calls with a chosen step or through StepSeconds, which runs the
 * world.
 */
namespace Nimbra.Tests;

public class ValueComponentTests : WorldTest
{
    private SceneObject Host => field ??= new("values");

    [Fact]
    public void A_write_raises_the_typed_event_with_the_value_after_the_channel_and_before_the_after_event()
    {
        List<string> heard = [];
        var number = Host.Add(new MonoInt());
        number.OnGivingValueChanged = index => heard.Add($"giver {index}");
        number.OnValueChanged += () => heard.Add("code");
        number.OnDataChanged = mask => heard.Add($"channel {mask}");
        number.OnValue!.AddListener(value => heard.Add($"typed {value}"));
        number.OnAfterValueChanged!.AddListener(() => heard.Add("after"));

        number.Value = 2;
        number.Value = 2;
        Assert.Equal(["giver 0", "code", "channel -1", "typed 2", "after"], heard.Take(5));
        // Five receivers hear each of the two writes, so writing an equal value is not filtered
        // out.
        Assert.Equal(10, heard.Count);
    }

    [Fact]
    public void A_toggle_flips_and_announces_each_time()
    {
        var flag = Host.Add(new MonoBool());
        var heard = 0;
        flag.OnValueChanged += () => heard++;
        flag.Toggle();
        Assert.Equal(1, flag.GetGivingValue(0));
        flag.Toggle();
        Assert.Equal((false, 2), (flag.Value, heard));
    }

    /// <summary>
    /// The fraction is (written - a) / (b - a), held between 0 and 1. For 12 in the reversed range
    /// 20 to 10 it is -8 / -10 = 0.8, and reading gives 20 - 0.8 * 10 = 12. Writing 30 to the range
    /// 10 to 20 would give 2, so it stops at 1 and reads 20. A range of no width gives 0 and reads
    /// its one value.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 15, 0.5, 15)]
    [InlineData(10, 20, 30, 1, 20)]
    [InlineData(20, 10, 12, 0.8, 12)]
    [InlineData(5, 5, 7, 0, 5)]
    public void A_slider_keeps_the_fraction_of_what_is_written(
        float a,
        float b,
        float written,
        float fraction,
        float read
    )
    {
        var slider = Host.Add(new MonoSlider { range = new(a, b) });
        List<float> heard = [];
        slider.OnValue!.AddListener(heard.Add);
        slider.Value = written;
        Assert.Equal(fraction, slider.Slider, 5);
        Assert.Equal(read, slider.Value, 5);
        Assert.Equal(read, Assert.Single(heard), 5);
    }

    [Fact]
    public void A_slider_clamps_a_fraction_and_follows_a_new_range()
    {
        var slider = Host.Add(new MonoSlider { range = new(10, 20) });
        slider.Slider = 2;
        Assert.Equal((1f, 20f), (slider.Slider, slider.Value));
        slider.Slider = 0.5f;
        // The fraction survives a change of range and the value does not: 0.5 meant 15 before and
        // means 50 now.
        slider.Range = new(0, 100);
        Assert.Equal(50, slider.Value);
    }

    [Fact]
    public void A_chaser_steps_toward_its_target_each_frame_and_then_falls_silent()
    {
        var chaser = Host.Add(new MonoChaseFloat { targetValue = 1, chaseSpeed = 2 });
        var still = Host.Add(new MonoChaseFloat { targetValue = 1, chaseSpeed = 0 });
        var slider = Host.Add(
            new MonoChaseSlider
            {
                range = new(0, 10),
                targetSlider = 1,
                chaseSpeed = 2,
            }
        );
        List<float> heard = [];
        chaser.OnValue!.AddListener(heard.Add);

        // Each call may move by chaseSpeed * 0.25 = 0.5, so two calls reach the target of 1. The
        // third has nothing left to move and raises no event.
        chaser.DoUpdate(0.25f, UpdateType.Normal, false);
        chaser.DoUpdate(0.25f, UpdateType.Normal, false);
        chaser.DoUpdate(0.25f, UpdateType.Normal, false);
        Assert.Equal([0.5f, 1f], heard);

        // A speed of 0 keeps the chaser at its start. The chasing slider moves its fraction, which
        // reaches 1 within the second and so reads 10 in the range 0 to 10.
        StepSeconds(1);
        Assert.Equal((0f, 10f), (still.Value, slider.Value));
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void Random_components_stay_within_their_numbers()
    {
        var values = Host.Add(new MonoRandomValue());
        var numbers = Host.Add(new MonoRandomNumbers { randomValues = [3, 4] });
        for (var i = 0; i < 50; i++)
        {
            Assert.InRange(values.RandomFloat(), 0, 1);
            Assert.InRange(values.RandomInt(), 0, 1);
            Assert.Contains(numbers.RandomFloat(), new[] { 3f, 4f });
        }
        // With no numbers to choose from, the answer is 0 and not an exception.
        Assert.Equal(0, Host.Add(new MonoRandomNumbers()).RandomFloat());
    }
}
