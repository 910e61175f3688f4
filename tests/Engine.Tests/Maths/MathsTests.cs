/*
 * Checks the maths types against values that can be worked out by hand, with no world running. The
 * cases lean towards inputs where the usual formulas break down: opposite directions, zero
 * vectors, straight up or down, angles beyond a circle and empty ranges.
 */
namespace Engine.Tests;

public sealed class MathsTests
{
    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_in_a_left_handed_space()
    {
        // A quarter turn about up takes forward to right, which fixes the handedness.
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // The innermost rotation acts first, so this turns by 30 about Z, then 10 about X, then 20
        // about Y.
        var inTurn =
            Quaternion.AngleAxis(20, Vector3.Up)
            * (Quaternion.AngleAxis(10, Vector3.Right) * (Quaternion.AngleAxis(30, Vector3.Forward) * Vector3.One));
        Near.Equal(inTurn, Quaternion.Euler(10, 20, 30) * Vector3.One);
    }

    /// <summary>
    /// Angles come back from 0 up to 360: -10 reads as 350 and 400 as 40. At X = 90 the Y and Z
    /// turns share an axis, so the split between them must be chosen. A tiny negative angle must
    /// read as 0 and not as almost 360.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 400, 350, 270, 40)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(0, -1e-6f, 0, 0, 0, 0)]
    public void Euler_angles_read_back_within_one_circle(
        float x,
        float y,
        float z,
        float backX,
        float backY,
        float backZ
    ) => Near.Equal(new Vector3(backX, backY, backZ), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Fact]
    public void Rotations_between_awkward_directions_are_right_and_never_NaN()
    {
        Vector3[] directions =
        [
            Vector3.Up,
            Vector3.Down,
            Vector3.Forward,
            Vector3.Back,
            Vector3.Left,
            new Vector3(1, 2, 3).Normalized,
        ];
        // The pairs include equal and opposite directions, where the cross product is zero and
        // gives no axis to turn about. Looking straight up or down has the same trouble with the
        // up vector.
        foreach (var to in directions)
        {
            Near.Equal(to, Quaternion.LookRotation(to) * Vector3.Forward);
            foreach (var from in directions)
                Near.Equal(to, Quaternion.FromTo(from, to) * from);
        }
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.AngleAxis(30, Vector3.Zero));
        // Half a radian of a half turn could go any way round; a Y of zero means that it stays
        // level.
        Assert.Equal(0, Vector3.RotateTowards(Vector3.Forward, Vector3.Back, 0.5f).Y, 1e-6f);
    }

    /// <summary>
    /// In single precision 0.3 times 100 comes out slightly above 30. The text keeps three decimals
    /// at most and drops the sign of a negative zero.
    /// </summary>
    [Theory]
    [InlineData(0.3f * 100, "30")]
    [InlineData(-0f, "0")]
    [InlineData(1234.5678f, "1234.568")]
    public void Number_texts_hide_rounding_noise(float value, string text) => Assert.Equal(text, value.ToText());

    [Fact]
    public void Curves_follow_their_slopes_and_are_level_beyond_their_ends()
    {
        var line = Curve.Linear((0, 0), (2, 4), (3, 0));
        Assert.Equal([0, 1, 2, 0], new[] { -1, 0.5f, 2.5f, 9 }.Select(t => MathF.Round(line.Evaluate(t), 4)));
        // The smooth step 3t² - 2t³ at 0.25 is 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625f, Curve.EaseInOut(0, 0, 1, 1).Evaluate(0.25f));
    }

    [Fact]
    public void Random_integers_cover_their_range_and_leave_out_its_end()
    {
        var source = new RandomSource(5);
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => source.Range(-1, 2)).Distinct().Order());
        // An empty range gives its start instead of failing.
        Assert.Equal(4, source.Range(4, 4));
    }
}
