namespace Engine.UI;

/// <summary>The directions in which a joystick moves.</summary>
public enum JoystickAxes
{
    Both,
    Horizontal,
    Vertical,
}
