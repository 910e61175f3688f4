namespace Nimbra;

public static partial class MathUtils
{
    /// <summary>
    /// Steps through an enumeration's members in the order of their values. Gives the value back, and false, when that
    /// leads to no member or it is none itself.
    /// </summary>
    public static bool ShiftEnum<T>(T val, int shift, bool loop, out T shifted)
        where T : struct
    {
        shifted = val;
        if (!typeof(T).IsEnum)
            return false;

        var members = (T[])Enum.GetValues(typeof(T));
        int place = Array.IndexOf(members, val);
        if (place < 0)
            return false;

        place = loop ? Repeat(place + shift % members.Length, members.Length) : place + shift;
        if (place < 0 || place >= members.Length)
            return false;
        shifted = members[place];
        return true;
    }

    public static void ShiftEnum<T>(ref T val, int shift, bool loop)
        where T : struct => ShiftEnum(val, shift, loop, out val);

    public static bool GetNextEnum<T>(T val, bool loop, out T next)
        where T : struct => ShiftEnum(val, 1, loop, out next);

    public static bool GetPrevEnum<T>(T val, bool loop, out T next)
        where T : struct => ShiftEnum(val, -1, loop, out next);
}
