using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// Warns of a floor's end: once the player has touched it, it shakes ever harder until it is switched off.
/// </summary>
internal sealed class Shudder : Behaviour
{
    private const float WidestAngle = 5;
    private const float SwellSeconds = 0.15f;

    [Designer]
    internal Transform _look = null!;

    [Designer]
    internal float _seconds = 1;

    private float? _touchedAt;

    protected override void OnEnable()
    {
        if (_touchedAt is null)
            return;
        _touchedAt = null;
        _look.LocalRotation = Quaternion.Identity;
        _look.LocalScale = new(0.6f);
        _look.TweenScale(1, SwellSeconds).SetEase(Ease.OutBack);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Tag == TagName.PlayerTag)
            _touchedAt ??= Time.Elapsed;
    }

    protected override void OnUpdate()
    {
        if (Time.Elapsed - _touchedAt is not { } age)
            return;
        var angle = WidestAngle * Scalar.Lerp(0.3f, 1, age / _seconds);
        _look.LocalEulerAngles = new Vector3(MathF.Sin(age * 47), 0, MathF.Sin(age * 59)) * angle;
    }
}
