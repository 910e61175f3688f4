namespace Tumblix;

/// <summary>The player's flight, which lasts while the fly button is held.</summary>
public sealed class PlayerFly(Player player) : RacerAbility(player)
{
    public Vector3 velocity;

    public event Action<bool>? OnStartFly;

    public Player Player { get; } = player;
    public bool CanFly { get; private set; }
    public bool IsFlying { get; private set; }

    public void InvokeStartFly(bool canFly) => CanFly = canFly;

    public void SetIsFlying(bool isFlying)
    {
        IsFlying = isFlying;
        OnStartFly?.Invoke(isFlying);
    }
}
