namespace Engine;

/// <summary>Up to four bones that carry a vertex, each with its share; unused slots have a weight of 0.</summary>
public record struct BoneWeight(
    int BoneIndex0,
    float Weight0,
    int BoneIndex1 = 0,
    float Weight1 = 0,
    int BoneIndex2 = 0,
    float Weight2 = 0,
    int BoneIndex3 = 0,
    float Weight3 = 0
);
