namespace Playtest;

/// <summary>
/// Follows the line that a stage's pieces have marked, and takes it up again wherever the player reappears.
/// </summary>
internal abstract class LinePilot : Pilot
{
    private bool _isOnLine;

    protected LinePilot(GameSession session, GamePlayController round)
        : base(session, round)
    {
        var stage = Scenes.Find<GamePlayControllerView>()!;
        Line = [.. stage.GetComponentsInChildren<RunningLine>(includeInactive: true).SelectMany(part => part.Points)];
        Lookout = new Lookout(session, stage, Player.View.Transform, Line.Select(point => point.Anchor));
        round.PlayerController.OnPlayerSpawned += _ => _isOnLine = false;
    }

    protected IReadOnlyList<LinePoint> Line { get; }
    protected Lookout Lookout { get; }

    public sealed override void Steer()
    {
        Keys.Set(Key.Space, false);
        if (Player.Died.IsDead)
        {
            Keys.ReleaseAll();
            return;
        }
        if (!_isOnLine)
            JoinLine(
                Enumerable
                    .Range(0, Line.Count)
                    .Where(i => Line[i].IsRest)
                    .MinBy(i => Vector3.Distance(Line[i].Position, Position))
            );
        _isOnLine = true;
        FollowLine();
    }

    public override void Dispose() => Lookout.Dispose();

    protected abstract void JoinLine(int nearestRest);

    /// <summary>Sets the keys for a living player. The jump key has been let go.</summary>
    protected abstract void FollowLine();
}
