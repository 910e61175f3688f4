namespace Engine;

/// <summary>
/// Up to four bones that move a vertex, each with its weight. Slots need not be sorted, the weights need not add up to
/// 1, and an empty slot is bone 0 with weight 0.
/// </summary>
public record struct BoneWeight(
    int Index0,
    float Weight0,
    int Index1,
    float Weight1,
    int Index2,
    float Weight2,
    int Index3,
    float Weight3
)
{
    public const int Slots = 4;

    public readonly (int Index, float Weight) this[int slot] =>
        slot switch
        {
            0 => (Index0, Weight0),
            1 => (Index1, Weight1),
            2 => (Index2, Weight2),
            3 => (Index3, Weight3),
            _ => throw new ArgumentOutOfRangeException(nameof(slot)),
        };

    public BoneWeight With(int slot, int index, float weight) =>
        slot switch
        {
            0 => this with { Index0 = index, Weight0 = weight },
            1 => this with { Index1 = index, Weight1 = weight },
            2 => this with { Index2 = index, Weight2 = weight },
            3 => this with { Index3 = index, Weight3 = weight },
            _ => throw new ArgumentOutOfRangeException(nameof(slot)),
        };
}
