/*
 * Overrides two visual hooks of ProgressCheckpoint: one gives each listed renderer the same shared
 * material, the other turns the flag to zero local rotation, swinging slightly past it before
 * settling.
 */
namespace Tumblix;

/// <summary>A checkpoint whose flag springs upright.</summary>
public sealed class CheckPointVadavad : ProgressCheckpoint
{
    private const float RaiseSeconds = 0.5f;

    [Designer]
    internal MeshRenderer[] _meshRenderer = [];

    [Designer]
    internal Transform _transFlag = null!;

    protected override void Paint(Material material)
    {
        foreach (var renderer in _meshRenderer)
            renderer.SharedMaterial = material;
    }

    protected override void MoveToReachedPose() =>
        _transFlag.TweenLocalRotate(Vector3.Zero, RaiseSeconds).SetEase(Ease.OutBack);
}
