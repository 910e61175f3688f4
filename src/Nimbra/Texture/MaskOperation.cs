namespace Nimbra;

/// <summary>How a new amount meets a cell's current one.</summary>
public enum MaskOperation
{
    Set = 0,
    Shift = 1,
    Max = 2,
    Min = 3,
}
