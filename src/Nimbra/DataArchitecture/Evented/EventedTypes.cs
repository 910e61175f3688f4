/*
 * Closes EventedValue<T> over basic types, adding only constructors, which the base does not pass
 * on. Both kinds assign the field directly instead of through Value, so checkEquals and the
 * listeners play no part at construction.
 */
using System.Numerics;

namespace Nimbra;

// The evented values of the basic types; each starts at the given value without announcing it.

[Serializable]
public class EventedBool : EventedValue<bool>
{
    public EventedBool() { }

    public EventedBool(bool value)
        : base(value) { }
}

[Serializable]
public class EventedInt : EventedValue<int>
{
    public EventedInt() { }

    public EventedInt(int value)
        : base(value) { }
}

/// <summary>
/// SetObjectValue wants the exact type: a boxed int 5 is ignored here, while 5L is taken.
/// </summary>
[Serializable]
public class EventedLong : EventedValue<long>
{
    public EventedLong() { }

    public EventedLong(long value)
        : base(value) { }
}

[Serializable]
public class EventedBigInt : EventedValue<BigInteger>
{
    public EventedBigInt() { }

    public EventedBigInt(BigInteger value)
        : base(value) { }
}

[Serializable]
public class EventedFloat : EventedValue<float>
{
    public EventedFloat() { }

    public EventedFloat(float value)
        : base(value) { }
}

/// <summary>
/// With checkEquals set, writing NaN over NaN counts as equal and announces nothing.
/// </summary>
[Serializable]
public class EventedDouble : EventedValue<double>
{
    public EventedDouble() { }

    public EventedDouble(double value)
        : base(value) { }
}

[Serializable]
public class EventedString : EventedValue<string?>
{
    public EventedString() { }

    public EventedString(string? value)
        : base(value) { }
}
