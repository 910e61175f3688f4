namespace Engine.UI;

/// <summary>Where a pointer is, in screen pixels from the lower left: the mouse, or keys that work a control.</summary>
public sealed class PointerData
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }
}
