namespace Tumblix;

/// <summary>Turns the player into the shifter for a while.</summary>
public sealed class ShifterBoosterCSO : BoosterCSO
{
    public event Action? OnActiveShifter;
    public event Action? OnDeactiveShifter;

    public void InvokeShifter()
    {
        ConsumeBooster();
        OnActiveShifter?.Invoke();
    }

    public void InvokeDeactiveShifter() => OnDeactiveShifter?.Invoke();
}
