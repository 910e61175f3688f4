namespace Tumblix;

/// <summary>Where a bot is heading: a checkpoint, a waypoint or a fixed target.</summary>
public sealed class BotMove(Bot bot) : RacerMove(bot)
{
    public event Action<bool>? OnBotMove;

    public Bot Bot { get; } = bot;
    public Transform TargetTransform { get; private set; } = null!;

    /// <summary>The checkpoint that the bot counts as passed; its target is the next one.</summary>
    public int CheckpoinIdx { get; private set; }
    public int WaypoinIdx { get; private set; }
    public IReadOnlyList<WaypointConfig> Waypoints { get; private set; } = [];

    public void SetTarget(Transform target) => TargetTransform = target;

    public void SetcheckPoint(int index)
    {
        var checkpoints = Bot.Controller.MapController.CheckpointHandler.Checkpoints;
        CheckpoinIdx = index;
        SetTarget(checkpoints[Math.Min(index + 1, checkpoints.Count - 1)].Transform);
    }

    public void SetWaypoint(IReadOnlyList<WaypointConfig> waypoints)
    {
        Waypoints = waypoints;
        UpdateWaypoint(0);
    }

    public void UpdateWaypoint(int index)
    {
        WaypoinIdx = index;
        SetTarget(Waypoints[index].Transform);
    }

    public void InvokeOnBotMove(bool isMove)
    {
        IsMove = isMove;
        OnBotMove?.Invoke(isMove);
    }
}
