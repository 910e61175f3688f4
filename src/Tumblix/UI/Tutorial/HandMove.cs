/*
 * One endless linear tween, started in OnStart and killed by its id in OnDestroy, feeds an angle
 * to MoveTo, which places the hand.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>Moves a hint's hand round a figure of eight.</summary>
public sealed class HandMove : Behaviour
{
    [Designer]
    internal float width = 100;

    [Designer]
    internal float height = 50;

    [Designer]
    internal float duration = 5;

    [Designer]
    internal Vector2 offset = Vector2.Zero;

    protected override void OnStart() => MoveInInfinity();

    protected override void OnDestroy() => Tween.KillById(this);

    private void MoveInInfinity() =>
        Tween.Value(0, MathF.Tau, duration, MoveTo).SetEase(Ease.Linear).SetLoops(-1).SetId(this);

    private void MoveTo(float angle)
    {
        // sin * cos peaks at 0.5, so a height of 50 moves the hand only 25 up and down, while a
        // width of 100 moves it 100 to each side.
        var (sin, cos) = MathF.SinCos(angle);
        ((RectTransform)Transform).AnchoredPosition = offset + new Vector2(width * sin, height * sin * cos);
    }
}
