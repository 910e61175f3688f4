namespace Nimbra.MonoAnim;

/// <summary>A named ease, a curve, or whatever ease the animation chose itself.</summary>
[Serializable]
public class ConfigEase
{
    public enum EaseType
    {
        None,
        Ease,
        Curve,
    }

    [Designer]
    public EaseType type;

    [Designer]
    public Ease ease = Ease.OutQuad;

    [Designer]
    public Curve curve = Curve.Linear(0, 0, 1, 1);

    public Tween Apply(Tween tween) =>
        type switch
        {
            EaseType.Ease => tween.SetEase(ease),
            EaseType.Curve => tween.SetEase(curve),
            _ => tween,
        };
}
