/*
 * Checks that an evented value announces its writes, filters equal ones only when checkEquals is
 * on, and ignores untyped writes of another type.
 */
namespace Nimbra.Tests;

public class EventedTypeTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void An_equal_write_is_announced_unless_equality_is_checked(bool checkEquals, int announced)
    {
        var calls = 0;
        var value = new EventedInt(3) { checkEquals = checkEquals }.AddCallback(() => calls++);
        value.Value = 3;
        value.Value = 3;
        Assert.Equal(announced, calls);

        // ForceSet announces even an equal value under checkEquals, while SilentSet stores the 9
        // without a call.
        value.ForceSet(3);
        value.SilentSet(9);
        Assert.Equal((announced + 1, 9), (calls, (int)value));
    }

    [Fact]
    public void Untyped_writes_take_only_the_exact_type()
    {
        var number = new EventedInt();
        // A long is not converted to int, and null is skipped even for a string, which could hold
        // it.
        number.SetObjectValue(5L);
        number.SetObjectValue(null);
        Assert.Equal(0, number.Value);
        number.SetObjectValue(5);
        Assert.Equal(5, number.GetObjectValue());

        var text = new EventedString("a");
        text.SetObjectValue(null);
        Assert.Equal("a", text.Value);
    }

    [Fact]
    public void A_checked_float_takes_a_second_nan_and_a_negative_zero_as_equal()
    {
        var calls = 0;
        var value = new EventedFloat(float.NaN) { checkEquals = true }.AddCallback(() => calls++);
        value.Value = float.NaN;
        value.Value = 0;
        value.Value = -0f;
        // Only NaN to 0 counts. Equality here follows float.Equals, not ==, by which NaN would
        // differ from itself.
        Assert.Equal(1, calls);
    }
}
