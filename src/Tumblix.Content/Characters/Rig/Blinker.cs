namespace Tumblix.Content;

/// <summary>Shuts a pair of eyes for a moment every few seconds.</summary>
internal sealed class Blinker : Behaviour
{
    private const float BlinkSeconds = 0.16f;
    private const float ShutHeight = 0.1f;

    private float _untilOpen;

    protected override void OnLateUpdate()
    {
        _untilOpen -= Time.UnscaledDelta;
        if (_untilOpen <= 0)
            _untilOpen = NextPause();
        var shut = _untilOpen < BlinkSeconds ? float.SinPi(_untilOpen / BlinkSeconds) : 0;
        Transform.LocalScale = new(1, float.Lerp(1, ShutHeight, shut), 1);
    }

    // Taken from where it stands and not from the game's dice, so that a blink never changes how a seeded round plays.
    private float NextPause() => 2 + Scalar.Repeat(7 * (Vector3.Sum(Transform.Position) + Time.Elapsed), 2.5f);
}
