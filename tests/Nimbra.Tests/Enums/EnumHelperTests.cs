/*
 * Pins down how the enum helpers treat flags, sides, rounding modes and comparison operators,
 * mostly at their edges: combined flags, ties, zero vectors and undefined values. The tests share
 * no state, and each calls the extension methods directly on literal values. Axis order, side
 * order and sign conventions are fixed here, so a change to any of them shows up as a failure.
 */
namespace Nimbra.Tests;

public class EnumHelperTests
{
    [Fact]
    public void Axes_and_channels_ask_for_all_flags_while_passes_and_stages_ask_for_any()
    {
        Assert.False((Axis.X | Axis.Y).IsAll());
        Assert.False((TransformProperty.Position | TransformProperty.Scale).IsAll());
        Assert.False(Axis.X.Contains(Axis.X | Axis.Y));
        // Minus one has every bit set, so it passes whatever set of flags the check asks for.
        Assert.True(((Axis)(-1)).IsAll());

        Assert.True(UpdateType.Normal.IsAll());
        Assert.True(Axis2D.X.IsAll());
        // One shared flag is enough here, whereas the same question put to Axis.X above fails
        // because Y is missing.
        Assert.True(UpdateType.Normal.Contains(UpdateType.Normal | UpdateType.Late));
        Assert.True(LifecycleStage.Destroy.IsAll());
        Assert.False(((LifecycleStage)1).IsAll());
    }

    [Fact]
    public void A_combination_of_axes_writes_several_components_but_reads_none()
    {
        var v = new Vector3(1, 2, 3);
        // Reading needs a single axis, so a combination falls back to zero, while Set writes each
        // flagged component and leaves Y at 2.
        Assert.Equal(0, (Axis.X | Axis.Y).GetValue(v));
        Assert.Equal(default, (Axis.X | Axis.Y).Dir());
        Assert.Equal(new(9, 2, 9), v.Set(Axis.X | Axis.Z, 9));
        Assert.Equal([Axis.X, Axis.Z], (Axis.Z | Axis.X).Separate());
    }

    [Fact]
    public void Every_side_is_found_again_from_its_direction_and_flips_to_the_opposite_one()
    {
        Assert.All(SideUtils.AllSides, side => Assert.Equal(side.Flip(), SideUtils.FromDir(-side.Dir())));
        Assert.All(Side8Utils.AllSides, side => Assert.Equal(side, Side8Utils.FromDir(side.Dir() * 3)));
        Assert.All(Side3DUtils.AllSides, side => Assert.Equal(side.Flip(), Side3DUtils.FromDirExact(-side.Dir())));
        // Equal components name no single side, so a tie gives None; the exact variant also
        // refuses (2, 0, 0) because it is not of unit length.
        Assert.Equal(Side.None, SideUtils.FromDir(new(1, 1)));
        Assert.Equal(Side3D.None, Side3DUtils.FromDir(new(2, 2, 1)));
        Assert.Equal(Side3D.None, Side3DUtils.FromDirExact(new(2, 0, 0)));
        // The direction (2, 1) lies about 26.6 degrees above the horizontal, past the 22.5 degree
        // border between Right and TopRight.
        Assert.Equal(Side8.TopRight, Side8Utils.FromDir(new(2, 1)));
        Assert.Equal(Side8.Top, Side8Utils.FromDir(default));
    }

    [Fact]
    public void Four_sides_and_eight_sides_turn_opposite_ways()
    {
        Assert.Equal((Side.Left, Side.Right), (Side.Top.CW(), Side.Top.CCW()));
        Assert.Equal((Side8.TopRight, Side8.TopLeft), (Side8.Top.CW(), Side8.Top.CCW()));
        Assert.Equal((Side8.Top, Side8.None), (Side8.TopLeft.CW(), Side8.None.CW()));
        Assert.Equal((Axis.X, (Axis)0), (Side3D.Left.GetAxis(), Side3D.Left.GetAxisExact()));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 and 1.5 both give 2. An undefined mode still
    /// answers, with -1 for -1.7.
    /// </summary>
    [Theory]
    [InlineData(ToIntType.Round, 2.5f, 2)]
    [InlineData(ToIntType.Round, 1.5f, 2)]
    [InlineData(ToIntType.Floor, -0.5f, -1)]
    [InlineData(ToIntType.Ceil, 0.1f, 1)]
    [InlineData((ToIntType)7, -1.7f, -1)]
    public void Rounding_follows_the_mode(ToIntType type, float value, int expected) =>
        Assert.Equal(expected, type.ToInt(value));

    [Theory]
    [InlineData(1, 2, "!= < <=")]
    [InlineData(2, 2, "= >= <=")]
    [InlineData(3, 2, "!= > >=")]
    [InlineData(double.NaN, 2, "!=")]
    public void Comparisons_are_exact_and_do_not_combine(double a, double b, string holding)
    {
        // The appended combination must hold in no row, or the joined string would gain an entry.
        var operators = ComparisionOperatorUtils.AllOperators.Append(
            ComparisonOperator.Greater | ComparisonOperator.Equal
        );
        Assert.Equal(
            holding,
            string.Join(' ', operators.Where(op => op.IsTrue(a, b)).Select(op => op.OperatorString()))
        );
    }
}
