namespace Engine.UI;

/// <summary>What a button should look like.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
