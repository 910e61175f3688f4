namespace Tumblix.Content;

/// <summary>Spares the drawing of whatever lies wholly under a sea, once that has spread to its full size.</summary>
internal sealed class Drowning : Behaviour
{
    [Designer]
    internal MeshRenderer[] _things = [];

    protected override void OnLateUpdate() =>
        ShowAbove(Transform.LocalScale.IsNear(Vector3.One) ? Transform.Position.Y : float.NegativeInfinity);

    protected override void OnDisable() => ShowAbove(float.NegativeInfinity);

    private void ShowAbove(float level)
    {
        foreach (var thing in _things)
            if (thing != null)
                thing.Enabled = thing.Bounds.Max.Y > level;
    }
}
