namespace Tumblix;

/// <summary>Requests for the player to jump; the template's jump view decides whether it can.</summary>
public sealed class PlayerJump(Player player) : RacerJump(player)
{
    public event Action? OnPlayerJump;
    public event Action? OnPlayerHighJump;

    public Player Player { get; } = player;
    public FloatingJoystick Joystick => Player.Joystick;
    public bool IsHoldJump { get; private set; }

    public void SetHoldJump(bool isHolding) => IsHoldJump = isHolding;

    public void InvokeOnPlayerJump() => OnPlayerJump?.Invoke();

    public void InvokeOnPlayerHighJump() => OnPlayerHighJump?.Invoke();
}
