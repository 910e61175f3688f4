namespace Nimbra;

/// <summary>How a number becomes a whole one. Rounding sends halves to the even neighbour.</summary>
public enum ToIntType
{
    Floor,
    Ceil,
    Round,
}
