namespace Tumblix.Content;

/// <summary>
/// Lets a flat thing well out from its middle when it is switched on, instead of appearing all at once.
/// </summary>
internal sealed class Spread : Behaviour
{
    private const float Seconds = 1.2f;
    private const float FirstSize = 0.03f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new(FirstSize, 1, FirstSize);
        Transform.TweenScale(Vector3.One, Seconds).SetEase(Ease.InQuad);
    }
}
