namespace Engine;

/// <summary>How a tween repeats: from its start again, back and forth, or onward from where it ended.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>The part of the frame in which a tween advances.</summary>
public enum TweenPass
{
    Update,
    LateUpdate,
    PhysicsStep,
}

/// <summary>Whether a turn to Euler angles takes the short way, or the whole angle even beyond a full circle.</summary>
public enum TurnMode
{
    ShortWay,
    WholeAngle,
}
