namespace Tumblix.Content;

/// <summary>
/// What the racers can do, for courses to be built to. Speeds and radii tune the templates; lengths and heights are
/// measured on level ground, from take-off to landing, and tests hold the templates to them.
/// </summary>
internal static class Reach
{
    /// <summary>No jump that a course requires uses more than this share of the reach.</summary>
    public const float RequiredShare = 0.8f;

    public const float RunSpeed = 7;
    public const float ClimbSpeed = 4.5f;
    public const float JumpLength = 6;
    public const float JumpHeight = 2.6f;
    public const float JumpSeconds = 0.8f;
    public const float StandingJumpHeight = 1.4f;
    public const float TrampolineLength = 11.5f;
    public const float TrampolineHeight = 7.8f;

    /// <summary>
    /// After a rest. Held on, the next two hops are <see cref="SecondHop"/> and <see cref="FullHop"/>.
    /// </summary>
    public const float FirstHop = 4.3f;
    public const float SecondHop = 5.1f;
    public const float FullHop = 5.9f;
    public const float HopHeight = 3.9f;
    public const float HopSeconds = 0.82f;

    public const float BoardSpeed = 14;

    /// <summary>
    /// Drag keeps a board below this. Down a slope of about 11 degrees it does <see cref="BoardSlopeSpeed"/>.
    /// </summary>
    public const float BoardSlopePeakSpeed = 19;
    public const float BoardSlopeSpeed = 16.7f;
    public const float BoardFlySpeed = 25;
    public const float BoardJumpLength = 14;
    public const float BoardJumpHeight = 1.2f;

    /// <summary>From the foot of a fly slope of about 9 degrees, taken at <see cref="BoardSpeed"/>.</summary>
    public const float BoardFlyLength = 19;

    public const float BotSpeed = 6.8f;
    public const float SprinterSpeed = 8.2f;

    /// <summary>A bot this near its checkpoint, seen from above, turns to the next.</summary>
    public const float BotCheckpointRadius = 2;

    /// <summary>A bot on a path walks at this, give or take a step's whim.</summary>
    public const float PathWalkSpeed = 5;

    /// <summary>A bot whose feet are this near its waypoint turns to the next.</summary>
    public const float WaypointRadius = 1.3f;

    /// <summary>The widest gap, and the highest step, that a bot on a path jumps reliably.</summary>
    public const float WaypointGap = 1;
    public const float WaypointRise = 1.8f;

    /// <summary>The length of a pogo hop at a combo of 1, 2 or 3.</summary>
    public static float Hop(int combo) =>
        combo switch
        {
            1 => FirstHop,
            2 => SecondHop,
            _ => FullHop,
        };
}
