namespace Nimbra;

/// <summary>A flag that may also be unset, read from the sign of its state.</summary>
[Serializable]
public struct Bool3 : IEquatable<bool>, IEquatable<Bool3>
{
    [Designer]
    public int state;

    public readonly bool IsNone => state == 0;

    public readonly bool IsTrue => state > 0;

    public readonly bool IsFalse => state < 0;

    public static implicit operator Bool3(bool? value) =>
        value switch
        {
            true => 1,
            false => -1,
            null => 0,
        };

    public static implicit operator Bool3(int value) => new() { state = Math.Sign(value) };

    /// <summary>An unset flag equals neither true nor false.</summary>
    public readonly bool Equals(bool other) => other ? IsTrue : IsFalse;

    public readonly bool Equals(Bool3 other) => state == other.state;

    public override readonly bool Equals(object? obj) => obj is Bool3 other && Equals(other);

    public override readonly int GetHashCode() => state.GetHashCode();

    public override readonly string ToString() => IsNone ? "None" : IsTrue.ToString();

    /// <summary>Names the three states of a field for display.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class NameAttribute(string nameF, string nameT, string? nameN = null) : Attribute
    {
        public readonly string nameF = nameF;
        public readonly string nameT = nameT;
        public readonly string? nameN = nameN;
    }
}
