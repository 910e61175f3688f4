/*
 * Overrides two visual hooks of ProgressCheckpoint: one swaps the shared material of the pad's
 * mesh, the other tweens the pad's local height to 0.01 at constant speed.
 */
namespace Tumblix;

/// <summary>A checkpoint whose pad sinks into the floor.</summary>
public sealed class CheckPointPlatform : ProgressCheckpoint
{
    private const float SunkHeight = 0.01f;
    private const float SinkSeconds = 0.3f;

    [Designer]
    internal MeshRenderer _meshTarget = null!;

    [Designer]
    internal Transform _transTarget = null!;

    protected override void Paint(Material material) => _meshTarget.SharedMaterial = material;

    protected override void MoveToReachedPose() =>
        _transTarget.TweenLocalMoveY(SunkHeight, SinkSeconds).SetEase(Ease.Linear);
}
