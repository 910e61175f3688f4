namespace Nimbra;

/// <summary>A way to combine truth values.</summary>
[Flags]
public enum LogicOperatorType
{
    AND = 1,
    OR = 2,
    XOR = 4,
}
