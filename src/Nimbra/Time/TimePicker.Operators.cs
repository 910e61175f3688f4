/*
 * Arithmetic on pickers works field by field through Combine and carries nothing over: 59 seconds
 * plus 1 second gives 60 seconds, not a minute. Adding to a date goes through AddToDateTime.
 */
namespace Nimbra;

public partial class TimePicker
{
    public static DateTime operator +(DateTime dt, TimePicker picker) => picker.AddToDateTime(dt);

    /// <summary>
    /// Negated fields are still added from the year down, so this need not undo an addition: 31
    /// January 2023 plus one month, then minus one, gives 28 January.
    /// </summary>
    public static DateTime operator -(DateTime dt, TimePicker picker) => (picker * -1).AddToDateTime(dt);

    public static TimePicker operator +(TimePicker a, TimePicker b) => Combine(a, b, static (x, y) => x + y);

    public static TimePicker operator -(TimePicker a, TimePicker b) => Combine(a, b, static (x, y) => x - y);

    public static TimePicker operator *(TimePicker a, TimePicker b) => Combine(a, b, static (x, y) => x * y);

    /// <summary>
    /// The second operand only fills Combine's signature and is ignored.
    /// </summary>
    public static TimePicker operator *(TimePicker a, int n) => Combine(a, a, (x, _) => x * n);

    public static TimePicker operator /(TimePicker a, int n) => Combine(a, a, (x, _) => Divide(x, n));

    public static TimePicker operator /(TimePicker a, TimePicker b) => Combine(a, b, Divide);

    /// <summary>Truncates toward zero; a zero divisor gives 0, and -1 negates without overflowing.</summary>
    private static int Divide(int x, int divisor) =>
        divisor switch
        {
            0 => 0,
            -1 => unchecked(-x),
            _ => x / divisor,
        };

    /// <summary>
    /// The order must match the constructor's six int parameters, since the compiler would accept a
    /// swap.
    /// </summary>
    private static TimePicker Combine(TimePicker a, TimePicker b, Func<int, int, int> op) =>
        new(
            op(a.year, b.year),
            op(a.month, b.month),
            op(a.day, b.day),
            op(a.hour, b.hour),
            op(a.minute, b.minute),
            op(a.second, b.second)
        );
}
