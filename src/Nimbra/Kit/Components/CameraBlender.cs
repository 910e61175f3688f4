/*
 * Mixes the pose and lens of cam1 and cam2 into target when the component is enabled, when Blend
 * is set and on each tween step. Nothing recomputes it per frame, so after moving a source camera
 * or writing the blend field directly, call UpdateBlend.
 */
namespace Nimbra;

/// <summary>Keeps a camera part of the way between two others, in pose and in lens.</summary>
public sealed class CameraBlender : Behaviour
{
    [Designer]
    public Camera? target;

    [Designer]
    public Camera? cam1;

    [Designer]
    public Camera? cam2;

    [Designer]
    public float blend;

    private ValueTween<float>? _tween;

    public float Blend
    {
        get => blend;
        set
        {
            blend = value;
            UpdateBlend();
        }
    }

    public void UpdateBlend()
    {
        if (target == null || cam1 == null || cam2 == null)
            return;

        // At blend 0 the target matches cam1, at 1 cam2; with fields of view 60 and 40, a blend of
        // 0.25 gives 55.
        var (from, to) = (cam1.Transform, cam2.Transform);
        target.Transform.SetPose(
            Vector3.LerpClamped(from.Position, to.Position, blend),
            Quaternion.SlerpClamped(from.Rotation, to.Rotation, blend)
        );
        target.FieldOfView = Scalar.Lerp(cam1.FieldOfView, cam2.FieldOfView, blend);
        target.OrthographicSize = Scalar.Lerp(cam1.OrthographicSize, cam2.OrthographicSize, blend);
        target.NearClip = Scalar.Lerp(cam1.NearClip, cam2.NearClip, blend);
        target.FarClip = Scalar.Lerp(cam1.FarClip, cam2.FarClip, blend);
    }

    /// <summary>Goes on from where it is. The callbacks replace those of a blend that is under way.</summary>
    public void BlendTo(float f, float duration, Action? onUpdate = null, Action? onComplete = null)
    {
        // One tween is reused: with auto-kill off it outlives its completion, so a later call
        // restarts it from the current blend instead of building another.
        if (_tween is { IsKilled: false })
            _tween.Restart(blend, f, duration);
        else
            _tween = Tween
                .Value(blend, f, duration, value => Blend = value)
                .SetAutoKill(false)
                .SetId(this)
                .SetLink(SceneObject);
        _tween.OnUpdate(onUpdate).OnComplete(onComplete);
    }

    /// <summary>
    /// Pausing leaves the blend where it stands and keeps the tween for the next BlendTo.
    /// </summary>
    public void ClearBlendTween() => _tween?.Pause();

    public void ToggleTarget(bool on) => target!.Enabled = on;

    protected override void OnEnable() => UpdateBlend();

    protected override void OnDestroy() => _tween?.Kill();
}
