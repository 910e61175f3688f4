namespace Engine;

/// <summary>
/// A layer above an animator's base layer: its own states, blended over the layers below with a weight, on the
/// transforms that its clips move and its mask lets through.
/// </summary>
[Immutable]
public sealed record AnimatorLayer(string Name, IReadOnlyList<AnimatorState> States)
{
    public float Weight { get; init; } = 1;
    public AvatarMask? Mask { get; init; }
}
