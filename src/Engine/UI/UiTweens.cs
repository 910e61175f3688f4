/*
 * Each method hands Tween.To a getter, a setter, an end value and a duration, then sets the
 * changed component as the tween's target. The lambdas capture the component, so they read and
 * write its current property when called.
 */
namespace Engine.UI;

/// <summary>Tweens of UI properties. Each has the component it changes as its target.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenFade(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).SetTarget(group);

    public static ValueTween<float> TweenFade(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).SetTarget(graphic);

    public static Tween TweenFill(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds).SetTarget(image);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 position, float seconds) =>
        Tween
            .To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds)
            .SetTarget(rect);

    /// <summary>
    /// The setter rereads the position and replaces X alone, so Y can change meanwhile: a move from
    /// (10, 20) to X 50 keeps a Y that other code sets to 30.
    /// </summary>
    public static Tween TweenAnchoredPositionX(this RectTransform rect, float x, float seconds) =>
        Tween
            .To(
                () => rect.AnchoredPosition.X,
                value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
                x,
                seconds
            )
            .SetTarget(rect);
}
