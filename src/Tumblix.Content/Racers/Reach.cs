namespace Tumblix.Content;

/// <summary>What the racers can do, for courses to be built to. Tests hold the templates to these figures.</summary>
internal static class Reach
{
    public const float RunSpeed = 7;
    public const float ClimbSpeed = 4.5f;

    public const float BotSpeed = 6.8f;

    /// <summary>A bot this near its checkpoint, seen from above, turns to the next.</summary>
    public const float BotCheckpointRadius = 2;

    /// <summary>A bot whose feet are this near its waypoint turns to the next.</summary>
    public const float WaypointRadius = 0.7f;

    public const float BoardSpeed = 11;
    public const float BoardSlopePeakSpeed = 18;
    public const float BoardFlySpeed = 19;
}
