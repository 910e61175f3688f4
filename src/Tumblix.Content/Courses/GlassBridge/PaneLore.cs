namespace Tumblix.Content;

/// <summary>
/// What onlookers know of a bridge: racers take the rows in order, and trying one pane tells of both.
/// </summary>
internal sealed class PaneLore : Behaviour
{
    private float _farthestTried = float.NegativeInfinity;

    public void Witness(Transform pane) => _farthestTried = MathF.Max(_farthestTried, pane.Position.Z);

    public bool HasBeenTried(Transform pane) => pane.Position.Z <= _farthestTried;
}
