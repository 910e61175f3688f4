namespace Tumblix.Content;

/// <summary>Squashes a racer and raises dust when its fall is stopped, whichever way it travels.</summary>
internal sealed class Touchdown : Behaviour
{
    private const float FallingSpeed = 4.5f;
    private const float StoppedSpeed = 0.5f;

    /// <summary>Anything faster is a return to the checkpoint.</summary>
    private const float TeleportSpeed = 60;

    private static readonly Curve Height = Curve.Smooth((0, 1), (0.05f, 0.76f), (0.17f, 1.06f), (0.28f, 1));

    private float _lastY;
    private bool _isFalling;
    private float _sinceLanding = float.PositiveInfinity;

    /// <summary>What is squashed, towards its own origin.</summary>
    [field: Designer]
    public Transform Figure { get; init; } = null!;

    [field: Designer]
    public ParticleEmitter Dust { get; init; } = null!;

    protected override void OnEnable() => (_lastY, _isFalling) = (Transform.Position.Y, false);

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0)
            return;
        var descent = (_lastY - Transform.Position.Y) / Time.Delta;
        _lastY = Transform.Position.Y;
        if (MathF.Abs(descent) > TeleportSpeed)
            _isFalling = false;
        else if (descent > FallingSpeed)
            _isFalling = true;
        else if (_isFalling && descent < StoppedSpeed)
            Land();

        _sinceLanding += Time.Delta;
        Figure.LocalScale = Motions.Stretched(Height.Evaluate(_sinceLanding));
    }

    private void Land()
    {
        (_isFalling, _sinceLanding) = (false, 0);
        Dust.Play();
    }
}
