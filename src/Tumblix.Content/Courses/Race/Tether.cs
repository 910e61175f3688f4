namespace Tumblix.Content;

/// <summary>Stretches a model that is one unit long so that it reaches something that moves along its z axis.</summary>
internal sealed class Tether : Behaviour
{
    [Designer]
    internal Transform _end = null!;

    protected override void OnLateUpdate() =>
        Transform.LocalScale = new(1, 1, Vector3.Distance(Transform.Position, _end.Position));
}
