namespace Tumblix.Content;

/// <summary>
/// Points an arm or a leg, modelled one unit long along z, at its hand or foot and stretches it to fit.
/// </summary>
internal sealed class RubberLimb : Behaviour
{
    [field: Designer]
    public Transform End { get; init; } = null!;

    public void Reach()
    {
        var span = Transform.Parent!.InverseTransformPoint(End.Position) - Transform.LocalPosition;
        Transform.LocalRotation = Quaternion.FromTo(Vector3.Forward, span);
        Transform.LocalScale = new(1, 1, span.Length());
    }

    protected override void OnLateUpdate() => Reach();
}
