using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// The floor behind a finish line. A winner on foot stops there and cheers while the camera comes round, and only then
/// meets the finish itself, which ends the round at once.
/// </summary>
internal sealed class Celebration : Behaviour
{
    private const int Volleys = 3;
    private const float VolleySeconds = 0.85f;
    private const float SwingSeconds = 1.3f;
    private const float CameraHeading = 160;
    private const float CameraHeight = 0.42f;

    /// <summary>Switched off until the cheering is over.</summary>
    [Designer]
    internal SceneObject _finish = null!;

    [Designer]
    internal ParticleEmitter[] _confetti = [];

    private PlayerView? _winner;

    protected override void OnTriggerStay(Collider other)
    {
        if (_winner is not null || !other.TryGetComponent<PlayerView>(out var player) || player.Data.Died.IsDead)
            return;

        // Someone who leaps over the line comes down first. A rider cannot be stopped, so is not kept waiting.
        var legs = player.GetComponent<PlayerMoveView>();
        if (legs is not null && other is CapsuleController { IsGrounded: false })
            return;
        _winner = player;
        AudioManager.Current.PlaySFX("Sfx_Checkpoint_1");
        if (legs is null)
            Fire();
        StartRoutine(Celebrate(player, legs));
    }

    protected override void OnLateUpdate()
    {
        if (_winner is { Data: { Jump.IsJumping: false } player } && !_finish.Active)
            player.Animation.ChangeAnimationState(AnimationState.Win);
    }

    private IEnumerator<Wait> Celebrate(PlayerView winner, PlayerMoveView? legs)
    {
        if (legs is not null)
        {
            legs.Enabled = false;
            FaceCamera(winner, winner.Data.Camera.GetComponent<OrbitRig>()!);
            for (var volley = 0; volley < Volleys; volley++)
            {
                Fire();
                yield return Wait.Seconds(VolleySeconds);
            }
        }

        // It goes to the winner, whom the skip booster may have taken elsewhere meanwhile.
        _finish.Transform.Position = winner.Transform.Position;
        _finish.Active = true;
    }

    private void FaceCamera(PlayerView winner, OrbitRig rig)
    {
        var heading = Transform.EulerAngles.Y + CameraHeading;
        var turn = Scalar.DeltaAngle(rig.HorizontalAxis, heading);
        Swing(rig.HorizontalAxis, rig.HorizontalAxis + turn, angle => rig.HorizontalAxis = angle);
        Swing(rig.VerticalAxis, CameraHeight, height => rig.VerticalAxis = height);
        winner.Container.TweenRotate(Vector3.Up * (heading - 180), VolleySeconds);
    }

    private void Swing(float from, float to, Action<float> set) =>
        Tween.Value(from, to, SwingSeconds, set).SetEase(Ease.InOutSine).SetTarget(this);

    private void Fire()
    {
        foreach (var fountain in _confetti)
            fountain.Play();
    }
}
