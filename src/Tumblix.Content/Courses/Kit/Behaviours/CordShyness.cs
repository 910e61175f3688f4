using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// Hides a cord that hangs from this object while it sweeps past the camera, where a thread would fill the picture.
/// </summary>
internal sealed class CordShyness : Behaviour
{
    /// <summary>From the cord's line; any nearer, and the camera sees it as a wall.</summary>
    private const float HidingDistance = 1.1f;

    [Designer]
    internal Renderer _look = null!;

    /// <summary>How far the cord hangs below this object's origin.</summary>
    [Designer]
    internal float _length;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var top = Transform.Position;
        var bottom = top + Vector3.Transform(Vector3.Down * _length, Transform.Rotation);
        var eye = camera.Transform.Position;
        var nearest = Math3DUtils.ClosestPointOnSegment(eye, top, bottom, out _);
        var shown = Vector3.Distance(eye, nearest) > HidingDistance;
        if (_look.Enabled != shown)
            _look.Enabled = shown;
    }
}
