namespace Tumblix.Content;

/// <summary>Shrinks a rival away while it passes so near the camera that it would hide the course.</summary>
internal sealed class LensShyness : Behaviour
{
    private const float ShrinkingDistance = 1.4f;

    /// <summary>From the camera; any nearer, and the rival begins to shrink.</summary>
    [Designer]
    internal float _wholeDistance = 5.2f;

    [Designer]
    internal Transform _look = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position + Vector3.Up * RacerBody.Height);
        var size = new Vector3(Scalar.InverseLerp(_wholeDistance - ShrinkingDistance, _wholeDistance, distance));
        if (size != _look.LocalScale)
            _look.LocalScale = size;
    }
}
