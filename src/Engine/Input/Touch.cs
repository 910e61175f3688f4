namespace Engine;

/// <summary>A finger on the screen, in pixels from the lower left; <paramref name="Delta"/> is this frame's movement.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
