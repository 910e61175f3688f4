namespace Tumblix.Content;

/// <summary>
/// Lets a trap that is switched on and off rise out of the floor, and sink back just before its time is up.
/// </summary>
internal sealed class Surfacing : Behaviour
{
    private const float TravelSeconds = 0.12f;

    [Designer]
    internal Transform _look = null!;

    [Designer]
    internal float _depth;

    [Designer]
    internal float _staySeconds;

    private float _age;

    protected override void OnEnable() => Show(_age = 0);

    protected override void OnUpdate() => Show(_age += Time.Delta);

    private void Show(float age)
    {
        var risen = Scalar.Clamp01(MathF.Min(age, _staySeconds - age) / TravelSeconds);
        _look.LocalPosition = Vector3.Down * _depth * (1 - risen);
    }
}
