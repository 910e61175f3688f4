namespace Playtest;

/// <summary>
/// Crosses a glass bridge without being told which panes hold: it guesses, and remembers those it saw break.
/// </summary>
internal sealed class BridgePilot : HoppingPilot
{
    /// <summary>
    /// How far from the middle of the bridge it lands on a pane: the nearer both are, the shorter a crossing.
    /// </summary>
    private const float Lane = 1.5f;

    private readonly MapGlassBridgeView _bridge = Scenes.Find<MapGlassBridgeView>()!;
    private readonly Vector3 _finish = Scenes.Find<RunningLine>()!.Points[^1].Position;
    private readonly HashSet<int> _rowsWithBrittleLeft = [];
    private int _row;

    public BridgePilot(GameSession session, GamePlayController round)
        : base(session, round) => round.PlayerController.OnPlayerSpawned += _ => _row = 0;

    public override void Steer()
    {
        foreach (var (row, pane) in _bridge._leftSide.Index())
        {
            if (pane.GetComponentInChildren<RigidBody>() is { IsKinematic: false })
                _rowsWithBrittleLeft.Add(row);
        }

        if (_row == _bridge._leftSide.Length)
        {
            var chest = _bridge.secretChest.Transform.Position;
            HopTowards(Position.Z < chest.Z - 1 ? chest : _finish);
            return;
        }

        var middle = (_bridge._leftSide[_row].Transform.Position + _bridge._rightSide[_row].Transform.Position) / 2;
        var goal = middle + Vector3.Right * (_rowsWithBrittleLeft.Contains(_row) ? Lane : -Lane);
        if (IsStandingAt(goal, GlassPanes.Length / 2))
            _row++;
        HopTowards(goal);
    }
}
