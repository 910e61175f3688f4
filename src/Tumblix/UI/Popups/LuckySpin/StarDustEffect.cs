/*
 * Flies a star from its anchor point along its own direction, with a random size and duration. The
 * direction is read once from the template's rotation, and each call starts over from the centre.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>A star that shoots out from the wheel's centre, the way it points.</summary>
public sealed class StarDustEffect : Behaviour
{
    [Designer]
    internal float distance = 200;

    [Designer]
    private float angle = 45;

    public void MoveUIUpward()
    {
        var uiElement = (RectTransform)Transform;
        var duration = Rng.Range(0.5f, 1f);
        // A flight still running would fight the reset to the centre.
        Tween.KillByTarget(uiElement);
        uiElement.AnchoredPosition = Vector2.Zero;
        uiElement.LocalScale = new(Rng.Range(0.5f, 1f));
        uiElement.LocalEulerAngles = new(0, 0, angle - 90);

        // An angle of 90 with distance 200 gives about (0, 200), straight up.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        uiElement.TweenAnchoredPosition(new Vector2(cos, sin) * distance, duration).SetEase(Ease.OutSine);
    }

    /// <summary>
    /// An unrotated star points up, which is 90 degrees in the sine and cosine above; MoveUIUpward
    /// subtracts the 90 again for the rotation.
    /// </summary>
    protected override void OnTemplateBuilt() => angle = Transform.LocalEulerAngles.Z + 90;
}
